/// <summary>Plays the <see cref="Sounds"/>, as far as the player's switches allow.</summary>
public static partial class SoundHelper
{
    sealed class State : ISetUpOnFirstUse
    {
        public readonly GameSound Sound = GameSound.Instance;
        public bool enableSFX = SoundPrefs.LoadSwitch(SoundPrefs.EnableSFX);
        public bool enableBGM = SoundPrefs.LoadSwitch(SoundPrefs.EnableBGM);
        public float volumeMaster = SoundPrefs.LoadVolume(SoundPrefs.VolumeMaster);
        public float volumeSFX = SoundPrefs.LoadVolume(SoundPrefs.VolumeSFX);
        public float volumeBGM = SoundPrefs.LoadVolume(SoundPrefs.VolumeBGM);

        public void SetUp()
        {
            Sound.Initialize();
            Sound.SetVolumeSFX(volumeSFX);
            Sound.SetVolumeBGM(volumeBGM);
            Audio.MasterVolume = volumeMaster;
        }
    }

    static State Own => Run.State<State>();

    /// <summary>Starts decoding the clips now, rather than when the first one is played.</summary>
    public static void Prepare() => _ = Own;

    public static void Play(string clipName, bool loop = false, float pitch = 1)
    {
        if (EnableSFX)
            Own.Sound.Play(clipName, VolumeSFX, loop, pitch);
    }

    /// <summary>Changes to this music, unless it is on already. The screens need none of the other arguments.</summary>
    public static void PlayBGM(string clipName, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
            Own.Sound.PlayBGM(clipName, VolumeBGM, channel, loop, useFade);
    }

    public static void StopBGM(int channel = 0, bool useFade = true, float fadeTime = MusicChannel.FadeTime) =>
        Own.Sound.StopBGM(channel, useFade, fadeTime);

    public static void StopBGMAll(bool useFade = true) => Own.Sound.StopBGMAll(useFade);

    /// <inheritdoc cref="GameSound.ClipInfo.IsPlaying"/>
    public static bool IsPlaying(string clipName) => Own.Sound.IsPlaying(clipName);

    public static void Stop(string clipName) => Own.Sound.Stop(clipName);

    public static void StopAll() => Own.Sound.StopAll();

    public static void SetMaxChannelForClip(string clipName, int maxChn) =>
        Own.Sound.SetMaxChannelForClip(clipName, maxChn);
}
