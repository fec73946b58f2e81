public static partial class CommonFunc
{
    const float BounceFrom = 0.8f;
    const float BounceAmplitude = 1.5f;

    sealed class BoardSize
    {
        /// <summary>
        /// Stays −1 until a size is set in this run.
        /// </summary>
        public int Value = -1;
    }

    public static int CurrentBoardSize
    {
        get => Run.State<BoardSize>().Value;
        set => Run.State<BoardSize>().Value = value;
    }

    /// <summary>
    /// Grows the object from nothing to the given scale, switched on first so that the growth is
    /// seen.
    /// </summary>
    public static void CloseInAnimation(SceneObject target, float duration, float scaleValue)
    {
        target.SetActive(true);
        target.ScaleTo(scaleValue, duration).From(Vector3.Zero);
    }

    /// <summary>Shrinks an object away, and leaves it switched off at its full size.</summary>
    public static void CloseOutAnimation(SceneObject target, float duration) =>
        target.ScaleTo(Vector3.Zero, duration).OnComplete(() => target.Off().Scaled(1));

    public static void BounceAnimation(SceneObject target, float duration, float scaleValue)
    {
        // Comes before the object is switched on and scaled, so that the end state of an earlier
        // tween is overwritten here and not the other way round.
        Tweens.Complete(target);
        target.SetActive(true);
        // A final scale of 1.5 starts at 0.8 × 1.5 = 1.2.
        target.Scaled(BounceFrom * scaleValue).ScaleTo(scaleValue, duration).Eased(Ease.OutElastic, BounceAmplitude);
    }

    /// <summary>Red, green, blue and alpha in hexadecimal, with no byte padded.</summary>
    public static string ColorToHex(Color color, bool isTransparent)
    {
        var (r, g, b, a) = color.ToBytes();
        // Opaque (10, 0, 255) gives "A0FFFF": the length varies, so the text can't be split back
        // into bytes by position.
        return $"{r:X}{g:X}{b:X}{(isTransparent ? a : byte.MaxValue):X}";
    }

    /// <summary>
    /// Runs the action on the calling thread. If it throws, the exception passes through and no
    /// time is returned.
    /// </summary>
    public static TimeSpan MeasureCodeExcuteTime(Action action)
    {
        var start = Clock.Provider.GetTimestamp();
        action();
        return Clock.Provider.GetElapsedTime(start);
    }
}
