/*
 * Writes attribution events to the analytics file under their own kind, and answers Start at once
 * with a fixed organic result.
 */
namespace Pairlume.Local;

/// <summary>Attribution on one computer, where no campaign brought the install and no key is needed.</summary>
public sealed class LocalAttribution(AnalyticsFile file) : IAttribution
{
    public const string Kind = "attribution";

    const string Organic = """{"source":"organic"}""";

    public bool LogsDebug { get; set; }

    public string AppId { get; set; } = "";

    public void Start(string developerKey, string callbackObject)
    {
        // AppId has to be set before Start, because the event takes its value here.
        TrackEvent("open", [new("appId", AppId)]);
        // Only root objects are searched, and without a match the answer is dropped silently.
        World.Roots.FirstOrDefault(root => root.Name == callbackObject)?.Send(IAttribution.ConversionMessage, Organic);
    }

    public void TrackEvent(string name, IEnumerable<KeyValuePair<string, string>> values)
    {
        if (LogsDebug)
            Log.Info($"Attribution: {name}");
        file.Write(Kind, name, values);
    }
}
