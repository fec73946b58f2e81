/*
 * Passes each request on to the device in the current run's setup, which is looked up anew at
 * every call, so nothing about the device is kept here.
 */
using System.Globalization;

namespace Pairlume.Runtime;

/// <summary>The run's <see cref="IDevice"/>.</summary>
public static class Device
{
    /// <summary>The density at which a density-independent pixel is one pixel.</summary>
    public const float BaseDpi = 160;

    static IDevice Own => Run.Current.Setup.Device;

    public static CultureInfo Culture => Own.Culture;

    public static float Dpi => Own.Dpi;

    public static string Model => Own.Model;

    public static string GraphicsName => Own.GraphicsName;

    public static bool IsNetworkReachable => Own.IsNetworkReachable;

    public static string? AdvertisingId => Own.AdvertisingId;

    public static bool ShowsActivity
    {
        get => Own.ShowsActivity;
        set => Own.ShowsActivity = value;
    }

    /// <summary>
    /// The device is handed a callback even when the caller gives none; that one then does nothing
    /// when answered.
    /// </summary>
    public static void ShowAlert(Alert alert, Action<bool>? answer = null) =>
        Own.ShowAlert(alert, positive => Log.Guard(() => answer?.Invoke(positive)));

    public static void OpenUrl(string address)
    {
        // A refusal shows only in the log, since the caller gets no result.
        if (!Own.OpenUrl(address))
            Log.Warning($"The address \"{address}\" was not opened.");
    }

    public static void EndProcess() => Own.EndProcess();
}
