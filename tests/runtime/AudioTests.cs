/*
 * Checks what an audio player tells the sound card, and that it ends by the game's clock and not
 * by word from the card. Each test runs a game whose output is a recording card: playing a clip
 * adds a line and a voice to it, and later changes go to that voice. No sound is made, so whether
 * a player still plays follows from the time the test lets pass.
 */
namespace Pairlume.Tests.Runtime;

public sealed class AudioTests : IDisposable
{
    readonly Card card = new();
    readonly TestRun game;

    /// <summary>
    /// The game is made here because a field's initialiser cannot refer to the card, another
    /// instance field.
    /// </summary>
    public AudioTests() => game = new(setup => setup with { Audio = card });

    public void Dispose() => game.Dispose();

    [Fact]
    public void APlayerHandsItsVolumePitchAndLoopToTheCardAndEndsOnTheClock()
    {
        var player = Player("click", volume: 2, pitch: 2);
        player.Play();
        // The volume of 2 reaches the card as 1, while the pitch passes unchanged.
        Assert.Equal(["sound/click.ogg 1 2 False"], card.Started);

        player.IsMuted = true;
        player.Pitch = 1;
        // Either change sends both values: muting gives volume 0 at the old pitch, and the new
        // pitch keeps that 0.
        Assert.Equal(["0 2", "0 1"], card.Voices[0].Adjusted);

        // The clip lasts 0.21 s at its own pitch, and began at once at twice that.
        game.Seconds(0.15);
        // At the first pitch it would have ended after 0.105 s; still playing shows that the
        // change of pitch moved the end.
        Assert.True(player.IsPlaying);
        game.Seconds(0.15);
        Assert.False(player.IsPlaying);

        var music = Player("menu", loop: true);
        music.Play();
        game.Seconds(100);
        Assert.True(music.IsPlaying);
        music.Object.SetActive(false);
        Assert.Equal((false, true), (music.IsPlaying, card.Voices[1].IsStopped));
    }

    [Fact]
    public void TheMasterVolumeAndEitherPauseReachTheCardAndHoldThePlayersTime()
    {
        var player = Player("lose");
        player.Play();

        Audio.MasterVolume = 3;
        Assert.Equal(1, card.MasterVolume);

        game.Run.Pause();
        Assert.True(card.IsPaused);
        // The hour passes while the run is paused, so it must not count towards the clip's length.
        game.Time.Advance(TimeSpan.FromHours(1));
        game.Run.Resume();
        Assert.False(card.IsPaused);

        Audio.IsPaused = true;
        game.Seconds(10);
        Assert.Equal((true, true), (card.IsPaused, player.IsPlaying));
        Audio.IsPaused = false;
        game.Seconds(4.2);
        Assert.False(player.IsPlaying);
    }

    static AudioPlayer Player(string clip, float volume = 1, float pitch = 1, bool loop = false)
    {
        var player = new AudioPlayer { Clip = new(clip), Volume = volume, Pitch = pitch, Loops = loop };
        new SceneObject(clip).With(player).Place();
        return player;
    }

    sealed class Card : IAudioOutput
    {
        public List<string> Started { get; } = [];

        public List<Voice> Voices { get; } = [];

        public float MasterVolume { get; set; } = 1;

        public bool IsPaused { get; set; }

        public void Prepare(string file) { }

        public IVoice Play(string file, float volume, float pitch, bool loop)
        {
            // Each start adds one line and one voice, so the same index finds both.
            Started.Add($"{file} {volume} {pitch} {loop}");
            Voices.Add(new());
            return Voices[^1];
        }
    }

    sealed class Voice : IVoice
    {
        public List<string> Adjusted { get; } = [];

        public bool IsStopped { get; private set; }

        public void Adjust(float volume, float pitch) => Adjusted.Add($"{volume} {pitch}");

        public void Stop() => IsStopped = true;
    }
}
