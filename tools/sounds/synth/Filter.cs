/*
 * Splits a wave into low, band and high parts, one sample a call. Its state carries over between
 * calls, so each wave needs its own filter and its samples in order.
 */
namespace Pairlume.Tools.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
sealed class Filter(double resonance = 0.7)
{
    double bandState, lowState;

    public (double Low, double Band, double High) Next(double input, double hertz)
    {
        // Keep hertz below 16,000, half the sample rate, where the tangent has its pole.
        var (tuning, damping) = (Math.Tan(Signal.Radians(hertz) / 2), 1 / resonance);
        var band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + damping));
        var low = lowState + tuning * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, damping * band, input - damping * band - low);
    }
}
