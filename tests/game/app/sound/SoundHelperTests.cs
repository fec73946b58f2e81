/*
 * Checks SoundHelper, which gives effects several players per clip and fades music from one clip
 * to the next. The tests make requests, move game time on and compare the sounding players with
 * the expected names and volumes. Players and Sounding walk the scene again at every use, so each
 * check sees the present state. Game.Heard records the starts instead, which shows sounds that
 * have already ended. One test compares the sound names in code, settings, scores and content
 * files.
 */
using System.Reflection;
using Pairlume.Tools.Synthesis;

namespace Pairlume.Tests.App;

public sealed class SoundHelperTests : IDisposable
{
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNamesTheSettingsTheScoresAndTheFilesAgree()
    {
        // Collects the names by reflection and adds the three that ClearStar builds, so a new
        // constant fails here until the settings, the scores and the files have it too.
        var names = typeof(Sounds).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (string)field.GetValue(null)!)
            .Concat(Enumerable.Range(1, 3).Select(Sounds.ClearStar)).Order().ToList();

        Assert.Equal(names, GameSound.Instance.audioClips!.Order());
        Assert.Equal(names, Score.All.Select(score => score.Name).Order());
        Assert.Equal(names, Resources.Content.List("sound").Select(Path.GetFileNameWithoutExtension).Order());
    }

    [Fact]
    public void AnEffectOverlapsItselfAndThenReusesItsPlayers()
    {
        SoundHelper.Play(Sounds.Click);
        SoundHelper.Play(Sounds.Click);
        SoundHelper.Play("Click");
        SoundHelper.EnableSFX = false;
        SoundHelper.Play(Sounds.Hint);
        // Players are named after their clip and a running number. Neither the capitalised name
        // nor the effect asked for while effects are off adds a sounding player.
        Assert.Equal(["click_0", "click_1"], Players.Where(each => each.IsPlaying).Select(each => each.Object.Name));

        game.Seconds(1);
        Assert.True(SoundHelper.IsPlaying(Sounds.Click));
        SoundHelper.EnableSFX = true;
        SoundHelper.Play(Sounds.Click);
        // Two entries mean that the new click made no third player; it took click_0.
        Assert.Equal([true, false], Players.Select(each => each.IsPlaying));
    }

    [Fact]
    public void AClipAtItsPlayerLimitIsSkippedWithAWarning()
    {
        SoundHelper.SetMaxChannelForClip(Sounds.Bomb, 2);
        for (var i = 0; i < 3; i++)
            SoundHelper.Play(Sounds.Bomb);

        Assert.Equal(2, game.Heard.Count);
        Assert.Equal(["ZQSoundHelper : ChannelCount(2) for clip[bomb] exceeded. skipping.."], game.Log.Warnings);
    }

    [Fact]
    public void SettingsOutliveTheRunAndOnlyAStoredOneIsOn()
    {
        // A stored 2 must count as off: the next run plays no effect, although 2 is not zero.
        Prefs.SetInt("Sound.enableSFX", 2);
        SoundHelper.EnableBGM = false;
        (SoundHelper.VolumeMaster, SoundHelper.VolumeSFX) = (0.25f, 0.5f);

        // The next run shares only the save with this one, so the volumes and switches it finds
        // must come from there. VolumeBGM was not set and reads 1.
        using var next = new TestRun(setup => setup with { Save = game.Run.Setup.Save });
        SoundHelper.Play(Sounds.Click);
        SoundHelper.PlayBGM(Sounds.Menu);

        Assert.Empty(next.Frames().Heard);
        Assert.Equal((0.25f, 0.5f, 1), (Audio.MasterVolume, SoundHelper.VolumeSFX, SoundHelper.VolumeBGM));
    }

    [Fact]
    public void MusicFadesOutWaitsAndFadesIn()
    {
        SoundHelper.PlayBGM(Sounds.Menu);
        game.Seconds(0.25);
        Assert.Equal([(Sounds.Menu, 0.75)], Sounding);

        // The long wait shows that music goes on sounding until another request comes.
        game.Seconds(100);
        SoundHelper.PlayBGM(Sounds.InGame);
        game.Seconds(0.25);
        Assert.Equal([(Sounds.Menu, 0.25)], Sounding);
        game.Seconds(0.8);
        // This is 1.05 seconds after the request. InGame has the 0.75 that Menu had 0.25 seconds
        // into its own fade-in, so it began about 0.8 seconds after the request. Menu still plays
        // at volume 0 and is gone 0.25 seconds later.
        Assert.Equal([(Sounds.Menu, 0), (Sounds.InGame, 0.75)], Sounding);
        game.Seconds(0.25);
        Assert.Equal([(Sounds.InGame, 1)], Sounding);

        SoundHelper.StopBGM();
        game.Seconds(0.5);
        Assert.Empty(Sounding);
        Assert.False(SoundHelper.IsPlaying(Sounds.InGame));
    }

    /// <summary>
    /// Each row gives the requests, the clip left sounding and the number of starts. "menu ingame
    /// menu" starts three times, while a repeated name starts nothing. In the last row switching
    /// music on again does not bring back what was playing before.
    /// </summary>
    [Theory]
    [InlineData("menu menu menu", "menu", 1)]
    [InlineData("menu ingame ingame", "ingame", 2)]
    [InlineData("menu ingame menu", "menu", 3)]
    [InlineData("menu stop menu", "menu", 2)]
    [InlineData("menu ingame stop", null, 2)]
    [InlineData("menu ingame off", null, 2)]
    [InlineData("stop menu off on", null, 1)]
    public void TheLastRequestWinsHoweverQuicklyTheyCome(string requests, string? heard, int starts)
    {
        foreach (var request in requests.Split(' '))
        {
            if (request is "stop")
                SoundHelper.StopBGM();
            else if (request is "on" or "off")
                SoundHelper.EnableBGM = request is "on";
            else
                SoundHelper.PlayBGM(request);
            game.Frames(3);
        }

        // Two seconds outlast a whole change of music, which the fading test above shows complete
        // after 1.3.
        game.Seconds(2);
        Assert.Equal(heard is null ? [] : [(heard, 1)], Sounding);
        Assert.Equal(starts, game.Heard.Count);
    }

    [Fact]
    public void UnknownMusicIsAnErrorAndTheOldMusicGoesOn()
    {
        game.Log.ExpectError("clip not found polka");
        SoundHelper.PlayBGM(Sounds.Menu, useFade: false);
        // The unknown name must be refused before any fade-out begins, or Menu would not still be
        // at full volume two seconds later.
        SoundHelper.PlayBGM("polka");

        game.Seconds(2);
        Assert.Equal([(Sounds.Menu, 1)], Sounding);
    }

    [Fact]
    public void EachVolumeReachesOnlyItsOwnKind()
    {
        SoundHelper.PlayBGM(Sounds.Menu, useFade: false);
        SoundHelper.Play(Sounds.Hint);
        (SoundHelper.VolumeBGM, SoundHelper.VolumeSFX) = (0.2f, 0.6f);

        Assert.Equal([(Sounds.Menu, 0.2), (Sounds.Hint, 0.6)], Sounding);
    }

    [Fact]
    public void AButtonSoundsItsEventsOnlyWhileSwitchedOn()
    {
        var sound = new ButtonSound(down: Sounds.Pop, click: Sounds.Click, release: Sounds.Plug);
        var button = new SceneObject("button").With(new BoxCollider(1, 1), new TouchItem(), sound);
        TestRun.Stage(button);

        game.TapAt(button.ScreenPoint());
        sound.Enabled = false;
        game.TapAt(button.ScreenPoint());

        // The click sounds before the release. The second tap adds nothing, as the sound was
        // switched off.
        Assert.Equal([Sounds.Pop, Sounds.Click, Sounds.Plug], game.Heard);
    }

    static IEnumerable<AudioPlayer> Players => World.Roots.SelectMany(root => root.GetAllBelow<AudioPlayer>());

    /// <summary>
    /// Counts a player as sounding while it plays, even at volume 0. Rounding to two places absorbs
    /// small differences left by the fade steps.
    /// </summary>
    static IEnumerable<(string, double)> Sounding =>
        Players.Where(each => each.IsPlaying).Select(each => (each.Clip!.Name, Math.Round(each.Volume, 2)));
}
