using static Pairlume.Tools.Synthesis.Levels;
using static Pairlume.Tools.Synthesis.Struck;
using static Pairlume.Tools.Synthesis.Sustained;

namespace Pairlume.Tools.Synthesis;

/// <summary>Buttons, popups and the mascot. What opens rises, and what closes falls.</summary>
static class ScreenEffects
{
    public static Score[] All =>
    [
        new("click", Faint, [new(Wood, "G5"), new(Slide(-0.6), "G4", Step: 0.05, Gain: 0.4)]),

        // A popup slides in and out. Fanfares play over these, so they have hardly any pitch.
        new("easein", Faint, [new(Air(1.6, peak: 0.6), "A4", Step: 0.26), new(Wood, "C5", Gain: 0.4, At: 0.2)]),
        new("easeout", Faint, [new(Air(-1.6, peak: 0.3), "E6", Step: 0.24, Gain: 0.7), new(Wood, "G4", Gain: 0.4)]),

        // A page is dragged over.
        new("slide", Faint, [new(Air(0.8), "E5", Step: 0.2)]),

        // The title's start button.
        new("play", Plain, [new(Marimba, "C4+C5 E5 G5", Step: 0.07), new(Bell, "C6", Gain: 0.7, At: 0.21)]),

        // The mascot hops to another level.
        new("jump", Soft, [new(Slide(-1.3), "G5", Step: 0.22), new(Wood, "C4", Gain: 0.6)]),

        // A costume snaps on.
        new("plug", Soft, [new(Wood, "D5 A5", Step: 0.055), new(Chime, "A6", Gain: 0.2, At: 0.07)]),

        // A badge springs into its place.
        new("pop", Soft, [new(Slide(-1.5), "C6", Step: 0.09), new(Wood, "C5", Gain: 0.5)]),

        // The mascot has something to say.
        new("tutor", Soft, [new(Slide(-0.4), "E5 A5", Step: 0.1, Gain: 0.6), new(Marimba, "E5 A5", Step: 0.1)]),

        // The offer to play on ends on an open note, like a question.
        new("resume", Plain, [new(Kalimba, "E5 C5 . A4+D5", Step: 0.15), new(Harp, "A3 . . D4", 0.15, Gain: 0.7)]),

        // A stage is lost: a sigh, not a scolding.
        new("lose", Plain,
        [
            new(Flute, "E5 D5 C5 A4 . . .", Step: 0.22, Gain: 0.5),
            new(Harp, "A3+E4 - G3+D4 A2+E3+C4", Step: 0.22),
        ]),
    ];
}
