/*
 * Builds one repeatable scene as a load for measuring frames. Build gathers the camera, the
 * backdrop, the tiles and, unless it is to be still, the particles under one root object and
 * places it. Layer and Tile work out each sprite, tint and position from an index alone, so the
 * pictures are laid out alike in each measurement. FrameVerb calls it once its run or window host
 * exists.
 */
namespace Pairlume.Bench;

/// <summary>A heavy frame: 7 tinted backdrop layers, 144 tiles with masks, and 200 live particles.</summary>
static class BusyScene
{
    const int Columns = 8, Rows = 9, Layers = 2, LiveParticles = 200;
    const float TileScale = 0.75f, ParticleLife = 2;

    static readonly string[] Backdrop =
        ["sky_glow", "sky_rays", "forest_far", "forest_middle", "forest_near", "bushes_back", "bushes_front"];

    /// <summary>
    /// The rate is the wanted count divided by the lifetime: 200 / 2 = 100 a second, each living 2
    /// seconds, keeps about 200 alive.
    /// </summary>
    static readonly ParticleStyle Sparks = new()
    {
        Sprites = ["fx_spark"],
        Colors = [Color.Hex(0xffe27a), Color.Hex(0xff9ec4), Color.White],
        Loops = true,
        Prewarm = true,
        Rate = LiveParticles / ParticleLife,
        Lifetime = ParticleLife,
        Area = new(9, 16),
        Speed = (0.2f, 1),
        Size = (0.3f, 0.7f),
        Spin = (-90, 90),
    };

    /// <param name="isStill">Leaves out the particles, so that nothing moves.</param>
    public static void Build(bool isStill = false) => new SceneObject("Busy scene").Holding(
    [
        new SceneObject("Camera").With(new Camera { Background = Color.Hex(0xc9efbd) }),
        .. Backdrop.Select(Layer),
        .. Enumerable.Range(0, Columns * Rows * Layers).Select(Tile),
        .. isStill ? [] : new[] { new SceneObject("Sparks").With(new Particles(Sparks) { PlaysOnEnable = true }).At(0, 0, -5) },
    ]).Place();

    static SceneObject Layer(string sprite, int index)
    {
        // Divided by 6f, so that the seven indices run from 0 to 1 without integer division.
        var picture = new Picture(sprite) { Color = Color.Lerp(Color.Hex(0xb5e8c0), Color.Hex(0x1b6448), index / 6f) };
        // Widens a narrow picture to the design view; with Y at 0 the height stays the picture's
        // own.
        picture.Size = Vector2.Max(picture.Size, Camera.DesignView with { Y = 0 });
        // The last two layers sit low, at -7.5 and -8.5, and z falls from 10 to 4 with the index.
        return new SceneObject(sprite).With(picture).At(0, index < 5 ? 0 : -2.5f - index, 10 - index);
    }

    static SceneObject Tile(int index)
    {
        // Index 100 gives layer 1 and cell 28, which is row 3 and column 4. Its face is tile_17,
        // and it lands at about x 0.86, y 1.94 and z -1.
        var (layer, cell) = Math.DivRem(index, Columns * Rows);
        var (row, column) = Math.DivRem(cell, Columns);
        var face = $"tile_{index % 42 + 1}";
        var mask = new SceneObject("Mask").With(new Picture(face))
            .Tinted(Color.Black.WithAlpha(0.3f)).At(0, 0, -0.001f);
        return new SceneObject(face).With(new Picture(face)).Holding(mask).Scaled(TileScale)
            .At((column - 3.75f + layer / 2f) * 1.15f, (3.75f - row + layer / 2f) * 1.55f, -index / 100f);
    }
}
