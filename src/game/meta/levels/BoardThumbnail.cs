/*
 * Turns a level's tile codes into one flat, coloured mesh, and makes grey copies for locked
 * levels. Find reads the pack and level out of a name made by NameOf and gives the level to Make.
 * Make sorts the tiles from back to front and lays a few rectangles for each, and Join scales and
 * centres them and writes them as quads. Every vertex has z 0, so what covers what rests on the
 * order of the list.
 */
using System.Runtime.CompilerServices;
using MahjongCore;

/// <summary>Makes the small picture of a level's board: a plain block for each tile, lighter with each layer.</summary>
public static class BoardThumbnail
{
    /// <summary>Of the picture's longer side.</summary>
    public const float Size = 2.1f;

    public const string Folder = "thumb/";

    const string Prefix = "lv_thumb_";

    // In units of half a tile's width.
    const float Edge = 0.13f, Thickness = 0.3f, Shade = 0.4f;

    /// <summary>
    /// The shift for each layer adds as much height as a block is thick, so the body of a tile on
    /// layer 1 begins level with the face of a layer 0 tile at the same Y.
    /// </summary>
    static readonly Vector2 Cell = new(1, 1.39f), LayerShift = new(-0.16f, Thickness);
    static readonly Color Outline = Color.Hex(0x1f5420), Side = Color.Hex(0x3c8a2e);
    static readonly Color Shadow = Color.Black.WithAlpha(0.25f);
    static readonly Color Lowest = Color.Hex(0x74c743), Highest = Color.White, Bird = Color.Hex(0x45b4ff);
    static readonly Color DarkGrey = Color.Hex(0x2e2620), LightGrey = Color.Hex(0xf4eee6);

    sealed class State
    {
        /// <summary>
        /// Keys are compared by reference and held weakly: a grey copy lasts as long as its
        /// coloured mesh is in use, and two equal meshes from separate Make calls get separate
        /// copies.
        /// </summary>
        public readonly ConditionalWeakTable<Mesh, Mesh> Greys = [];
    }

    /// <summary>
    /// Pack 2 and level 7, both counted from 0, give "lv_thumb_2_7". Find takes this form apart, so
    /// change the two together.
    /// </summary>
    public static string NameOf(int packNum, int levelNum) => $"{Prefix}{packNum}_{levelNum}";

    /// <summary>The thumbnail of that name; null when the name is of no level.</summary>
    public static Mesh? Find(string name) =>
        name.StartsWith(Prefix, StringComparison.Ordinal) && name[Prefix.Length..].Split('_') is [var pack, var number]
        && int.TryParse(pack, out var packNum) && int.TryParse(number, out var levelNum)
        && DataContainer.Root.packages.ElementAtOrDefault(packNum)?.levels.ElementAtOrDefault(levelNum) is { } level
            ? Make(level) with { Name = name }
            : null;

    /// <summary>Centred on its origin.</summary>
    public static Mesh Make(Data.Level level)
    {
        // Lower layers come first, so higher tiles are drawn over them. Within a layer the larger
        // Y comes first, so each tile covers the side that hangs down from its neighbour above.
        var tiles = level.tiles.Select(text => TileCode.Parse(text, isDaily: false))
            .OrderBy(tile => tile.Layer).ThenByDescending(tile => tile.Y).ThenBy(tile => tile.X).ToList();
        var blocks = new List<(Rect Area, Color Color)>();
        foreach (var tile in tiles)
        {
            var side = TileImages.SideOf(tile.Image);
            // A tile at X 2, Y 1 on layer 1 gets (2, 1.39) + (-0.16, 0.3) = (1.84, 1.69).
            var corner = new Vector2(tile.X, tile.Y) * Cell + LayerShift * tile.Layer;
            var face = Rect.Between(corner, corner + Cell * side);
            // Reaches 0.3 below the face and ends at the same top edge, so once the face is laid
            // over it just the lower strip shows as the side.
            var body = face with { Y = face.Y - Thickness, Height = face.Height + Thickness };
            // Added before the tile's own body, which then covers most of it. Layer 0 has nothing
            // beneath it to take a shadow.
            if (tile.Layer > 0)
                blocks.Add((body with { X = body.X + Shade, Y = body.Y - Shade }, Shadow));
            blocks.AddRange((body.Grow(Edge), Outline), (body.Grow(-Edge), Side));
            // The list is sorted by layer first, so its last tile gives the top layer.
            blocks.Add((face.Grow(-Edge), FaceOf(tile, topLayer: tiles[^1].Layer)));
        }

        return Join(blocks);
    }

    /// <summary>For a locked level. Always the same mesh, since the renderer keeps what it has made of one.</summary>
    public static Mesh InGrey(Mesh mesh) => Run.State<State>().Greys
        .GetValue(mesh, coloured => coloured with { Colors = Array.ConvertAll(coloured.Colors, Grey) });

    /// <summary>
    /// Keeps the alpha, so a shadow stays see-through in the grey copy.
    /// </summary>
    static Color Grey(Color color) =>
        Color.Lerp(DarkGrey, LightGrey, (color.R + color.G + color.B) / 3).WithAlpha(color.A);

    /// <summary>
    /// Plain tiles lighten with their share of the height: layer 2 of a top layer 4 lies halfway.
    /// Math.Max prevents 0 / 0 on a board with a single layer, whose tiles all get the lowest
    /// colour.
    /// </summary>
    static Color FaceOf(TileCode tile, int topLayer) => TileImages.TypeOf(tile.Image) switch
    {
        Tile.TileType.GOLD => Palette.Gold,
        Tile.TileType.PENGUIN => Bird,
        _ => Color.Lerp(Lowest, Highest, (float)tile.Layer / Math.Max(1, topLayer)),
    };

    /// <summary>
    /// Needs at least one block, since Aggregate throws on an empty sequence.
    /// </summary>
    static Mesh Join(List<(Rect Area, Color Color)> blocks)
    {
        var bounds = blocks.Select(block => block.Area).Aggregate((all, area) => all.Union(area));
        // The longer side becomes 2.1 and the shape is kept: bounds of 12 by 8 give a scale of
        // 0.175 and a picture of 2.1 by 1.4.
        var scale = Size / Math.Max(bounds.Width, bounds.Height);
        Vector3 Place(float x, float y) => new((new Vector2(x, y) - bounds.Center) * scale, 0);

        var (vertices, colors, triangles) = (new List<Vector3>(), new List<Color>(), new List<int>());
        foreach (var (area, color) in blocks)
        {
            // Index of this block's first corner. The second block starts at 4, so its triangles
            // are 4, 5, 6 and 4, 6, 7. Each block must add four vertices and four colours to keep
            // the lists in step.
            var first = vertices.Count;
            vertices.AddRange(Place(area.X, area.Y), Place(area.XMax, area.Y));
            vertices.AddRange(Place(area.XMax, area.YMax), Place(area.X, area.YMax));
            colors.AddRange(color, color, color, color);
            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        return new() { Vertices = [.. vertices], Colors = [.. colors], Triangles = [.. triangles] };
    }
}
