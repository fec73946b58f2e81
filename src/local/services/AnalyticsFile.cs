using System.Text.Json.Nodes;

namespace Pairlume.Local;

/// <summary>The file of analytics and attribution: one JSON object a line, capped in size.</summary>
public sealed class AnalyticsFile(string folder) : IDisposable
{
    public const string FileName = "analytics.jsonl";
    public const int Cap = 1024 * 1024;

    readonly CappedFile file = new(Path.Combine(folder, FileName), Cap);

    public string FilePath => Path.Combine(folder, FileName);

    /// <summary>A line that can't be written is lost, like an event that a network drops.</summary>
    public void Write(string kind, string name, IEnumerable<KeyValuePair<string, string>> parameters) =>
        file.TryAppend(new JsonObject
        {
            ["time"] = Clock.UtcNow,
            ["kind"] = kind,
            ["name"] = name,
            ["parameters"] = new JsonObject(
                parameters.Select(each => KeyValuePair.Create(each.Key, (JsonNode?)each.Value))),
        }.ToJsonString());

    public void Dispose() => file.Dispose();
}
