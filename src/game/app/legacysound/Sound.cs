/// <summary>
/// The older front of the sound, over <see cref="SoundManager"/>. It shares only the two stored switches with
/// <see cref="SoundHelper"/>, which is what the screens use.
/// </summary>
public static class Sound
{
    /// <summary>
    /// The stored switches are read when this state is created; later reads come from memory, and
    /// the setters write both.
    /// </summary>
    sealed class State
    {
        public bool enableSFX = SoundPrefs.LoadSwitch(SoundPrefs.EnableSFX);
        public bool enableBGM = SoundPrefs.LoadSwitch(SoundPrefs.EnableBGM);
    }

    static State Own => Run.State<State>();

    public static bool EnableSFX
    {
        get => Own.enableSFX;
        // The inner assignment updates the switch in memory and passes the same value on to be
        // saved. Effects already playing are left to finish.
        set => SoundPrefs.Save(SoundPrefs.EnableSFX, Own.enableSFX = value);
    }

    public static bool EnableBGM
    {
        get => Own.enableBGM;
        // Switching off also fades out the music that is playing. Switching on starts nothing, so
        // the caller must ask for music again with PlayBGM.
        set
        {
            Own.enableBGM = value;
            if (!value)
                StopBGM();
            SoundPrefs.Save(SoundPrefs.EnableBGM, value);
        }
    }

    /// <summary>
    /// While the switch is off the request is dropped, not held for later.
    /// </summary>
    public static void Play(string soundName, float volume = 1, float pitch = 1, bool loop = false)
    {
        if (EnableSFX)
            SoundManager.Instance.Play(soundName, volume, pitch, loop);
    }

    public static void PlayBGM(
        string soundName, float volume = 1, int channel = 0, bool loop = true, bool useFade = true)
    {
        if (EnableBGM)
            SoundManager.Instance.PlayBGM(soundName, volume, channel, loop, useFade);
    }

    public static void StopBGM() => SoundManager.Instance.StopBGM();

    public static void Stop(string soundName) => SoundManager.Instance.Stop(soundName);

    public static void StopByName(string soundName) => Stop(soundName);

    public static bool IsPlaySound(string soundName) => SoundManager.Instance.IsPlaySound(soundName);

    /// <summary>
    /// Goes to the master volume, whereas SetBGMVolume touches just the players of the music
    /// channels.
    /// </summary>
    public static void SetVolume(float volume) => Audio.MasterVolume = volume;

    public static void SetBGMVolume(float volume) => SoundManager.Instance.SetBGMVolume(volume);
}
