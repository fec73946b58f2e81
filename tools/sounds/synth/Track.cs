namespace Pairlume.Tools.Synthesis;

/// <summary>A stretch of stereo sound, with full scale at 1.</summary>
public sealed record Track(double[] Left, double[] Right)
{
    public Track(int length) : this(new double[length], new double[length]) { }

    public int Length => Left.Length;

    public double Peak => Left.Concat(Right).Max(Math.Abs);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(double[] wave, int start, double gain, double pan)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (var i = 0; i < wave.Length; i++)
        {
            Left[start + i] += wave[i] * gain * left;
            Right[start + i] += wave[i] * gain * right;
        }
    }

    public Track Scaled(double gain) => Map(channel => Array.ConvertAll(channel, sample => sample * gain));

    /// <summary>Lays what rings on past the loop's end over its start, where a second round has it.</summary>
    public Track Wrapped(int length) => Map(channel =>
    {
        var loop = new double[length];
        for (var i = 0; i < channel.Length; i++)
            loop[i % length] += channel[i];
        return loop;
    });

    /// <summary>Ends the track, gently, where its tail has become too faint to hear.</summary>
    public Track Trimmed()
    {
        var floor = Peak * Signal.Gain(-50);
        var end = Enumerable.Range(0, Length).Last(i => Math.Abs(Left[i]) + Math.Abs(Right[i]) > floor);
        var lead = new double[Signal.Samples(0.004)];

        // The encoder smears an attack backwards; the silent lead keeps that off the first sample.
        return Map(channel => [.. lead, .. channel[..end].Faded(attack: 0.0005, release: 0.04)]);
    }

    /// <summary>The level of the loudest stretch of some seconds, with the bass discounted as the ear does.</summary>
    public double Loudness(double window)
    {
        var heard = Map(channel =>
        {
            var ear = new Filter(resonance: 0.5);
            return Array.ConvertAll(channel, sample => ear.Next(sample, hertz: 100).High);
        });
        double Power(int i) => i < 0 ? 0 : (heard.Left[i] * heard.Left[i] + heard.Right[i] * heard.Right[i]) / 2;

        var (span, energy, most) = (Signal.Samples(window), 0.0, 0.0);
        for (var i = 0; i < Length; i++)
            most = Math.Max(most, energy += Power(i) - Power(i - span));
        return Math.Sqrt(most / span);
    }

    Track Map(Func<double[], double[]> change) => new(change(Left), change(Right));
}
