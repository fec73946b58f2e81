/// <summary>The preference keys of the <see cref="Profile"/>.</summary>
public static class ProfilePrefs
{
    public const string UserLv = "Profile.userLv";
    public const string UUID = "UUID";
    public const string InstallVersion = "InstallVersion";
    /// <summary>
    /// Holds the previous start's version until Profile.CheckCurrentVersion has compared it with
    /// the running one.
    /// </summary>
    public const string CurrentVersion = "CurrentVersion";
    public const string InstallTime = "InstallTime";
    public const string LastStage = "Sys.LastStage";
    public const string AnalyticsLastStage = "FirebaseAnalytics.LastStage";
    /// <summary>
    /// The day's session time and session count have a date each, because Profile.TurnDay
    /// overwrites the date it checks: with a shared one, the first read would hide the new day from
    /// the other.
    /// </summary>
    public const string DailySessionDate = "DailySessionDate";
    public const string DailySessionTime = "DailySessionTime";
    public const string DailySessionCountDate = "DailySessionCountDate";
    public const string DailySessionCount = "DailySessionCount";
    public const string AccumSessionCount = "AccumSessionCount";
    public const string AccumSessionTime = "AccumSessionTime";
    public const string ReportTime = "UserStaticsReportTime";
}
