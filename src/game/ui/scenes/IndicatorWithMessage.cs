/// <summary>The busy indicator: a dark veil with a message and a spinner, over every screen.</summary>
public sealed class IndicatorWithMessage : Component
{
    const string FontPath = "SystemFont";
    const float TurnTime = 1.1f;

    sealed class State
    {
        public IndicatorWithMessage? Instance;
    }

    Label message = null!;
    SceneObject spinner = null!;

    /// <summary>
    /// Null until Initialize, Show or Hide has first built the indicator.
    /// </summary>
    public static IndicatorWithMessage? instance => Run.State<State>().Instance;

    public string Text
    {
        get => message.Text;
        set => message.Text = value;
    }

    /// <summary>
    /// Builds on the first call and returns that same indicator from then on.
    /// </summary>
    public static IndicatorWithMessage Initialize() =>
        Run.State<State>().Instance ??= new IndicatorWithMessage().Build();

    /// <summary>
    /// Calls are not counted: a second Show replaces the message, and a single Hide ends them all.
    /// </summary>
    public static void Show(string message)
    {
        var indicator = Initialize();
        indicator.Object.SetActive(true);
        indicator.Text = message;
        Device.ShowsActivity = true;
    }

    /// <summary>
    /// Builds the indicator if there is none yet, and leaves it off.
    /// </summary>
    public static void Hide()
    {
        Device.ShowsActivity = false;
        Initialize().Object.SetActive(false);
    }

    /// <summary>
    /// One full turn at even speed, so the jump from -360 back to 0 does not show. The loop has no
    /// end of its own, hence the Kill in OnDisable.
    /// </summary>
    protected override void OnEnable() => spinner.TurnTo(-360, TurnTime).From(0).Eased(Ease.Linear).Looped();

    protected override void OnDisable() => Tweens.Kill(spinner);

    /// <summary>
    /// The label and spinner are assigned while the layer is made, before this component joins it,
    /// because OnEnable needs the spinner. Without a loaded text style the message uses the plain
    /// one.
    /// </summary>
    IndicatorWithMessage Build()
    {
        var root = Kit.Layer(nameof(IndicatorWithMessage), Depths.BusyIndicator,
        [
            Kit.Veil(Color.Black.WithAlpha(0.8f)).Named("Panel").Holding(
                Kit.Caption("", size: 0.6f, width: 10).Named("Text").As(out message),
                Kit.Picture("spinner").At(0, 1.6f).As(out spinner)),
        ]);
        message.Style = Resources.Load(FontPath, RuntimeContent.Tables.TextStyle) ?? TextStyle.Plain;
        root.IsKept = true;
        root.With(this).Off().Place();
        return this;
    }
}
