/*
 * Builds the looping score "menu" from four passages of eight bars, eight quavers to a bar: 20 s
 * each, 80 s in all. The melodies are written out in full, while the accompaniment is short
 * figures of chord digits that Passage.Loop repeats over the rows Home and Away. Gains only
 * balance the lines against each other, since Score levels the finished mix.
 */
using static Pairlume.Tools.Synthesis.Chords;
using static Pairlume.Tools.Synthesis.Struck;
using static Pairlume.Tools.Synthesis.Sustained;

namespace Pairlume.Tools.Synthesis;

/// <summary>A stroll in C major, in four-time: a tune, the tune adorned, a flute's answer, the tune again.</summary>
static class MenuMusic
{
    const double Quaver = 0.3125;

    const string Tune = """
        E5 .  G5 .  A5 G5 E5 D5 | C5 .  .  D5 E5 .  .  .  | D5 .  E5 G5 A5 .  G5 E5 | D5 .  .  .  .  .  -  -  |
        E5 .  G5 .  A5 G5 E5 G5 | C6 .  .  A5 G5 .  E5 .  | D5 .  G5 E5 D5 .  A4 .  | C5 .  .  .  .  .  -  -
        """;

    const string Adorned = """
        E5 .  G5 .  A5 G5 E5 D5 | C5 A4 C5 D5 E5 .  .  C5 | D5 .  E5 G5 A5 C6 A5 E5 | G5 .  D5 .  .  .  C5 D5 |
        E5 .  G5 .  A5 G5 A5 C6 | E6 .  D6 C6 A5 .  E5 G5 | D5 .  G5 E5 D5 C5 A4 D5 | C5 .  .  .  .  .  E5 G5
        """;

    const string Answer = """
        A5 .  .  G5 A5 .  C6 .  | G5 .  .  .  E5 .  .  -  | A5 .  .  G5 A5 .  D6 .  | C6 .  .  .  G5 .  .  -  |
        C6 .  D6 .  C6 .  A5 .  | G5 .  .  A5 G5 .  E5 .  | D5 .  .  E5 G5 .  A5 .  | G5 .  .  .  .  .  -  -
        """;

    /// <summary>
    /// Sounds only while Tune holds a note or rests, as in bars 2, 4 and 8. The silent bars are
    /// written out because leaving them out would move the later notes forward.
    /// </summary>
    const string Echoes = """
        -  -  -  -  -  -  -  -  | -  -  -  -  -  A6 G6 E6 | -  -  -  -  -  -  -  -  | -  -  A6 .  G6 .  D6 .  |
        -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  -  -  -  -  -  -  | -  -  G6 .  E6 .  C6 .
        """;

    const string Undertone = """
        G4 .  .  .  .  .  .  .  | A4 .  .  .  C5 .  .  -  | A4 .  .  .  D5 .  C5 .  | A4 .  .  .  G4 .  .  -  |
        C5 .  .  .  .  .  .  .  | E5 .  .  .  C5 .  .  -  | G4 .  .  .  .  .  D4 .  | E4 .  .  .  .  .  -  -
        """;

    static readonly string[] Home = [C, Am, Dsus, Gsus2, COverE, Am, Gsus4, C];
    static readonly string[] Away = [Am, Em7, Dsus, COverE, Am, Em7, Dsus, Gsus2];

    static readonly Line Bed = new(Pad, "3+4+5 . . . . . . .", Gain: 0.07);
    /// <summary>
    /// The bass takes the chord's first two notes, half a bar each: C3 then G2 on C, but E2 then C3
    /// on COverE.
    /// </summary>
    static readonly Line Walk = new(Bass, "1 . . . 2 . . .", Gain: 0.65);
    static readonly Line Skip = Walk with { Notes = "1 . . 1 2 . . ." };
    static readonly Line Sway = new(Harp, "- 3 5 4 - 3 6 4", Gain: 0.36, Pan: -0.4);
    static readonly Line Ripple = Sway with { Notes = "3 4 5 6 5 4 5 4" };
    /// <summary>
    /// On C, 4+6 gives C4+G4 and 4+5 gives C4+E4.
    /// </summary>
    static readonly Line Offbeat = new(Marimba, "- - 4+6 - - - 4+5 -", Gain: 0.16, Pan: 0.45);
    /// <summary>
    /// These are real note names, the same over every chord: Notation.Accompany replaces only a
    /// digit that stands alone, not the 7 in A7.
    /// </summary>
    static readonly Line Brush = new(Air(0.3, peak: 0.2), "- - A7 - - - A7 G7", Gain: 0.012, Pan: 0.3);

    public static Score Score => Passage.Loop("menu", Quaver,
    [
        new(Home, [Lead(Tune)], [Bed, Walk, Sway]),
        new(Home, [Lead(Adorned)], [Bed, Skip, Sway, Offbeat, Brush]),
        new(Away, [new(Flute, Answer, Gain: 0.27, Pan: 0.15)], [Bed, Walk, Ripple]),
        new(Home, [Lead(Tune), new(Bell, Echoes, Gain: 0.16, Pan: 0.5), new(Flute, Undertone, Gain: 0.12, Pan: -0.2)],
            [Bed, Skip, Sway, Offbeat, Brush]),
    ]);

    static Line Lead(string notes) => new(Kalimba, notes, Gain: 0.7, Pan: 0.1);
}
