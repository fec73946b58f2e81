/// <summary>The settings asset that lists the clips and plays them by name. An unknown effect is ignored.</summary>
public sealed partial class GameSound
{
    public const string AssetPath = "Config/SoundSettings";

    const float PitchFadeTime = 0.5f;

    sealed class State
    {
        public readonly GameSound Instance = Resources.Load(AssetPath, GameContent.Tables.GameSound) ?? new();
    }

    /// <summary>The names of files in <c>content/sound/</c>, in the order in which they are decoded.</summary>
    public string?[]? audioClips;

    /// <summary>Whether a play that a clip's player limit refuses is logged.</summary>
    public bool warnOnSkip = true;

    readonly Dictionary<string, ClipInfo> clipDic = [];
    SceneObject? soundParent;

    public static GameSound Instance => Run.State<State>().Instance;

    public void Initialize()
    {
        if (audioClips is null)
            return;

        soundParent ??= new SceneObject("SoundManager") { IsKept = true }.Place();
        foreach (var clip in audioClips.Where(name => !string.IsNullOrEmpty(name)).Select(name => new AudioClip(name!)))
        {
            if (clipDic.TryAdd(clip.Name, new ClipInfo(clip, soundParent, this)))
                clip.Prepare();
        }
    }

    public void Play(string clipName, float volume, bool loop, float pitch) =>
        Find(clipName)?.Play(volume, loop, pitch);

    public void Stop(string clipName) => Find(clipName)?.Stop();

    public void StopAll()
    {
        foreach (var info in clipDic.Values)
            info.Stop();
    }

    /// <inheritdoc cref="ClipInfo.IsPlaying"/>
    public bool IsPlaying(string clipName) => Find(clipName) is { IsPlaying: true };

    public void SetMaxChannelForClip(string clipName, int maxChn) => Find(clipName)?.SetMaxChannel(maxChn);

    public void SetVolumeSFX(float volume)
    {
        foreach (var info in clipDic.Values.Except(Music))
            info.SetVolume(volume);
    }

    /// <summary>A fade moves only the clip's first player.</summary>
    public void SetPitch(string clipName, float amount, bool useFade)
    {
        var id = $"SetPitch_{clipName}";
        Tweens.CompleteById(id);
        if (useFade)
            Find(clipName)?.GetPlayer(0).PitchTo(amount, PitchFadeTime).WithId(id);
        else
            Find(clipName)?.SetPitch(amount);
    }

    ClipInfo? Find(string clipName) => clipDic.GetValueOrDefault(clipName);
}
