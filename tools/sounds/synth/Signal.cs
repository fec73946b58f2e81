namespace Pairlume.Tools.Synthesis;

/// <summary>The arithmetic that every stage of the synthesiser shares.</summary>
public static class Signal
{
    /// <summary>Samples a second. Nothing here is bright enough to need more.</summary>
    public const int Rate = 32_000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>How far a wave turns in one sample.</summary>
    public static double Radians(double hertz) => Math.Tau * hertz / Rate;

    /// <summary>Rises from 0 to 1 with no corner at either end, which the ear would hear as a click.</summary>
    public static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    /// <summary>Samples a wave, given as a function of time, in order.</summary>
    public static double[] Sample(double seconds, Func<double, double> wave) =>
        [.. Enumerable.Range(0, Samples(seconds)).Select(i => wave((double)i / Rate))];

    /// <summary>Fades a wave in and out, in place.</summary>
    public static double[] Faded(this double[] wave, double attack, double release)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= Ramp(i / (attack * Rate)) * Ramp((wave.Length - 1 - i) / (release * Rate));
        return wave;
    }
}
