/// <summary>What a new player is given once: a free continue, and a free booster after a fail.</summary>
public sealed class UIUX : SingletonComponent<UIUX>
{
    public const string FreeContinueKey = "UIUX_FREE_CONTINUE", FreeFailBoosterKey = "UIUX_FREE_FAIL_BOOSTER";

    /// <summary>Whoever installed an earlier version is no new player.</summary>
    const string freeContinueAndBoosterVer = "1.9.8";

    /// <summary>False uses the offer up; true does nothing.</summary>
    public bool isFreeContinueUser { get => IsOnOffer(FreeContinueKey); set => Keep(FreeContinueKey, value); }

    /// <inheritdoc cref="isFreeContinueUser"/>
    public bool isFreeFailBoosterUser { get => IsOnOffer(FreeFailBoosterKey); set => Keep(FreeFailBoosterKey, value); }

    public static int Get4Digits(int version) => version < 1000 ? version * 10 : version;

    // A version that is no number counts as an old one.
    static int NumberOf(string version) => Get4Digits(Director.VersionNumber(version) ?? 0);

    static bool IsOnOffer(string key) =>
        NumberOf(Profile.InstallVersion) >= NumberOf(freeContinueAndBoosterVer) && Prefs.GetInt(key) == 0;

    // Flushed at once: a kill must not give the offer back.
    static void Keep(string key, bool isStillOnOffer)
    {
        if (isStillOnOffer)
            return;

        Prefs.SetInt(key, 1);
        Prefs.Flush();
    }
}
