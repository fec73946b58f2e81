/*
 * Fades a set of tinted objects to their down colours on a press and back to their up colours when
 * it ends. Initialize turns the setup in tweenItems into items, the list that Recolour works on,
 * so a change to tweenItems shows only after Initialize has run again. Press, release and reset
 * all go through Recolour, which replaces the running sequence.
 */
namespace Alpha;

/// <summary>Recolours several objects while the touch item on its own is pressed.</summary>
public sealed class ItemColorUpDown : Component
{
    public float downDuration;
    public float upDuration = 0.2f;
    public TweenItem?[] tweenItems = [];

    readonly List<ColorItem> items = [];
    TouchItem? uiItem;
    Tween? seq;

    public sealed record TweenItem(SceneObject? target, Color upColor, Color downColor);

    sealed record ColorItem(ITinted Target, Color UpColor, Color DownColor);

    public int ColorItemCount => items.Count;

    public void Initialize()
    {
        items.Clear();
        foreach (var item in tweenItems)
        {
            // Entries that are null, have no target or have nothing to tint are skipped, so
            // ColorItemCount can be below the length of tweenItems and the indexes of the two
            // lists can differ.
            if (item?.target?.Get<ITinted>() is { } tinted)
                items.Add(new(tinted, item.upColor, item.downColor));
        }
    }

    public void ResetColor() => Recolour(item => item.UpColor, 0);

    /// <summary>
    /// The index is one of tweenItems, and the target there is kept. The new up colour shows at
    /// once, even during a press.
    /// </summary>
    public void ChangeItemColor(int index, Color up, Color down)
    {
        tweenItems[index] = new(tweenItems[index]?.target, up, down);
        Initialize();
        ResetColor();
    }

    public Color? GetTargetColor(SceneObject target, bool isUp) =>
        Array.Find(tweenItems, item => item?.target == target) is { } found
            ? (isUp ? found.upColor : found.downColor)
            : null;

    protected override void OnCreate()
    {
        uiItem = Object.Get<TouchItem>();
        Initialize();
    }

    protected override void OnEnable()
    {
        uiItem?.Down += ButtonDown;
        uiItem?.Up += ButtonUp;
    }

    protected override void OnDisable()
    {
        uiItem?.Down -= ButtonDown;
        uiItem?.Up -= ButtonUp;
        ResetColor();
    }

    void ButtonDown() => Recolour(item => item.DownColor, downDuration);

    void ButtonUp() => Recolour(item => item.UpColor, upDuration);

    void Recolour(Func<ColorItem, Color> color, float duration)
    {
        seq?.Kill();
        // Inserting every tint at 0 makes them run side by side, not one after another.
        seq = items.Aggregate(Tweens.Sequence(this),
            (all, item) => all.Insert(0, item.Target.TintTo(color(item), duration).Eased(Ease.Linear)));
        if (duration <= 0)
            seq.Complete();
    }
}
