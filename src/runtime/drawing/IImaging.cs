namespace Pairlume.Runtime;

/// <summary>The renderer's work away from the window. One of the run's services.</summary>
public interface IImaging
{
    /// <summary>Draws a list into a texture of the list's size.</summary>
    void Render(DrawList list, Texture target);

    /// <summary>Reads a picture file; null when the bytes are not one.</summary>
    Texture? Decode(ReadOnlySpan<byte> file);

    byte[] EncodePng(Texture texture);

    /// <summary>Gets sprites ready in the background, so that the frame that first shows them stays short.</summary>
    void Prepare(IEnumerable<Sprite> sprites);

    /// <summary>
    /// Gets a sprite ready in the background for a size it is about to be drawn at, unless one that serves is kept:
    /// drawn later, it would hold up the frame that makes its raster.
    /// </summary>
    /// <param name="magnification">Over the size of the sprite drawn unscaled.</param>
    /// <returns>Done once the next frame can draw it without delay.</returns>
    Task Prepare(Sprite sprite, float magnification);
}
