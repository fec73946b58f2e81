/*
 * Keeps the install time and tells when a server report is due. The install time is cached in
 * local time in the profile's state and saved as URL-encoded UTC text, so the saved form does not
 * depend on the device's time zone. A saved text that cannot be read is logged and replaced with
 * the present time.
 */
using System.Globalization;
using System.Net;
using MahjongCore;
using MahjongCore.Diagnostics;

public static partial class Profile
{
    const string InstallTimeForm = "yyyy-MM-dd HH:mm:ss 'GMT'";

    /// <summary>Local time. When none is stored, the first read makes it now.</summary>
    public static DateTime InstallTime
    {
        get => Own.InstallTime ??= ReadInstallTime() ?? (InstallTime = Clock.Now);
        set
        {
            // Must be set before InstallTimeStr is read below: that reads InstallTime, which with
            // nothing cached or saved would call this setter again without end.
            Own.InstallTime = value;
            Debugger.Log($"Profile.InstallTime is set to {StoredDates.ToText(value)}");
            Store(ProfilePrefs.InstallTime, InstallTimeStr);
        }
    }

    public static string InstallTimeStr =>
        WebUtility.UrlEncode(StoredDates.ToText(Clock.ToUtc(InstallTime), InstallTimeForm));

    /// <summary>
    /// Counts UTC midnights, not full days: installed at 23:00 UTC, the player is at day 1 two
    /// hours later. A count beyond a short stops at its limit.
    /// </summary>
    public static short DaysAfterInstall => short.CreateSaturating((Clock.UtcNow - Clock.ToUtc(InstallTime).Date).Days);

    public static bool IsServerReportDate
    {
        get
        {
            if (!Prefs.Has(ProfilePrefs.ReportTime))
                return true;

            var text = Prefs.GetString(ProfilePrefs.ReportTime);
            if (StoredDates.Parse(text) is { } due)
                return Clock.Now > due;

            Debugger.LogError($"Profile.IsServerReportDate DateTime Parse error{text}, error message : not a date");
            return true;
        }
    }

    static DateTime? ReadInstallTime()
    {
        if (WebUtility.UrlDecode(Stored(ProfilePrefs.InstallTime)) is not { } text)
            return null;
        if (DateTime.TryParseExact(text, InstallTimeForm, CultureInfo.InvariantCulture, default, out var utc))
            return Clock.ToLocal(utc);

        Log.Error($"Profile.InstallTime parse Error : {text}");
        return null;
    }
}
