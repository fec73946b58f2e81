namespace Pairlume.Tools.Synthesis;

/// <summary>Instruments that sound for as long as their note is held.</summary>
public static class Sustained
{
    /// <summary>Three slightly detuned voices that swell in and overlap the next chord.</summary>
    public static double[] Pad(double hertz, double held)
    {
        const double detune = 0.0016, release = 1.2;

        return Signal.Sample(held + release, time =>
        {
            var phase = Math.Tau * hertz * time;
            return 0.5 * Mellow(phase) + 0.25 * (Mellow(phase * (1 + detune) + 1) + Mellow(phase * (1 - detune) + 4));
        }).Faded(attack: Math.Min(0.8, held / 2), release);
    }

    /// <summary>A wooden flute: a little breath, and a vibrato that only long notes reach.</summary>
    public static double[] Flute(double hertz, double held)
    {
        const double vibratoRate = 4.8, vibratoDepth = 0.004, release = 0.14;
        var (breath, phase) = (Hiss(hertz, resonance: 6), 0.0);

        return Signal.Sample(held + release / 2, time =>
        {
            var vibrato = Signal.Ramp(time / 0.8) * Math.Sin(Math.Tau * vibratoRate * time);
            phase += Signal.Radians(hertz * (1 + vibratoDepth * vibrato));
            return (Mellow(phase) + 0.12 * breath(2 * hertz)) * (1 + 0.08 * vibrato) * Math.Exp(-0.4 * time);
        }).Faded(attack: 0.06, release);
    }

    /// <summary>A pure tone that slides into its note from some octaves away: a bubble, a chirp or a spring.</summary>
    public static Instrument Slide(double fromOctaves) => (hertz, held) =>
    {
        var phase = 0.0;
        return Signal.Sample(held, time =>
        {
            phase += Signal.Radians(hertz * Math.Pow(2, fromOctaves * Math.Pow(1 - time / held, 3)));
            return Math.Sin(phase) + 0.08 * Math.Sin(2 * phase);
        }).Faded(attack: 0.005, release: held * 0.8);
    };

    /// <summary>Moving air: noise that starts around its note and sweeps by some octaves.</summary>
    /// <param name="peak">Where it is loudest: from 0, a burst, to 1, a swell.</param>
    public static Instrument Air(double octaves, double peak = 0.4) => (hertz, held) =>
    {
        var hiss = Hiss(hertz, resonance: 1.6);
        return Signal.Sample(held, time => 5 * hiss(hertz * Math.Pow(2, octaves * time / held)))
            .Faded(attack: held * peak, release: held * (1 - peak));
    };

    static double Mellow(double phase) => Math.Sin(phase) + 0.2 * Math.Sin(2 * phase) + 0.07 * Math.Sin(3 * phase);

    /// <summary>Gives the next sample of noise around a frequency. The same note hisses the same way.</summary>
    static Func<double, double> Hiss(double note, double resonance)
    {
        var (chance, band, top) = (new Random((int)note), new Filter(resonance), new Filter());
        return hertz => top.Next(band.Next(2 * chance.NextDouble() - 1, hertz).Band, 2 * hertz).Low;
    }
}
