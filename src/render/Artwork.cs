using System.Collections.Concurrent;
using System.Text.Json;
using SkiaSharp;
using Svg.Skia;

namespace Pairlume.Render;

/// <summary>The content's SVG files and lettering, each read once. Safe on any thread.</summary>
public sealed class Artwork(IContent content)
{
    readonly ConcurrentDictionary<string, SKPicture?> pictures = [];
    readonly Lock parser = new();
    readonly Lazy<Lettering> lettering = new(() => ReadLettering(content));

    public Lettering Lettering => lettering.Value;

    /// <summary>The file's picture, in its own pixels. Null, with one error in the log, for a broken file.</summary>
    public SKPicture? Find(string file)
    {
        if (pictures.TryGetValue(file, out var picture))
            return picture;

        // The SVG library keeps tables of its own and does not promise that they can be shared.
        lock (parser)
            return pictures.GetOrAdd(file, Read);
    }

    SKPicture? Read(string file)
    {
        try
        {
            using var stream = content.Open(file) ?? throw new IOException("The file is gone.");
            using var svg = new SKSvg();
            var parsed = svg.Load(stream) ?? throw new FormatException("There is nothing to draw.");

            // Recorded anew, so that the far larger document behind it can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception error)
        {
            Log.Error($"{file}: {error.Message}");
            return null;
        }
    }

    static Lettering ReadLettering(IContent content)
    {
        using var stream = content.Open(Lettering.File);
        return (stream is null ? null : JsonSerializer.Deserialize(stream, RuntimeContent.Tables.Lettering))
            ?? throw new ContentException(Lettering.File, "The file is missing.");
    }
}
