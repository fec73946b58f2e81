// Every screen is built switched off, with its camera and a raised curtain.
public static partial class Kit
{
    public const float PopupWidth = 9.2f;

    const float CurtainDepth = -500;
    const float VeilDepth = 500;

    /// <summary>A tree with a camera of its own.</summary>
    public static SceneObject Layer(string name, float depth, IEnumerable<SceneObject> content) =>
        Group(name, [Group(Scene.CameraName).With(new Camera { Depth = depth }), .. content]);

    public static SceneObject FullScreen<T>(string name, T handler, IEnumerable<SceneObject> content)
        where T : Component, IGameScene =>
        Member(name, handler, Depths.Scene, content);

    public static SceneObject Overlay<T>(string name, T handler, float depth, IEnumerable<SceneObject> content)
        where T : Component, IUIOverlay =>
        Member(name, handler, depth, content);

    /// <summary>
    /// A framed popup. Its paper is 0.5 narrower on each side, and the ribbon hangs 1.1 into its top.
    /// </summary>
    /// <param name="onClose">Null leaves the close button out.</param>
    /// <param name="behind">Slides with the frame, behind it: a mascot looking over the edge, say.</param>
    public static SceneObject Popup<T>(string name, T handler, string title, float height, Action? onClose,
        IEnumerable<SceneObject> content, float width = PopupWidth, SceneObject? behind = null)
        where T : Component, IPopupWnd =>
        BarePopup(name, handler, [behind ?? Group("behind"), Frame(title, width, height, onClose), .. content]);

    /// <summary>
    /// A popup without a frame: its content slides in over the veil, or with <c>NONE</c> just appears.
    /// </summary>
    public static SceneObject BarePopup<T>(string name, T handler, IEnumerable<SceneObject> content,
        DIRECTION slide = DIRECTION.DOWN)
        where T : Component, IPopupWnd
    {
        var member = Member(name, handler, 0,
        [
            Veil(Palette.Veil).At(0, 0, VeilDepth).As(out SceneObject veil),
            Group("panel", content).As(out SceneObject panel),
        ]);
        var animation = new PopupAnimation(Scene.GetCamera(member), panel)
        {
            ShowDirection = slide,
            CloseDirection = slide,
            CloseEase = Ease.InBack,
        };
        return member.With(animation, new VeilFade(veil, animation));
    }

    /// <summary>Wood and paper, with a ribbon (its label is "title") and a close button ("Close").</summary>
    public static SceneObject Frame(string title, float width, float height, Action? onClose)
    {
        var frame = Group("frame",
            Sliced("panel", width, height).At(0, 0, 20),
            Ribbon(title, Math.Min(6.2f, width - 3.4f), widest: width - 2.7f).At(0, 0, -20));
        if (onClose is not null)
            frame.Holding(RoundButton("Close", "glyph_close", Tone.Red, onClose, size: 1.2f).At(width / 2 - 0.4f, 0, -21));
        SetFrameHeight(frame, height);
        return frame;
    }

    /// <summary>
    /// Makes a frame taller or shorter about its middle, for a popup that shows fewer parts at one opening than at
    /// another. The ribbon and the close button keep to its top.
    /// </summary>
    public static void SetFrameHeight(SceneObject frame, float height)
    {
        var paper = frame.Find("panel")!.Require<Picture>();
        paper.Size = paper.Size with { Y = height };
        frame.Find("ribbon")!.SetLocalPositionY(height / 2 - 0.2f);
        frame.Find("Close")?.SetLocalPositionY(height / 2 - 0.4f);
    }

    /// <summary>
    /// A title on a plank with two leaves. The plank grows for a long title, up to the widest, before the title
    /// shrinks: a frame's ribbon may reach as far as its close button.
    /// </summary>
    public static SceneObject Ribbon(string title, float width = 6.2f, float? widest = null)
    {
        var ribbon = Group("ribbon",
            Sliced("plank", width, 1.7f).As(out Picture plank),
            Caption(title, size: 0.66f, (widest ?? width) - 2 * RibbonFit.Margin).Named("title").At(0, 0.08f)
                .As(out Label label),
            Picture("leaf").At(-width / 2 - 0.15f, 0.65f).Scaled(-1, 1).As(out SceneObject left),
            Picture("leaf").At(width / 2 + 0.15f, -0.5f).As(out SceneObject right));
        return ribbon.With(new RibbonFit(label, plank, left, right, width));
    }

    /// <summary>Hands the label on a popup's ribbon to its handler.</summary>
    public static SceneObject TitleAs(this SceneObject popup, out Label title)
    {
        title = popup.GetAllBelow<Label>().First(label => label.Object.Name == "title");
        return popup;
    }

    static SceneObject Member(string name, Component handler, float depth, IEnumerable<SceneObject> content) =>
        Layer(name, depth, [Blocker(Scene.CurtainName).At(0, 0, CurtainDepth), .. content]).Off().With(handler);
}
