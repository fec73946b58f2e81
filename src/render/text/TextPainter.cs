namespace Pairlume.Render;

/// <summary>Draws lines of text, and keeps those that are still on show.</summary>
sealed class TextPainter(Brush brush, Artwork artwork) : IDisposable
{
    /// <summary>Most capitals are at least this many world units high.</summary>
    const float LikelyHeight = 0.3f;

    readonly RecentCache<(string Text, float OutlineWidth, float Drop, Color Shade), TextLine> lines =
        new(key => new TextLine(Typesetter.Set(key.Text, artwork.Lettering), key.OutlineWidth, key.Drop, key.Shade));

    public void Draw(string text, TextStyle style, Color color, in Placement place)
    {
        var line = lines[(text, style.OutlineWidth, style.Drop, style.Shade)];
        var transform = line.Box.Onto(place.Bounds) * place.Transform;
        if (line.Outline is { } outline)
            Draw(outline, style.Outline.WithAlpha(style.Outline.A * color.A), transform);
        Draw(line.Face, color, transform);
    }

    /// <summary>Keeps a line that a frame shows without painting it again, for when it must.</summary>
    public void Keep(string text, TextStyle style) => lines.Keep((text, style.OutlineWidth, style.Drop, style.Shade));

    public void EndFrame() => lines.EndFrame();

    public void Dispose() => lines.Dispose();

    void Draw(Drawing layer, Color color, in Matrix3x2 transform)
    {
        var frame = brush.Frame;
        brush.Color = color.ToSkia();
        brush.Draw(layer.Ladder.Pick(transform.Magnification(), frame.ViewScale * LikelyHeight, frame), transform);
    }
}
