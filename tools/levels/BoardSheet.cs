/*
 * Composes the draw list for one picture of many boards, a fixed cell to each, filled row by row.
 * Draw deals every board, DrawTiles paints its tiles about the middle of the cell, and a caption
 * with its name and missions goes below. Positions are pixels with y growing downwards, while the
 * boards' own units have y growing upwards.
 */
using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Lays dealt boards side by side, all to one scale, each layer lighter than the one beneath.</summary>
static class BoardSheet
{
    const int Columns = 11, Width = 200, Height = 262, CapHeight = 9;
    const float PixelsPerUnit = 12;

    static readonly Vector2 Cell = new(BoardFit.TILE_GAP_X, BoardFit.TILE_GAP_Y);
    static readonly Color Paper = Color.Hex(0x1f4a3a), Shade = Color.Hex(0x8c8478);

    public static DrawList Draw(Board[] boards)
    {
        var list = new DrawList();
        // Adding Columns - 1 rounds the rows up: 61 boards need 71 / 11 = 6 rows, and 11 boards
        // just one.
        list.Begin(Columns * Width, (boards.Length + Columns - 1) / Columns * Height, Paper);
        foreach (var (index, board) in boards.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // The caption stands 18 pixels above the cell's lower edge. In the first row that is y
            // = 244, which puts the tiles' middle at 244 - 122 = 122, halfway up the space that is
            // left.
            var foot = new Vector2((column + 0.5f) * Width, (row + 1) * Height - 2 * CapHeight);
            var game = board.Deal();
            DrawTiles(list, game.Tiles, foot - new Vector2(0, Height / 2 - CapHeight));

            var caption = string.Join(' ', [board.Name, .. game.CurrentLevel.Missions.Select(Abbreviate)]);
            var size = new Vector2(Lettering.Current.Measure(caption) / Lettering.Current.CapHeight, 1) * CapHeight;
            list.Add(SheetItem.At(foot, size) with { Kind = DrawKind.Text, Text = caption });
        }

        list.EndPass();
        return list;
    }

    static void DrawTiles(DrawList list, IReadOnlyList<Tile> tiles, Vector2 pixel)
    {
        // Takes the last tile for one of the highest layer, so the list must be in layer order and
        // not empty.
        var top = tiles[^1].LayerIndex;
        var middle = (tiles.Select(Centre).Aggregate(Vector2.Min) + tiles.Select(Centre).Aggregate(Vector2.Max)) / 2;
        foreach (var tile in tiles.OrderBy(tile => (tile.LayerIndex, tile.Ground.x - tile.Ground.y)))
        {
            var isBird = tile.Type == Tile.TileType.PENGUIN;
            var sprite = Sprites.Find(tile.IsMemorialTile ? TileSprites.Back : TileSprites.Face(tile.ImageIndex))!;
            var size = isBird ? Cell * tile.BoundScale : sprite.Size;
            var place = pixel + (Centre(tile) - middle) * new Vector2(PixelsPerUnit, -PixelsPerUnit);
            // The top layer stays white. Dividing by at least 2 spares a flat board a division by
            // zero, and gives the lower of two layers only half the shade.
            list.Add(SheetItem.At(place, size * PixelsPerUnit) with
            {
                Kind = DrawKind.Sprite,
                Sprite = sprite,
                Color = Color.Lerp(Color.White, Shade, (top - tile.LayerIndex) / (float)Math.Max(2, top)),
            });
        }
    }

    static string Abbreviate(Mission mission) => $"{mission.Type.ToString()[0]}{mission.TargetAmount}";

    static Vector2 Centre(Tile tile) =>
        BoardFit.PlaceOf(TileUtil.GetTilePos(tile), new Vector2(-tile.BoundScale / 2f)).AsVector2();
}
