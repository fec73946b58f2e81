namespace Pairlume.Runtime;

/// <summary>Traces installs and earnings to their source.</summary>
public interface IAttribution
{
    const string RevenueEvent = "purchase", AdViewKey = "adView", AdClickKey = "adClick", AdTypeKey = "adType";

    /// <summary>The message that tells where the install came from.</summary>
    const string ConversionMessage = "didReceiveConversionData";

    bool LogsDebug { get; set; }

    string AppId { get; set; }

    /// <param name="callbackObject">Names the root object that gets the answers, as named messages.</param>
    void Start(string developerKey, string callbackObject);

    void TrackEvent(string name, IEnumerable<KeyValuePair<string, string>> values);
}
