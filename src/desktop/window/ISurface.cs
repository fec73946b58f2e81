using SkiaSharp;

namespace Pairlume.Desktop;

/// <summary>A way of getting Skia's pixels into a window, through a picture that persists between frames.</summary>
interface ISurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next picture; null when there can be none just now.</summary>
    /// <param name="isBlank">The canvas does not hold the last picture, and is to be painted whole.</param>
    SKCanvas? Begin(int width, int height, out bool isBlank);

    /// <summary>Shows the picture, of which only the areas changed since the last.</summary>
    void Present(ReadOnlySpan<SKRectI> areas);
}
