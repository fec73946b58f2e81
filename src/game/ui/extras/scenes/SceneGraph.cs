using System.Text.Json;
using MahjongCore.Diagnostics;

namespace Vorn;

/// <summary>Which scenes and popups each runtime scene holds.</summary>
public sealed record SceneGraph(SceneGraph.RuntimeScene[] uScenes)
{
    public sealed record RuntimeScene(string name, string[] scenes, string[] popups);

    /// <summary>Read afresh; null, with an error, when the file is missing or broken.</summary>
    public static SceneGraph? Get
    {
        get
        {
            try
            {
                if (Resources.LoadText("Config/Scenemaps") is { } text)
                    return JsonSerializer.Deserialize(text, GameContent.Tables.SceneGraph);
                Debugger.LogError("Scenemaps.txt does not exist");
            }
            catch (JsonException error)
            {
                var (line, column) = (error.LineNumber + 1, error.BytePositionInLine + 1);
                Debugger.LogError($"Scenemaps.txt, line {line}, column {column}: {error.Message}");
            }

            return null;
        }
    }
}
