/*
 * Looks up the attribution service on start and, if there is one, starts it with the developer key
 * and this object's name, which tells it where to send its answers. The four answer methods only
 * log what they get.
 */
using MahjongCore;

/// <summary>Starts the install attribution, and logs the answers that it sends as named messages.</summary>
public sealed class AttributionObject(AttributionObject.Settings settings) : Component
{
    public sealed record Settings(string DeveloperKey);

    public void didReceiveConversionData(string conversionData) => Log.Info(conversionData);

    public void didReceiveConversionDataWithError(string error) => Log.Info(error);

    public void onAppOpenAttribution(string validateResult) => Log.Info(validateResult);

    public void onAppOpenAttributionFailure(string error) => Log.Info(error);

    protected override void OnStart()
    {
        if (Run.FindService<IAttribution>() is not { } service)
            return;

        // The debug switch and the app id are set before Start, so they already hold when the
        // service begins.
        service.LogsDebug = true;
        service.AppId = NativeInterface.GetBundleIdentifier();
        service.Start(settings.DeveloperKey, Object.Name);
    }
}
