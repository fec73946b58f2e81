namespace Pairlume.Runtime;

/// <summary>Collects what happens in the game.</summary>
public interface IAnalytics
{
    /// <summary>On at first. While it is off, all that is reported is dropped.</summary>
    bool IsCollecting { get; set; }

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, IEnumerable<KeyValuePair<string, string>> parameters);
}
