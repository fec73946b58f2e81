/*
 * Checks the notation, the rendering of a loop and the failure of the encoder, each on a tiny
 * score or track made in the test.
 */
using Pairlume.Tools.Synthesis;

namespace Pairlume.Tests.Tools;

public sealed class SynthesiserTests
{
    [Fact]
    public void NotationReadsChordsHoldsAndRests() => Assert.Equal(
        [new Note(440, 0, 3), new Note(220, 4, 2), new Note(880, 4, 2)], Notation.Read("A4 . . | - A3+A5 ."));

    [Theory]
    [InlineData("C4 F4", "F4")]
    [InlineData("C4 E", "\"E\"")]
    [InlineData("C4 D4 | E4 | G4 A4", "E4")]
    public void AMiswrittenScoreNamesItsFault(string notes, string fault) =>
        Assert.Contains(fault, Assert.Throws<FormatException>(() => Notation.Read(notes).ToList()).Message);

    [Fact]
    public void AFigureFollowsTheChords() =>
        Assert.Equal("C3 . C3+G3 A7 | A2 . A2+E3 A7", Notation.Accompany(["C3 G3", "A2 E3"], "1 . 1+2 A7"));

    [Fact]
    public void TheLastNoteOfALoopRingsOnOverItsStart()
    {
        var loop = new Score("loop", -20, [new(Struck.Bell, "- - - A4", Step: 0.25)]) { IsMusic = true }.Render();

        Assert.Equal(Signal.Rate, loop.Length);
        // The note starts at 0.75 s of a loop of 1 s. If its tail were cut off, the start would be
        // silent and the ratio near 0.
        Assert.InRange(loop.Left[..200].Max() / loop.Left[^200..].Max(), 0.8, 1.2);
    }

    [Fact]
    public void AMissingEncoderIsNamedAndTheOldClipStays()
    {
        var file = Path.GetTempFileName();
        File.WriteAllText(file, "old");

        var error = Assert.Throws<IOException>(() => new OggEncoder("no-such-encoder").Write(new Track(10), file));

        Assert.Contains("no-such-encoder", error.Message);
        Assert.Equal("old", File.ReadAllText(file));
        File.Delete(file);
    }
}
