/// <summary>The preference keys of the player's sound settings.</summary>
public static class SoundPrefs
{
    /// <summary>
    /// These texts are the stored keys. Changing one leaves the player's saved value unread, and
    /// the default takes its place.
    /// </summary>
    public const string EnableSFX = "Sound.enableSFX";
    public const string EnableBGM = "Sound.enableBGM";
    public const string VolumeMaster = "Sound.volumeMaster";
    public const string VolumeSFX = "Sound.volumeSFX";
    public const string VolumeBGM = "Sound.volumeBGM";

    /// <summary>
    /// On when nothing is stored; a stored number other than 1 is off.
    /// </summary>
    public static bool LoadSwitch(string key) => Prefs.GetInt(key, 1) == 1;

    /// <summary>
    /// Full volume, 1, when nothing is stored.
    /// </summary>
    public static float LoadVolume(string key) => Prefs.GetFloat(key, 1);

    /// <summary>
    /// Writes the 1 that LoadSwitch tests for, or 0, and flushes on every call, so callers should
    /// save only real changes.
    /// </summary>
    public static void Save(string key, bool on)
    {
        Prefs.SetInt(key, on ? 1 : 0);
        Prefs.Flush();
    }

    public static void Save(string key, float volume)
    {
        Prefs.SetFloat(key, volume);
        Prefs.Flush();
    }
}
