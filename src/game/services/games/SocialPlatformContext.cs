/*
 * Signs the player in and out of the games service, opens its screens and sends the player's
 * statistics to analytics. OnCreate publishes the component through Context and calls Activate,
 * which starts the service and tries a silent sign-in if the last attempt succeeded. Authenticate
 * is the sign-in that may ask the player. Both ways end in Remember, so a failed attempt also
 * stops the silent one at the next start.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore;

/// <summary>The games services: signing in, their own screens, and the player's statistics.</summary>
public sealed partial class SocialPlatformContext(SocialPlatformContext.Settings settings) : Component
{
    public const string AutoAuthKey = "AutoSocialAuth";

    public enum PlatformID { None = 0, GamesServices = 4 }

    public sealed record Settings(
        PlatformID Platform,
        bool EnableSavedGames,
        SeAchievementDescription[] Achievements,
        SeLeaderboard[] Leaderboards);

    /// <summary>The last sign-in succeeded, so the next start signs in without asking.</summary>
    public static bool AutoSocialAuth
    {
        get => Prefs.GetInt(AutoAuthKey) == 1;
        set => Prefs.SetInt(AutoAuthKey, value ? 1 : 0);
    }

    /// <summary>
    /// Asked of the service on each read, so it can differ from AutoSocialAuth, which only
    /// remembers the last attempt.
    /// </summary>
    public static bool Authenticated => Service.UserId is not null;

    internal static IGamesServices Service => Run.Service<IGamesServices>();

    public static void Authenticate(Action<bool>? callback)
    {
        Platform.SetRecoverPoint(RecoverPoints.Social);
        Service.SignIn(isSilent: false, isSignedIn =>
        {
            Remember(nameof(Authenticate), isSignedIn);
            callback?.Invoke(isSignedIn);
            // Statistics follow this sign-in only, a frame after the callback has run; the silent
            // one in Activate does not send them.
            if (isSignedIn)
                TaskManager.DoNextFrame(SendPlayerStatData);
        });
    }

    public static void UnAuthenticate()
    {
        // Without this the next Activate would sign the player in again.
        AutoSocialAuth = false;
        Service.SignOut();
    }

    public static void ShowAchievementsUI()
    {
        Platform.SetRecoverPoint(RecoverPoints.Social);
        Service.ShowAchievements();
    }

    public static void ShowLeaderboardUI()
    {
        Platform.SetRecoverPoint(RecoverPoints.Social);
        Service.ShowLeaderboards();
    }

    public static void SendPlayerStatData() => Service.GetPlayerStats(stats =>
    {
        var text = "Fail";
        // The pattern does not match null, so missing statistics log "Fail" and send no event.
        if (stats is var (churn, days, purchases, sessions, sessionRank, spendRank))
        {
            // Invariant formatting writes a fraction with a point whatever the device's language,
            // so 0.5 never becomes 0,5.
            text = FormattableString.Invariant($"{churn}|{days}|{purchases}|{sessions}|{sessionRank}|{spendRank}");
            LoggingSystem.logEvent(AnalyticsEvents.PlayerStat, Service.UserId, text);
        }

        Log.Info($"SocialPlatformContext.SendPlayerStatData : {text}");
    });

    public void Activate()
    {
        // With no games service the saved choice stays as it is, ready for a start that has one.
        if (Run.FindService<IGamesServices>() is not { } service)
            return;

        if (settings.Platform == PlatformID.GamesServices)
            service.Activate(settings.EnableSavedGames);
        if (AutoSocialAuth)
            service.SignIn(isSilent: true, isSignedIn => Remember("Authenticate on Activate", isSignedIn));
    }

    protected override void OnCreate()
    {
        Debugger.Log("SocialPlatformContext.OnCreate");
        Context.SocialPlatformBase = this;
        Activate();
    }

    static void Remember(string step, bool isSignedIn)
    {
        Debugger.Log($"SocialPlatformContext.{step} : {isSignedIn}");
        AutoSocialAuth = isSignedIn;
    }
}
