using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>A way of getting Skia's pixels into a window.</summary>
interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next picture; null when there can be none just now.</summary>
    SKCanvas? Begin(int width, int height);

    void Present();
}
