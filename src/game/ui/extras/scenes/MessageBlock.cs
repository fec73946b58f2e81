using Vorn;

/// <summary>A dark plane with a spinner and a message, in front of what one camera shows.</summary>
public sealed class MessageBlock : Component
{
    public const string TemplatePath = "messageBlock";

    const float FadeTime = 0.3f;
    const float MessageScale = 0.0225f;
    const float MessageDrop = 0.15f;
    const float Depth = -400;

    public float fadeTarget = 0.5f;

    SceneObject circle = null!, message = null!, plane = null!;

    public string Text
    {
        get => message.Require<Label>().Text;
        set => message.Require<Label>().Text = value;
    }

    // The parts are one view wide at scale 1: see UpdateScale.
    public static SceneObject Build()
    {
        var block = new MessageBlock();
        return Kit.Group(TemplatePath,
            Kit.Group("plane").With(new Solid { Size = Vector2.One, Color = Color.Black }).As(out block.plane),
            Kit.Icon("spinner", 0.12f).Named("circle").As(out block.circle),
            Kit.Caption("Loading...", size: 2).Named("message").As(out block.message)).With(block);
    }

    public static Vector3 GetCameraScale(Camera camera) => new(camera.ScreenExtents.Size, 1);

    public void Show(Camera camera)
    {
        // The fade comes first: it completes a hide that is under way, which switches the block off.
        plane.FadeIn(FadeTime, fadeTarget);
        Object.SetParent(camera.Object);
        Object.SetActive(true);
        Object.LocalPosition = new(camera.ScreenExtents.Center, Depth);
        circle.Round(count: 28, dur: 60);
        UpdateScale(camera);
    }

    public void Hide() => plane.FadeOut(FadeTime, deActivate: false, () => Object.SetActive(false));

    public void UpdateScale(Camera camera)
    {
        var view = plane.LocalScale = GetCameraScale(camera);
        circle.Scaled(view.X);
        message.Scaled(MessageScale * view.X).At(0, -MessageDrop * view.X);
    }

    public void SetPlaneColor(Color color) => plane.Tinted(color);
}
