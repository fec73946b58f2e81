using MahjongCore;
using Vorn;

/// <summary>Keeps its object a fixed physical distance above the ad banner.</summary>
public sealed class BannerAnchor(float offsetMilli = 0) : Component
{
    sealed class State
    {
        public readonly List<BannerAnchor> Anchors = [];
        public bool IsOn;
    }

    /// <summary>Reads true only while the switch is on, the first tutorial is over and a banner really shows.</summary>
    public static bool BannerActive
    {
        get => Own.IsOn && Device.IsNetworkReachable && AdManager.IsBannerVisible()
            && DataContainer.Root.gameData.record.tutorialCleared is [true, ..];
        set
        {
            if (value == Own.IsOn)
                return;

            Own.IsOn = value;
            Own.Anchors.ForEach(anchor => anchor.Place());
        }
    }

    static State Own => Run.State<State>();

    /// <summary>On the next frame, when the screen around it has been laid out.</summary>
    public void UpdatePosition() => StartSequence(CoUpdatePosition());

    protected override void OnEnable()
    {
        Display.Resized += UpdatePosition;
        UpdatePosition();
        Own.Anchors.Add(this);
    }

    protected override void OnDisable()
    {
        Display.Resized -= UpdatePosition;
        Own.Anchors.Remove(this);
    }

    IEnumerator<Wait> CoUpdatePosition()
    {
        yield return Wait.Frame;
        Place();
    }

    void Place()
    {
        if (!BannerActive || Scene.FindCameraForObject(Object) is not { } camera)
            return;

        var banner = AdManager.GetBannerHeightInPixel();
        var lift = FontTool.ConvertPixelToWorldLength(camera, banner)
            + FontTool.ConvertMillimeterToWorldLength(camera, offsetMilli);
        Object.Position = Object.Position with { Y = camera.View.Y + (banner > 0 ? lift : 0) };
    }
}
