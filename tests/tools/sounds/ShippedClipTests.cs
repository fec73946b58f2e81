/*
 * Decodes the shipped sound files and compares them with the scores they are made from. Effects
 * are checked for loudness, peak and quiet ends, music for its length and for a smooth join from
 * its end to its start.
 */
using NVorbis;
using Pairlume.Tools;
using Pairlume.Tools.Synthesis;

namespace Pairlume.Tests.Tools;

/// <summary>Checks the files as the game's decoder hears them.</summary>
public sealed class ShippedClipTests
{
    [Fact]
    public void EveryEffectIsAsLoudAsScoredAndStartsAndEndsInSilence() =>
        Assert.All(Score.All.Where(score => !score.IsMusic), score =>
        {
            var clip = Decode(score.Name);

            Assert.InRange(clip.Loudness(0.2) / Signal.Gain(score.Level), 0.75, 1.1);
            Assert.InRange(clip.Peak, 0.1, 0.8);
            // Adding the sizes of the first and last sample holds both near zero in one check.
            Assert.All([clip.Left, clip.Right], wave => Assert.True(Math.Abs(wave[0]) + Math.Abs(wave[^1]) < 0.002));
        });

    [Theory]
    [InlineData(Sounds.Menu)]
    [InlineData(Sounds.InGame)]
    public void MusicLoopsInTimeAndWithoutAClick(string name)
    {
        var seconds = Score.All.Single(score => score.Name == name).Lines.Max(line => line.End);
        var loop = Decode(name);

        Assert.Equal(Signal.Samples(seconds), loop.Length);
        // The first sample must carry on the line through the last two: after 0.010 and 0.012 it
        // should be about 0.014.
        Assert.All([loop.Left, loop.Right], wave => Assert.Equal(2 * wave[^1] - wave[^2], wave[0], 0.002));
    }

    static Track Decode(string name)
    {
        using var reader = new VorbisReader(Path.Combine(Repository.Content, "sound", name + ".ogg"));
        var samples = new float[reader.TotalSamples * 2];
        var track = new Track(reader.ReadSamples(samples, 0, samples.Length) / 2);
        // The decoder mixes two channels in turn, left at even and right at odd places, so a file
        // must be stereo.
        for (var i = 0; i < track.Length; i++)
            (track.Left[i], track.Right[i]) = (samples[2 * i], samples[2 * i + 1]);
        return track;
    }
}
