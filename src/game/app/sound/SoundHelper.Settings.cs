public static partial class SoundHelper
{
    /// <summary>Effects that are sounding play to their end.</summary>
    public static bool EnableSFX
    {
        get => Own.enableSFX;
        set
        {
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
            if (!value)
                StopBGMAll();
        }
    }

    public static float VolumeMaster
    {
        get => Own.volumeMaster;
        set
        {
            if (value == VolumeMaster)
                return;

            SoundPrefs.Save(SoundPrefs.VolumeMaster, Own.volumeMaster = value);
            Audio.MasterVolume = value;
        }
    }

    public static float VolumeSFX
    {
        get => Own.volumeSFX;
        set
        {
            if (value == VolumeSFX)
                return;

            SoundPrefs.Save(SoundPrefs.VolumeSFX, Own.volumeSFX = value);
            Own.Sound.SetVolumeSFX(value);
        }
    }

    public static float VolumeBGM
    {
        get => Own.volumeBGM;
        set
        {
            if (value == VolumeBGM)
                return;

            SoundPrefs.Save(SoundPrefs.VolumeBGM, Own.volumeBGM = value);
            Own.Sound.SetVolumeBGM(value);
        }
    }
}
