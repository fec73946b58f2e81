/*
 * Builds the looping score "ingame" from four passages of eight six-quaver bars, 21 s each and 84
 * s in all. Each passage lays a melody over figures that Passage.Loop spells out on its chords,
 * and starts where the one before ends. A melody needs as many bars as its row has chords; nothing
 * checks this.
 */
using static Pairlume.Tools.Synthesis.Chords;
using static Pairlume.Tools.Synthesis.Struck;
using static Pairlume.Tools.Synthesis.Sustained;

namespace Pairlume.Tools.Synthesis;

/// <summary>
/// A slow air in A minor, in three-time. It is sparse, low and without a beat, so that the player can think and the
/// tiles are heard above it.
/// </summary>
static class InGameMusic
{
    const double Quaver = 0.4375;

    /// <summary>
    /// No divider follows the last bar: it would begin an empty one, and Notation.Steps throws when
    /// bars differ in length.
    /// </summary>
    const string Tune = """
        A4 .  .  .  C5 D5 | E5 .  .  .  .  .  | D5 .  .  E5 D5 .  | A4 .  .  .  .  -  |
        A4 .  .  .  C5 D5 | E5 .  G5 .  E5 .  | D5 .  .  C5 G4 .  | A4 .  .  .  .  -
        """;

    const string Varied = """
        A4 .  E4 A4 C5 D5 | E5 .  .  .  G5 E5 | D5 .  .  E5 D5 C5 | D5 .  A4 .  .  -  |
        C5 .  .  .  D5 E5 | G5 .  A5 G5 E5 .  | D5 .  .  C5 A4 G4 | A4 .  .  .  C5 D5
        """;

    const string Sunlit = """
        E5 .  .  .  G5 .  | G5 .  .  E5 D5 .  | C5 .  .  .  E5 .  | D5 .  .  .  .  -  |
        E5 .  .  .  G5 .  | A5 .  .  G5 E5 .  | D5 .  .  C5 A4 .  | G4 .  .  .  .  -
        """;

    const string Remembered = """
        A5 .  .  .  .  .  | -  -  E5 .  G5 .  | D5 .  .  .  .  .  | -  -  -  -  -  -  |
        A5 .  .  .  .  .  | -  -  G5 .  E5 .  | D5 .  .  .  C5 .  | D5 .  .  .  .  .
        """;

    static readonly string[] Shade = [Am, C, Gsus2, Dsus, Am, COverE, Gsus4, Am];
    static readonly string[] Sun = [C, Em7, Am, Gsus2, C, Am, Dsus, Gsus2];
    static readonly string[] Return = [Am, COverE, Dsus, Gsus2, Am, C, Dsus, Em7];

    /// <summary>
    /// Digits pick notes from the bar's chord: on Am, 3+4+5 becomes A3+C4+E4, held for six quavers.
    /// Passage.Loop sets Step and At.
    /// </summary>
    static readonly Line Bed = new(Pad, "3+4+5 . . . . .", Gain: 0.09);
    static readonly Line Root = new(Bass, "1 . . . . .", Gain: 0.65);
    static readonly Line Rock = new(Harp, "- 3 4 . 5 .", Gain: 0.36, Pan: -0.4);
    /// <summary>
    /// Must stay below Rock, which it copies, because static fields are set in textual order.
    /// </summary>
    static readonly Line Ripple = Rock with { Notes = "- 3 4 5 6 4" };
    static readonly Line Drops = new(Marimba, "- - 4 - 5 6", Gain: 0.25, Pan: 0.4);

    public static Score Score => Passage.Loop("ingame", Quaver,
    [
        new(Shade, [Lead(Tune)], [Bed, Root, Rock]),
        new(Shade, [Lead(Varied)], [Bed, Root, Ripple]),
        new(Sun, [new(Flute, Sunlit, Gain: 0.22, Pan: 0.15)], [Bed, Root with { Notes = "1 . . . 2 ." }, Ripple]),
        new(Return, [new(Kalimba, Remembered, Gain: 0.45, Pan: -0.15)], [Bed, Root, Drops]),
    ]);

    static Line Lead(string notes) => new(Zither, notes, Gain: 0.9, Pan: 0.2);
}
