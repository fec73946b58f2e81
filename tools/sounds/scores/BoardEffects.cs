using static Pairlume.Tools.Synthesis.Levels;
using static Pairlume.Tools.Synthesis.Struck;
using static Pairlume.Tools.Synthesis.Sustained;

namespace Pairlume.Tools.Synthesis;

/// <summary>Tiles, boosters and missions.</summary>
static class BoardEffects
{
    public static Score[] All =>
    [
        // A handful of tiles lands. A new board plays this many times over.
        new("felt", Faint - 3, [new(Tile, "A4 E5 C5", Step: 0.023), new(Air(-1, peak: 0.1), "A4", 0.07, Gain: 0.5)]),

        // A tile is picked, its partner is picked, and the two meet: one rising figure in three clips.
        new("no2", Faint, [new(Tile, "C6", Gain: 0.6), new(Marimba, "C5", Gain: 0.5)]),
        new("coi134", Soft, [new(Tile, "E6", Gain: 0.4), new(Marimba, "E5 G5", Step: 0.06)]),
        new("pump", Soft,
        [
            new(Tile, "G5 D6", Step: 0.014),
            new(Slide(-0.8), "C5", Gain: 0.5),
            new(Chime, "C6", Gain: 0.3, At: 0.02),
        ]),

        // A pair of gold beans.
        new("yellowtile", Plain, [new(Chime, "G5 C6 E6 G6", Step: 0.05), new(Marimba, "C5")]),

        // A tile that is not free shakes its head.
        new("ban", Soft - 2, [new(Wood, "D4 C4", Step: 0.11), new(Slide(0.3), "D3 C3", Step: 0.11, Gain: 0.4)]),

        // Each tile left over after an early win is counted off.
        new("no1", Faint, [new(Wood, "E5"), new(Chime, "E6", Gain: 0.3)]),

        new("get_bird", Plain,
        [
            new(Slide(-0.5), "E7 G7 - E7 G7 A7", Step: 0.07, Gain: 0.35, At: 0.05, Pan: 0.2),
            new(Air(0.5), "A5 A5 A5 A5", Step: 0.09, Gain: 0.2, Pan: -0.2),
            new(Harp, "C5 E5 G5 C6", Step: 0.06),
        ]),

        // The score bar lights a star.
        new("prog", Plain, [new(Bell, "G5 D6 G6", Step: 0.07)]),

        new("super_combo", Full,
        [
            new(Zither, "C4 E4 G4 A4 C5 D5 E5 G5 A5", Step: 0.04, Pan: -0.2),
            new(Bell, "C6+G5 . E6 G6", Gain: 0.6, At: 0.36, Pan: 0.2),
            new(Air(2, peak: 0.8), "C5", Step: 0.42, Gain: 0.25),
        ]),

        // A mission is met.
        new("finish", Plain, [new(Marimba, "G4+E5 C5+G5", Step: 0.12), new(Bell, "C6+E6", Gain: 0.5, At: 0.12)]),

        // Ten seconds are left.
        new("warning", Plain,
        [
            new(Wood, "A5 E5 A5 E5 A5 E5", Step: 0.2),
            new(Bell, "A5+D5 - A5+D5 - A5+D5", Step: 0.2, Gain: 0.2),
        ]),

        new("hint", Plain, [new(Bell, "A5 E6", Step: 0.11), new(Chime, "A6 C7 E7", 0.05, Gain: 0.15, At: 0.2)]),

        // It is played again for each layer that settles, 0.2 s apart.
        new("shuffle", Soft - 2,
        [
            new(Tile, "E5 A5 - G5 C6 D5 - A5 E5", Step: 0.037, Pan: -0.35),
            new(Tile, "C5 - D6 E5 - G5 C6", Step: 0.049, Gain: 0.7, At: 0.015, Pan: 0.35),
            new(Air(1), "G4", Step: 0.38, Gain: 0.5),
        ]),

        // A firework rather than a blast: a thump, a puff and falling sparks.
        new("bomb", Full,
        [
            new(Slide(1.6), "A2", Step: 0.3),
            new(Drum, "A2"),
            new(Air(-3, peak: 0.02), "A5", Step: 0.7, Gain: 0.9),
            new(Chime, "E7 A6 C7 G6 E6", Gain: 0.08, At: 0.2, Pan: 0.3),
        ]),

        // A clock is wound up and rings.
        new("timer", Plain, [new(Wood, "C5 G5 D5 A5 E5 C6", Step: 0.06), new(Bell, "G5+G6", Gain: 0.45, At: 0.38)]),
    ];
}
