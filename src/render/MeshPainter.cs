using SkiaSharp;

namespace Pairlume.Render;

/// <summary>
/// Draws triangles, plain or textured. A mesh never changes, so it is rasterised like a sprite: that smooths its
/// edges, which Skia leaves jagged.
/// </summary>
sealed class MeshPainter(Brush brush, SpriteRasters rasters) : IDisposable
{
    public const float Margin = 4;

    /// <summary>
    /// Ten seconds, for a package's pages of board thumbnails at most: level select is often left and come back to,
    /// and rasterising a page of them again took a frame's time twice over. Meshes made anew each frame go sooner.
    /// </summary>
    const int FramesKept = 600, MostKept = 64;

    readonly RecentCache<(Mesh Mesh, Sprite? Sprite, int? TextureVersion), Drawing> drawings = new(key =>
    {
        using var texture = key.Sprite is null ? null : rasters.RasteriseInMemory(key.Sprite);
        return Record(key.Mesh, key.Sprite, texture);
    }, FramesKept, MostKept);

    public void Draw(Mesh mesh, Sprite? sprite, in Matrix3x2 transform)
    {
        if (mesh.Triangles.Length == 0)
            return;

        var ladder = drawings[KeyOf(mesh, sprite)].Ladder;
        var fromPicture = Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * transform;
        if (!brush.Canvas.QuickReject(ladder.Extent.Transform(fromPicture).ToSkia()))
            brush.Draw(ladder.Pick(fromPicture.Magnification(), likelyScale: 0, brush.Frame), fromPicture);
    }

    /// <summary>Keeps a mesh that a frame shows without painting it again, for when it must.</summary>
    public void Keep(Mesh mesh, Sprite? sprite) => drawings.Keep(KeyOf(mesh, sprite));

    public void EndFrame() => drawings.EndFrame();

    static (Mesh, Sprite?, int?) KeyOf(Mesh mesh, Sprite? sprite) =>
        (mesh, mesh.Uvs.Length > 0 ? sprite : null, sprite?.Texture?.Version);

    public void Dispose() => drawings.Dispose();

    static Drawing Record(Mesh mesh, Sprite? sprite, Raster? texture)
    {
        // Corner by corner, since Skia's own indexes end at 65,535.
        var size = sprite is null ? Vector2.One : SpriteRasters.ExtentOf(sprite).Size;
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            Corners(mesh.Vertices, at => new SKPoint(at.X * Sprite.PixelsPerUnit, at.Y * Sprite.PixelsPerUnit)),
            Corners(mesh.Uvs, uv => new SKPoint(uv.X * size.X, (1 - uv.Y) * size.Y)),
            Corners(mesh.Colors, color => color.ToSkia()));
        using var shader = texture?.ToShader();
        using var paint = new SKPaint { Color = SKColors.White, Shader = shader };

        var extent = mesh.MeasureBounds().Transform(Matrix3x2.CreateScale(Sprite.PixelsPerUnit)).Grow(Margin);
        return new Drawing(extent, canvas => canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint));

        TOut[]? Corners<TIn, TOut>(TIn[] values, Func<TIn, TOut> convert) =>
            values.Length == 0 ? null : Array.ConvertAll(mesh.Triangles, index => convert(values[index]));
    }
}
