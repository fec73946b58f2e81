public static partial class Scene
{
    const float BlurRadius = 0.2f;
    const float BlurTime = 0.3f;
    const float BlockAlpha = 0.85f;

    sealed class BlurState
    {
        public MessageBlock? Replacement;
    }

    /// <summary>
    /// The dark block that stands in for the blur where that would be too slow; null until it is needed.
    /// </summary>
    public static MessageBlock? blurReplacement =>
        Run.State<BlurState>().Replacement is { IsDestroyed: false } block ? block : null;

    /// <summary>
    /// Looks for "adreno" in the graphics name, in any letter case; a match sends SetBlur to the
    /// dark block instead.
    /// </summary>
    public static bool SupportsFastBlur() =>
        !Device.GraphicsName.Contains("adreno", StringComparison.OrdinalIgnoreCase);

    public static void SetBlur(Camera? cam, bool on)
    {
        if (cam is null)
            return;

        if (SupportsFastBlur())
        {
            // A fade still running on this camera would keep writing the same radius, so it is
            // killed by its id before the new one starts.
            Tweens.KillById((cam, nameof(Camera.Blur)));
            Tweens.To(cam, () => cam.Blur, radius => cam.Blur = radius, on ? BlurRadius : 0, BlurTime)
                .WithId((cam, nameof(Camera.Blur)));
        }
        else if (!on)
        {
            // Goes at once, without the fade of Hide, and builds no block merely to switch it off.
            blurReplacement?.Object.SetActive(false);
        }
        else if ((blurReplacement ?? MakeBlurReplacement()) is { } block)
        {
            // Must precede Show, which reads it as the plane's final alpha.
            block.fadeTarget = BlockAlpha;
            block.Show(cam);
        }
    }

    /// <param name="color">Of the block, if there is one.</param>
    public static void SetBlur(Camera? cam, bool on, Color color)
    {
        SetBlur(cam, on);
        // Comes after the switch, because that call may have only just built the block.
        blurReplacement?.SetPlaneColor(color);
    }

    /// <summary>
    /// Kept in the run's state for reuse; null when the template is missing, and then SetBlur shows
    /// nothing.
    /// </summary>
    static MessageBlock? MakeBlurReplacement() => Run.State<BlurState>().Replacement =
        Resources.Find<Template>(MessageBlock.TemplatePath)?.Build().Named(nameof(blurReplacement))
            .Require<MessageBlock>();
}
