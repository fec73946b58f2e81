using SkiaSharp;

namespace Pairlume.Render;

/// <summary>A line's face and its outline as two white pictures, so that any colour is only a tint.</summary>
sealed class TextLine : IDisposable
{
    /// <summary>The outline reaches this far under the face, so that nothing shines through where they meet.</summary>
    const float Underlap = 2.5f;

    /// <summary>A drop is the outline again and again, this far apart.</summary>
    const float DropStep = 3;

    public TextLine(LineShape shape, float outlineWidth, float drop, Color shade)
    {
        using var path = shape.Path;
        using var pen = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = shape.Style,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

        var ink = path.TightBounds;
        var extent = new Rect(ink.Left, ink.Top, ink.Width, ink.Height + drop).Grow(shape.Weight + outlineWidth + 4);
        Box = shape.Box;
        Face = new Drawing(extent, canvas => DrawFace(canvas, shape, pen, shade));
        if (outlineWidth > 0 || drop > 0)
            Outline = new Drawing(extent, canvas => DrawOutline(canvas, shape, pen, outlineWidth, drop));
    }

    public Rect Box { get; }

    public Drawing Face { get; }

    public Drawing? Outline { get; }

    public void Dispose()
    {
        Face.Dispose();
        Outline?.Dispose();
    }

    static void DrawFace(SKCanvas canvas, LineShape shape, SKPaint pen, Color shade)
    {
        using var gradient = SKShader.CreateLinearGradient(
            default, new SKPoint(0, shape.Box.Height), [SKColors.White, shade.ToSkia()], SKShaderTileMode.Clamp);
        (pen.Shader, pen.StrokeWidth) = (gradient, shape.Weight);
        canvas.DrawPath(shape.Path, pen);
        pen.Shader = null;
    }

    static void DrawOutline(SKCanvas canvas, LineShape shape, SKPaint pen, float width, float drop)
    {
        pen.StrokeWidth = shape.Weight + 2 * width;
        for (var y = drop; y > -DropStep; y -= DropStep)
        {
            canvas.SetMatrix(SKMatrix.CreateTranslation(0, Math.Max(0, y)));
            canvas.DrawPath(shape.Path, pen);
        }

        // Hollow, or a text that fades would darken as its outline showed through the face.
        (pen.StrokeWidth, pen.BlendMode) = (Math.Max(0, shape.Weight - 2 * Underlap), SKBlendMode.Clear);
        canvas.DrawPath(shape.Path, pen);
    }
}
