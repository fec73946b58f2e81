/// <summary>The small heart counter, with the time to the next heart. A tap opens the hearts popup.</summary>
public sealed class HeartViewItem : Component
{
    /// <summary>Tells the hearts popup that a counter opened it, and not the lack of a heart.</summary>
    public const string FromCounter = "Overlay";

    const float UnlimitedScale = 0.7f;

    public Picture heartCount = null!;
    public Label heartTimeText = null!;

    /// <summary>Shows the hearts as they stand, in the icon and the label of any counter.</summary>
    public static void Show(Picture icon, Label time)
    {
        var isUnlimited = HeartManager.IsUnlimitedOn();
        icon.SpriteName = isUnlimited ? "num_heart_unlimited" : SpriteOf(HeartManager.GetHeartCount());
        icon.Object.LocalScale = new(isUnlimited ? UnlimitedScale : 1);
        time.Text = HeartManager.GetRemainTimeString();
    }

    public void OnClick()
    {
        SoundHelper.Play(Sounds.Click);
        Scene.ShowPopup(Screens.HeartPopup, FromCounter);
    }

    protected override void OnEnable()
    {
        if (!Wallet.IsValid)
            return;

        UpdateUI();
        HeartManager.onHeartTimeElapsed += UpdateUI;
    }

    protected override void OnDisable() => HeartManager.onHeartTimeElapsed -= UpdateUI;

    static string SpriteOf(int count) => $"num_heart_{count}";

    void UpdateUI() => Show(heartCount, heartTimeText);
}

public static class HeartViewTemplate
{
    /// <summary>The control is named "Hearts".</summary>
    public static SceneObject Build(HeartViewItem view, float width = 3) =>
        Kit.Pressable("Hearts", width + 0.4f, 1.1f, view.OnClick,
            Counter(width, out view.heartCount).As(out view.heartTimeText)).With(view);

    public static SceneObject Counter(float width, out Picture icon)
    {
        var counter = Kit.Counter("num_heart_5", width);
        icon = counter.GetAllBelow<Picture>().Last();

        // The count's sprites keep their own sizes: that of the unlimited heart allows for its smaller scale.
        icon.FitWithin = null;
        return counter;
    }
}
