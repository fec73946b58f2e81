namespace Pairlume.Runtime;

// After Linear, every family has its three forms in the same order: Easing relies on it.
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>An ease with its settings.</summary>
/// <param name="Amplitude">Of an elastic ease; a back ease's overshoot.</param>
/// <param name="Period">Of an elastic ease, in seconds; 0 for 0.3 of the duration.</param>
public readonly record struct Easing(Ease Ease, float Amplitude = Easing.DefaultAmplitude, float Period = 0)
{
    /// <summary>Makes a back ease overshoot by a tenth.</summary>
    public const float DefaultAmplitude = 1.70158f;

    /// <summary>The share of the way covered when a share <paramref name="t"/> of the duration has passed.</summary>
    public float Evaluate(float t, float duration = 1)
    {
        if (Ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var form = (Ease - Ease.InSine) % 3;
        var family = Ease - form;
        return form switch
        {
            0 => In(family, t, duration),
            1 => 1 - In(family, 1 - t, duration),
            _ => t < 0.5f ? In(family, 2 * t, duration) / 2 : 1 - In(family, 2 - 2 * t, duration) / 2,
        };
    }

    static float BounceOut(float t)
    {
        var (centre, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - centre, 2) + height;
    }

    float In(Ease family, float t, float duration) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Amplitude + 1) * t - Amplitude),
        Ease.InElastic => ElasticIn(t, duration),
        _ => 1 - BounceOut(1 - t),
    };

    float ElasticIn(float t, float duration)
    {
        // A swing smaller than the way itself could not start from the start.
        var amplitude = Math.Max(1, Amplitude);
        var swings = Period > 0 ? duration / Period : 1 / 0.3f;
        var phase = (t - 1) * swings * MathF.Tau - MathF.Asin(1 / amplitude);
        return -amplitude * MathF.Pow(2, -10 * (1 - t)) * MathF.Sin(phase);
    }
}
