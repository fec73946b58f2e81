/*
 * Checks the older sound interface, Sound with its SoundManager, and the audio observers that set
 * the volume and muting of players and the sound of buttons. Each test stages its own objects in a
 * fresh TestRun, makes requests, lets game time pass and then looks at the players or at what the
 * run heard. PlaceManager must come before any call to Sound, and its result is enumerated anew at
 * each check, so players added in between show up.
 */
namespace Pairlume.Tests.App;

public sealed class LegacySoundTests : IDisposable
{
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EffectsReuseOnlyTheThirdPlayerOnward()
    {
        var players = PlaceManager();
        // The manager starts with one player. The first click adds a second and the next click a
        // third, as the idle second is not reused; the last click takes the third again, which
        // leaves three players with only the last sounding.
        for (var i = 0; i < 3; i++)
        {
            game.Seconds(1);
            Sound.Play(Sounds.Click);
        }

        Assert.Equal([false, false, true], players.Select(player => player.IsPlaying));
        Sound.StopByName(Sounds.Click);
        Assert.False(Sound.IsPlaySound(Sounds.Click));
    }

    [Fact]
    public void MusicChangesOnOnePlayerAndEndsWithItsSwitch()
    {
        var player = PlaceManager().Single();
        Sound.PlayBGM(Sounds.Menu);
        Sound.PlayBGM(Sounds.Menu);
        Sound.PlayBGM(Sounds.InGame, volume: 0.5f);

        game.Seconds(0.7);
        // After 0.7 seconds the old music is silent but still on the player; the new clip takes
        // its place during the next 0.6 seconds.
        Assert.Equal((Sounds.Menu, 0), (player.Clip!.Name, player.Volume));
        game.Seconds(0.6);
        Assert.Equal((Sounds.InGame, 0.5f), (player.Clip!.Name, player.Volume));

        Sound.EnableBGM = false;
        Sound.PlayBGM(Sounds.Menu);
        game.Seconds(0.5);
        Assert.False(player.IsPlaying);
        // Menu appears once: neither its repeated request nor the one made while music was off
        // started it again.
        Assert.Equal([Sounds.Menu, Sounds.InGame], game.Heard);
        Assert.False(SoundHelper.EnableBGM);
    }

    [Fact]
    public void AFurtherChannelGetsAPlayerThatNoEffectTakes()
    {
        var players = PlaceManager();
        // Channel 2 needs players 0 to 2. Once stopped, its player is idle but keeps its clip, and
        // the click still goes to a new fourth player.
        Sound.PlayBGM(Sounds.Menu, channel: 2, useFade: false);
        Sound.Stop(Sounds.Menu);
        Sound.Play(Sounds.Click);

        Assert.Equal([null, null, Sounds.Menu, Sounds.Click], players.Select(player => player.Clip?.Name));
    }

    [Fact]
    public void AnUnknownClipIsOnlyAWarning()
    {
        // The manager is staged by the call itself, so the unused result does no harm; only the
        // search for players is deferred.
        PlaceManager();
        Sound.Play("polka");
        Sound.PlayBGM("polka");

        Assert.Equal(Enumerable.Repeat("Can't found audio clip - polka", 2), game.Log.Warnings);
    }

    [Fact]
    public void AnObserverFollowsTheRateAndItsOwnSwitchUntilDestroyed()
    {
        AudioPlayer effect = new() { Volume = 0.5f }, music = new();
        TestRun.Stage(new SceneObject("effect").With(effect), new SceneObject("music").With(music));
        effect.RegisterAudioObserver();
        music.RegisterAudioObserver().sfx = false;

        AudioObserver.SetVolume(0.5f);
        AudioObserver.SetBGM(false);
        // The effect's own 0.5 times the rate 0.5 gives 0.25. With sfx off the music follows the
        // BGM switch, so it is at 0 and muted.
        Assert.Equal((0.25f, false, 0, true), (effect.Volume, effect.IsMuted, music.Volume, music.IsMuted));

        // Registering again must return the observer already there. Destroying a new one would
        // leave the old one to mute the effect at the next switch.
        effect.RegisterAudioObserver().Destroy();
        AudioObserver.SetSFX(false);
        AudioObserver.SetBGM(true);
        Assert.Equal((0.25f, false, 0.5f, false), (effect.Volume, effect.IsMuted, music.Volume, music.IsMuted));
    }

    [Fact]
    public void AButtonKeepsItsFirstPressedSound()
    {
        var item = new TouchItem();
        TestRun.Stage(new SceneObject("button").With(new BoxCollider(1, 1), item));

        Assert.Same(item.RegisterAudioObserver(new(Sounds.Pop)), item.RegisterAudioObserver(new(Sounds.Click)));
        Assert.Equal([Sounds.Pop], game.TapAt(item.Object.ScreenPoint()).Heard);
    }

    /// <summary>Gives a live view of the manager's players.</summary>
    static IEnumerable<AudioPlayer> PlaceManager()
    {
        // The empty slot sits before Menu and InGame, so a search for either has to get past it.
        AudioClip?[] clips = [new(Sounds.Click), null, new(Sounds.Menu), new(Sounds.InGame)];
        TestRun.Stage().Add(new SoundManager { clips = clips });
        return World.Roots.SelectMany(root => root.GetAllBelow<AudioPlayer>());
    }
}
