/*
 * Passes events and user properties on to the analytics file, as lines told apart by their kind.
 */
namespace Pairlume.Local;

/// <summary>Analytics that never leave the computer.</summary>
public sealed class LocalAnalytics(AnalyticsFile file) : IAnalytics
{
    public const string EventKind = "event", UserKind = "user";

    public bool IsCollecting { get; set; } = true;

    public void SetUserId(string id) => SetUserProperty("id", id);

    /// <summary>
    /// SetUserId("7") comes through here as kind "user", name "id" and the one parameter value = 7.
    /// </summary>
    public void SetUserProperty(string name, string value) => Collect(UserKind, name, [new("value", value)]);

    public void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
        Collect(EventKind, name, parameters);

    void Collect(string kind, string name, IEnumerable<KeyValuePair<string, string>> parameters)
    {
        // What arrives while collecting is off is dropped, not held back for later.
        if (IsCollecting)
            file.Write(kind, name, parameters);
    }
}
