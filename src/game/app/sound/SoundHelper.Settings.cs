public static partial class SoundHelper
{
    /// <summary>Effects that are sounding play to their end.</summary>
    public static bool EnableSFX
    {
        get => Own.enableSFX;
        set
        {
            // Only a change is saved. Play reads the switch before each effect, so the new value
            // counts from the next one.
            if (value != EnableSFX)
                SoundPrefs.Save(SoundPrefs.EnableSFX, Own.enableSFX = value);
        }
    }

    /// <summary>Switching off fades the music out. Switching on starts none.</summary>
    public static bool EnableBGM
    {
        get => Own.enableBGM;
        set
        {
            if (value == EnableBGM)
                return;

            SoundPrefs.Save(SoundPrefs.EnableBGM, Own.enableBGM = value);
            // StopBGMAll does not look at the switch, so it still works now that the switch is
            // off, while PlayBGM already refuses new music.
            if (!value)
                StopBGMAll();
        }
    }

    public static float VolumeMaster
    {
        get => Own.volumeMaster;
        set => ChangeVolume(ref Own.volumeMaster, value, SoundPrefs.VolumeMaster, volume => Audio.MasterVolume = volume);
    }

    public static float VolumeSFX
    {
        get => Own.volumeSFX;
        // Reaches the effects already loaded, and Play passes the new volume to later ones. Clips
        // that sit on a music channel are left to VolumeBGM.
        set => ChangeVolume(ref Own.volumeSFX, value, SoundPrefs.VolumeSFX, Own.Sound.SetVolumeSFX);
    }

    public static float VolumeBGM
    {
        get => Own.volumeBGM;
        set => ChangeVolume(ref Own.volumeBGM, value, SoundPrefs.VolumeBGM, Own.Sound.SetVolumeBGM);
    }

    /// <summary>
    /// The ref points at the field in Own, so one assignment both changes the setting and supplies
    /// the value to save. Going from 1 to 0.5 stores 0.5, saves it, then applies it to the sound.
    /// </summary>
    static void ChangeVolume(ref float volume, float value, string key, Action<float> apply)
    {
        // An equal value returns early, which spares a write and a flush when a control repeats
        // itself.
        if (value == volume)
            return;

        SoundPrefs.Save(key, volume = value);
        apply(value);
    }
}
