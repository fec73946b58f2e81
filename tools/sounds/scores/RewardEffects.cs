using static Pairlume.Tools.Synthesis.Levels;
using static Pairlume.Tools.Synthesis.Struck;
using static Pairlume.Tools.Synthesis.Sustained;

namespace Pairlume.Tools.Synthesis;

/// <summary>Cleared stages, prizes and purchases.</summary>
static class RewardEffects
{
    public static Score[] All =>
    [
        // The ribbon's fanfare, once the music has stopped.
        new("done", Full,
        [
            new(Zither, "G4 C5 E5 G5 . E5 G5 A5 . C6", Step: 0.11),
            new(Marimba, "C4 - - E4+G4 - - - D4+A4 - E4+G4+C5", Step: 0.11, Gain: 0.6, Pan: -0.3),
            new(Drum, "C3 - - G2 - - - G2 - C3", Step: 0.11, Gain: 0.5),
            new(Bell, "C6 E6 G6 C7", Step: 0.06, Gain: 0.3, At: 0.99, Pan: 0.3),
            new(Pad, "C3+G3+E4", Step: 0.4, Gain: 0.25, At: 0.9),
        ]),

        // The results appear. It stays low, to leave room for the stars.
        new("clear", Plain, [new(Harp, "C3 G3 C4 D4 E4 G4 A4 C5", Step: 0.05), new(Pad, "C4+G4", 0.6, Gain: 0.2)]),

        // They follow each other 0.4 s apart.
        Star(1, Plain, "C5 G5 C6"),
        Star(2, Plain + 1.5, "E5 C6 E6"),
        Star(3, Full, "C5+G5 E6 G6 C7"),

        // A box's latch, its lid and the gleam inside.
        new("open", Plain,
        [
            new(Wood, "G4 D5", Step: 0.06),
            new(Air(1.5, peak: 0.6), "C5", Step: 0.3, Gain: 0.3, At: 0.06),
            new(Harp, "G4 C5 E5 A5 D6", Step: 0.045, Gain: 0.6, At: 0.16),
        ]),

        new("prize", Full,
        [
            new(Marimba, "C5 E5 G5 A5 . G5 C6", Step: 0.09),
            new(Harp, "C4 - - A3+E4 - - C4+G4", Step: 0.09, Gain: 0.8, Pan: -0.25),
            new(Chime, "C6 E6 G6 C7", Step: 0.06, Gain: 0.3, At: 0.54, Pan: 0.25),
        ]),

        // Prizes fly up for 0.9 s, and then arrive.
        new("reward2", Soft,
        [
            new(Harp, "G4 A4 C5 D5 E5 G5 A5 C6 D6 E6", Step: 0.07),
            new(Air(2, peak: 0.7), "G4", Step: 0.85, Gain: 0.25),
        ]),
        new("reward", Plain, [new(Chime, "G6 E6 A6 C7", Step: 0.05, Gain: 0.5), new(Kalimba, "C5+G5+C6", Gain: 0.5)]),

        // Coins change hands.
        new("iap", Plain,
        [
            new(Tile, "A6 E6 G6", Step: 0.035, Gain: 0.5),
            new(Chime, "D6 G6", Step: 0.09, At: 0.08),
            new(Marimba, "G4", Gain: 0.5, At: 0.17),
        ]),

        // A good morning.
        new("daily", Plain,
        [
            new(Kalimba, "G4 C5 D5 E5 . G5", Step: 0.12),
            new(Harp, "C4 - - G3 - C4+E4", Step: 0.12, Gain: 0.7, Pan: -0.25),
            new(Bell, "G6", Gain: 0.2, At: 0.6, Pan: 0.25),
        ]),

        new("wheel", Soft, [.. Pegs(count: 32, seconds: 3.5), new(Air(-1.5, peak: 0.15), "A5", Step: 1.4, Gain: 0.1)]),
    ];

    static Score Star(int number, double level, string notes) =>
        new($"clear_star{number}", level, [new(Bell, notes, Step: 0.035), new(Drum, "C3", Gain: 0.6)]);

    /// <summary>Pegs pass the pointer ever more slowly, on the curve by which the wheel runs down.</summary>
    static IEnumerable<Line> Pegs(int count, double seconds) => Enumerable.Range(0, count).Select(peg =>
        new Line(Wood, peg % 2 == 0 ? "A5" : "G5", At: seconds * (1 - Math.Pow(1 - peg / (count - 0.8), 0.2))));
}
