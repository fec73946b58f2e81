/// <summary>Makes the buttons of a panel pop in, row after row, each time the panel is shown.</summary>
public sealed class ChainPopBuilder : Component
{
    const float PopTime = 0.2f;
    const float SettleFrom = 0.95f;
    const float SecondLookDelay = 0.01f;

    public Y_DIRECTION direction = Y_DIRECTION.DOWN;
    public float delaySecOnStart;
    public float popIntervalSec = 0.03f;

    /// <summary>Buttons with the name of one of these don't pop.</summary>
    public List<SceneObject> ignoreList = [];

    /// <summary>
    /// Filled in OnCreate and kept from one show to the next; CoShow fills it again only when it is
    /// empty.
    /// </summary>
    List<SceneObject> items = [];
    Tween? popping;

    /// <summary>DOWN pops the highest row first.</summary>
    public enum Y_DIRECTION { UP, DOWN }

    protected override void OnCreate() => Collect();

    protected override void OnEnable() => StartSequence(CoShow());

    /// <summary>
    /// Completing, not killing, puts each button at its full scale, which the next Pop reads as its
    /// scale at rest.
    /// </summary>
    protected override void OnDisable() => popping?.Complete();

    /// <summary>
    /// A name in ignoreList shuts out namesakes too. DOWN sorts by the negated height: rows at 3
    /// and 1 become −3 and −1, so 3 comes first.
    /// </summary>
    void Collect() => items =
    [
        .. Object.GetAllBelow<TouchItem>().Select(item => item.Object).Distinct()
            .Where(item => !ignoreList.Exists(ignored => ignored.Name == item.Name))
            .OrderBy(item => direction == Y_DIRECTION.UP ? item.Position.Y : -item.Position.Y),
    ];

    IEnumerator<Wait> CoShow()
    {
        // Buttons may be put in after OnCreate, so an empty list gets one more look after a short
        // wait.
        if (items.Count == 0)
        {
            yield return Wait.Seconds(SecondLookDelay);
            Collect();
        }

        var sequence = Tweens.Sequence(this);
        // Groups keep the sorted order, and a row is made of exactly equal heights. By default the
        // row of index 2 starts at 0 + 0.03 × 2 = 0.06 seconds.
        foreach (var (index, row) in items.GroupBy(item => item.Position.Y).Index())
        {
            foreach (var item in row)
                sequence.Insert(delaySecOnStart + popIntervalSec * index, Pop(item));
        }

        popping = sequence;
    }

    static TweenSequence Pop(SceneObject item)
    {
        var rest = item.LocalScale;
        return Tweens.Sequence()
            .Append(item.ScaleFrom(Vector3.Zero, PopTime).Eased(Ease.InQuad).OnStart(() => item.SetActive(true)))
            .AppendCallback(() => item.LocalScale = rest * SettleFrom)
            .Append(item.ScaleTo(rest, PopTime).Eased(Ease.InOutBack));
    }
}
