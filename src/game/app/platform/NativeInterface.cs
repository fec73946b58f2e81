/*
 * Answers questions of locale, version, screen and identity, shows alerts, opens the store and
 * ends the process. Both alert methods pass through Ask, which sets a recover point before the
 * alert appears. The device identifier is picked on first request and then read from the
 * preferences. Quitting has two stages: hooks and flush at once, and the end of the process after
 * QuitDelay.
 */
using Vorn;

namespace MahjongCore;

/// <summary>What the game asks of the device.</summary>
public static class NativeInterface
{
    public const string DeviceIdKey = "DeviceUniqueId";

    const string NoAdvertisingId = "empty";
    const float QuitDelay = 0.1f;

    sealed class State
    {
        public readonly Dictionary<string, string> Countries =
            Resources.Load("Config/Countries", GameContent.Tables.DictionaryStringString) ?? [];
    }

    static Dictionary<string, string> COUTRY_CODES => Run.State<State>().Countries;

    /// <summary>
    /// A language missing from the table gives "US", which is not among the EU codes, so
    /// Platform.IsEU is then false. If the table itself is missing, that holds for every language.
    /// </summary>
    public static string ToCountryCode(string language) => COUTRY_CODES.GetValueOrDefault(language, "US");

    /// <summary>
    /// Only the language of the culture counts, not its region: de-AT is looked up as "de".
    /// </summary>
    public static string GetCurrentLocaleID() => ToCountryCode(Device.Culture.TwoLetterISOLanguageName);

    public static string GetBundleIdentifier() => "game.pairlume.pro";

    public static string GetBundleVersion() => typeof(NativeInterface).Assembly.GetName().Version!.ToString(3);

    public static void ShowAlert(string title, string message, string positiveButton, Action<bool>? callback) =>
        Ask(RecoverPoints.ShowAlert, new Alert(title, message, positiveButton, "Cancel"), callback);

    public static void SystemAlert(string title, string message, string positiveButton, string negativeButton,
        Action<bool>? callback) =>
        Ask(RecoverPoints.Alert, new Alert(title, message, positiveButton, negativeButton), callback);

    public static float GetScreenDPI()
    {
        if (Device.Dpi > 0)
            return Device.Dpi;

        Log.Info("This device is not supported. Default DPI Return.");
        return Device.BaseDpi;
    }

    /// <summary>In the main camera's units, which are pixels only where it maps one to one.</summary>
    /// <param name="adSize">In density-independent pixels.</param>
    public static int GetBannerHeightInPixel(Vector2 adSize)
    {
        // Scales by the ratio of the two densities: at twice BaseDpi a height of 50 is 100 pixels.
        // The cast below drops any fraction.
        var pixels = Device.Dpi * adSize.Y / Device.BaseDpi;
        return (int)(Camera.Main is { } camera ? FontTool.ConvertPixelToWorldLength(camera, pixels) : pixels);
    }

    /// <summary>Only a handheld system runs on tablets, and the desktop is none, however large its screen.</summary>
    public static bool IsTablet() => false;

    public static void OpenStore(string appid) => Addresses.Open($"{Addresses.StoreScheme}details?id={appid}");

    /// <summary>
    /// The stored identifier wins over what the device reports later. With no advertising id, a new
    /// GUID with the suffix "_GUID" is stored. The callback runs before this method returns.
    /// </summary>
    public static void StaticAdvertiserIdentifier(Action<string> callback)
    {
        if (!Prefs.Has(DeviceIdKey))
        {
            var id = Device.AdvertisingId ?? NoAdvertisingId;
            Log.Info($"advertisingId {id} {Device.AdvertisingId is not null} ");
            Prefs.SetString(DeviceIdKey, id == NoAdvertisingId ? $"{Chance.NewGuid()}_GUID" : id);
            Prefs.Flush();
        }

        callback(Prefs.GetString(DeviceIdKey));
    }

    /// <summary>The orderly end: the quit hooks, a flush, and a moment later the process.</summary>
    public static void ApplicationQuit()
    {
        World.AnnounceQuit();
        Prefs.Flush();
        TaskManager.DoSecondsAfter(EndProcess, QuitDelay);
    }

    static void EndProcess()
    {
        Log.Info("Application ProcessKill");
        Device.EndProcess();
    }

    static void Ask(string recoverPoint, Alert alert, Action<bool>? callback)
    {
        Platform.SetRecoverPoint(recoverPoint);
        // An empty positive label replaces both labels, so ShowAlert then offers "Yes" and "No"
        // instead of "Cancel".
        if (string.IsNullOrEmpty(alert.Positive))
            alert = alert with { Positive = "Yes", Negative = "No" };
        Device.ShowAlert(alert, callback);
    }
}
