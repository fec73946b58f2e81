namespace Pairlume.Tools.Synthesis;

/// <summary>Instruments that are struck or plucked and then left to ring: each is a sum of dying sine waves.</summary>
public static class Struck
{
    const double ReferencePitch = 440;
    const double HighestMode = 0.4 * Signal.Rate;

    /// <summary>A small hollow block.</summary>
    public static Instrument Wood { get; } =
        Body(attack: 0.0012, [new(1, 1, 0.11), new(1.58, 0.3, 0.05), new(2.57, 0.22, 0.035), new(4.2, 0.08, 0.02)]);

    /// <summary>One playing tile against another: harder than wood, with less pitch.</summary>
    public static Instrument Tile { get; } = Body(attack: 0.0008,
        [new(0.5, 0.4, 0.04), new(1, 1, 0.07), new(1.47, 0.6, 0.05), new(2.09, 0.4, 0.04), new(3.3, 0.15, 0.025)]);

    public static Instrument Marimba { get; } =
        Body(attack: 0.002, [new(1, 1, 0.8), new(4, 0.22, 0.2), new(9.9, 0.04, 0.06)]);

    /// <summary>A metal tine on a wooden box.</summary>
    public static Instrument Kalimba { get; } = Body(attack: 0.003,
        [new(1, 1, 2.8), new(2, 0.2, 1.3), new(3, 0.07, 0.6), new(5.95, 0.09, 0.16), new(8.4, 0.02, 0.07)]);

    /// <summary>Its lowest mode is a close pair, whose beating makes it shimmer.</summary>
    public static Instrument Bell { get; } = Body(attack: 0.002,
        [new(1, 0.75, 2.2), new(1.003, 0.25, 2), new(2, 0.2, 1.2), new(2.76, 0.13, 0.6), new(5.4, 0.05, 0.25)]);

    /// <summary>A small bright disc, for coins and sparkle.</summary>
    public static Instrument Chime { get; } =
        Body(attack: 0.001, [new(1, 1, 0.9), new(2.32, 0.25, 0.4), new(4.25, 0.08, 0.2)]);

    public static Instrument Drum { get; } =
        Body(attack: 0.003, [new(1, 1, 0.3), new(1.59, 0.5, 0.17), new(2.14, 0.35, 0.12), new(2.92, 0.2, 0.07)]);

    public static Instrument Harp { get; } = Strung(pluckedAt: 0.28, harmonics: 10, ring: 2.5, attack: 0.004);

    /// <summary>Plucked near the bridge, so brighter than the harp.</summary>
    public static Instrument Zither { get; } = Strung(pluckedAt: 0.16, harmonics: 12, ring: 3.6, attack: 0.002);

    public static Instrument Bass { get; } = Strung(pluckedAt: 0.22, harmonics: 5, ring: 2.6, attack: 0.012);

    /// <summary>A string's upper harmonics are weaker and die sooner; stiffness pulls them a little sharp.</summary>
    static Instrument Strung(double pluckedAt, int harmonics, double ring, double attack) => Body(attack,
    [
        .. Enumerable.Range(1, harmonics).Select(n => new Mode(
            Ratio: n * Math.Sqrt(1 + 0.00008 * (n * n - 1)),
            Gain: Math.Sin(n * Math.PI * pluckedAt) / Math.Pow(n, 1.6),
            Ring: ring / Math.Pow(n, 0.7))),
    ]);

    static Instrument Body(double attack, Mode[] modes) => (hertz, _) =>
    {
        // Small bodies ring for less time than large ones.
        var size = Math.Pow(ReferencePitch / hertz, 0.4);
        var wave = new double[Signal.Samples(modes.Max(mode => mode.Ring) * size)];
        foreach (var mode in modes.Where(mode => mode.Ratio * hertz < HighestMode))
        {
            var decay = Signal.Gain(-60.0 / Signal.Samples(mode.Ring * size));
            var turn = Complex.FromPolarCoordinates(decay, Signal.Radians(mode.Ratio * hertz));
            Complex phasor = mode.Gain;
            for (var i = 0; i < wave.Length; i++, phasor *= turn)
                wave[i] += phasor.Imaginary;
        }

        return wave.Faded(attack, release: 0.01);
    };

    /// <param name="Ratio">Its frequency over the note's.</param>
    /// <param name="Ring">Seconds to fall by 60 dB, at the reference pitch.</param>
    readonly record struct Mode(double Ratio, double Gain, double Ring);
}
