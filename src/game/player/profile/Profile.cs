using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>Who plays and on what: identifiers, versions, developer switches and the counters of play.</summary>
public static partial class Profile
{
    /// <summary>Broadcast at start-up with the old and the new version, in an array of two texts.</summary>
    public const string VersionChangedMessage = "OnAppVersionChanged";

    sealed class State : ISetUpOnFirstUse
    {
        public readonly Queue<float> FpsHistory = new(FpsSamples);
        public int UserLv;
        public string? Adid, OldVersion, CurrentVersion;
        public DateTime? InstallTime;

        public void SetUp() => SetUserLv(Prefs.GetInt(ProfilePrefs.UserLv, DEFAULT_USER_LV));
    }

    static State Own => Run.State<State>();

    public static string UUID => Stored(ProfilePrefs.UUID) ?? Store(ProfilePrefs.UUID, $"{Chance.NewGuid()}_GUID");

    /// <summary>The advertising id, or the <see cref="UUID"/> where there is none.</summary>
    public static string ADID => Own.Adid ??= Stored(NativeInterface.DeviceIdKey) ?? StandInForAdid();

    public static string InstallVersion
    {
        get => Stored(ProfilePrefs.InstallVersion) ?? (InstallVersion = NativeInterface.GetBundleVersion());
        set => Store(ProfilePrefs.InstallVersion, value);
    }

    /// <summary>The version of the previous start; null before <see cref="Init"/>.</summary>
    public static string? OldVersion => Own.OldVersion;

    public static string? CurrentVersion => Own.CurrentVersion;

    public static bool IsVersionChanged => OldVersion != CurrentVersion;

    public static void Init() => CheckCurrentVersion();

    static void CheckCurrentVersion()
    {
        var old = Own.OldVersion = Prefs.GetString(ProfilePrefs.CurrentVersion, InstallVersion);
        var current = Own.CurrentVersion = NativeInterface.GetBundleVersion();
        if (IsVersionChanged)
        {
            Log.Info($"Profile.OnAppVersionChanged {old} => {current}");
            Platform.BroadcastMessage(VersionChangedMessage, new[] { old, current });
        }

        Prefs.SetString(ProfilePrefs.CurrentVersion, current);
    }

    static string StandInForAdid()
    {
        Debugger.LogWarning("Profile.ADID not found using UUID");
        return UUID;
    }

    static string? Stored(string key) => Prefs.GetString(key) is { Length: > 0 } text ? text : null;

    static string Store(string key, string value)
    {
        Prefs.SetString(key, value);
        Prefs.Flush();
        return value;
    }

    static int Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
        return value;
    }

    static float Store(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Flush();
        return value;
    }
}
