/*
 * Finds clips by name and plays them on a list of audio players that grows on demand. OnCreate
 * fills the name table from clips and then opens the music channels. Play reuses an idle player
 * that no channel holds, or adds one. Music channels are remembered by index, so players must keep
 * their places in the list.
 */
using MahjongCore.Diagnostics;

/// <summary>Plays the clips that a scene gives it, on one list of players whose first ones are the music's.</summary>
public sealed partial class SoundManager : SingletonComponent<SoundManager>
{
    /// <summary>
    /// Idle players below this index are not reused for effects, even when no music channel has
    /// claimed them.
    /// </summary>
    const int FirstEffectPlayer = 2;

    public AudioClip?[]? clips;
    public int BGMChannelCount = 1;

    readonly Dictionary<string, AudioClip> audioClips = [];
    readonly List<AudioPlayer> soundPlayers = [];
    readonly SceneObject sounds = new("+SoundManager");

    public void Play(string soundName, float volume, float pitch, bool loop)
    {
        if (Find(soundName) is not { } clip)
            return;

        var player = soundPlayers.Where(IsFreeForEffects).FirstOrDefault() ?? AddPlayer();
        (player.Volume, player.Pitch) = (volume, pitch);
        Start(player, clip, loop);
    }

    public void Stop(string soundName)
    {
        foreach (var player in PlayersOf(soundName))
            player.Stop();
    }

    public bool IsPlaySound(string soundName) => PlayersOf(soundName).Any();

    public bool IsExistSound(string soundName) => audioClips.ContainsKey(soundName);

    protected override void OnCreate()
    {
        base.OnCreate();
        // The base class destroys a second manager during its own OnCreate; without this return
        // the duplicate would go on to place its players' object and load clips.
        if (IsDestroyed)
            return;

        sounds.Place();
        if (clips is null)
        {
            Debugger.LogWarning("SoundManager has no clips.");
            return;
        }

        // Null entries are skipped, and of two clips with the same name the later one replaces the
        // earlier.
        foreach (var clip in clips.OfType<AudioClip>())
        {
            audioClips[clip.Name] = clip;
            clip.Prepare();
        }

        for (var channel = 0; channel < BGMChannelCount; channel++)
            OpenChannel(channel);
    }

    static void Start(AudioPlayer player, AudioClip clip, bool loop)
    {
        (player.Clip, player.Loops) = (clip, loop);
        player.Play();
    }

    /// <summary>
    /// Null for an unknown name, on which Play and PlayBGM return without touching a player.
    /// </summary>
    AudioClip? Find(string soundName)
    {
        if (!audioClips.TryGetValue(soundName, out var clip))
            Debugger.LogWarning($"Can't found audio clip - {soundName}");
        return clip;
    }

    bool IsFreeForEffects(AudioPlayer player, int index) =>
        index >= FirstEffectPlayer && !player.IsPlaying && !bgmChannels.Contains(index);

    /// <summary>
    /// One name may match several players, since Play can start the same clip again while it
    /// sounds; Stop ends them all.
    /// </summary>
    IEnumerable<AudioPlayer> PlayersOf(string soundName) =>
        soundPlayers.Where(player => player.IsPlaying && player.Clip?.Name == soundName);

    AudioPlayer AddPlayer()
    {
        soundPlayers.Add(sounds.AddPlayer("SoundPlayer"));
        return soundPlayers[^1];
    }
}
