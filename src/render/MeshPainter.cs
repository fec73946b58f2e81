using SkiaSharp;

namespace Pairlume.Render;

/// <summary>Draws triangles, plain or textured.</summary>
sealed class MeshPainter(Brush brush, SpriteRasters rasters) : IDisposable
{
    readonly RecentCache<(Mesh Mesh, Sprite? Sprite), SKVertices> vertices = new(key => Build(key.Mesh, key.Sprite));

    readonly RecentCache<SKColor, SKColorFilter> tints =
        new(tint => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate));

    public void Draw(Mesh mesh, Sprite? sprite, in Matrix3x2 transform)
    {
        if (mesh.Triangles.Length == 0)
            return;

        // Without a shader Skia takes the paint's colour as the tint; with one it takes only its alpha.
        var paint = brush.Paint(smoothEdges: false);
        var scale = transform.Magnification() / Sprite.PixelsPerUnit;
        if (sprite is not null && mesh.Uvs.Length > 0 && rasters.Pick(sprite, scale, brush.Frame) is { } raster)
        {
            var tint = brush.Color.WithAlpha(byte.MaxValue);
            (paint.Shader, paint.ColorFilter) = (raster.Shader, tint == SKColors.White ? null : tints[tint]);
        }

        brush.Canvas.SetMatrix(transform.ToSkia());
        brush.Canvas.DrawVertices(vertices[(mesh, sprite)], SKBlendMode.Modulate, paint);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }

    public void EndFrame()
    {
        vertices.EndFrame();
        tints.EndFrame();
    }

    public void Dispose()
    {
        vertices.Dispose();
        tints.Dispose();
    }

    /// <summary>Corner by corner, since Skia's own indexes end at 65,535.</summary>
    static SKVertices Build(Mesh mesh, Sprite? sprite)
    {
        var size = sprite is null ? Vector2.One : SpriteRasters.ExtentOf(sprite).Size;
        return SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Corners(mesh.Vertices, vertex => new SKPoint(vertex.X, vertex.Y)),
            Corners(mesh.Uvs, uv => new SKPoint(uv.X * size.X, (1 - uv.Y) * size.Y)),
            Corners(mesh.Colors, color => color.ToSkia()));

        TOut[]? Corners<TIn, TOut>(TIn[] values, Func<TIn, TOut> convert) =>
            values.Length == 0 ? null : Array.ConvertAll(mesh.Triangles, index => convert(values[index]));
    }
}
