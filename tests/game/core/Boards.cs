/*
 * Builds small levels from short text and records what a game reports, for the other core tests.
 * Boards turns "image:x,y,layer" into the tile codes that a level holds, and lets a test address
 * tiles by their place in that text. Witness is a Referee that turns each call it gets into one
 * line of text, so a test can compare a whole course of play with a list. Watch joins the two: it
 * starts a game on such a board with the witness as its referee.
 */
using MahjongCore;
using Pairlume.Tools;

namespace Pairlume.Tests.Core;

/// <summary>Small boards for tests, written "image:x,y,layer" with blanks between the tiles.</summary>
static class Boards
{
    /// <summary>
    /// Without missions the types are null while the amounts are an empty array.
    /// </summary>
    public static Data.Level Level(string tiles, params (Mission.MType Type, int Amount)[] missions) => new()
    {
        tiles = [.. tiles.Split(' ').Select(Code)],
        missionTypes = missions is [] ? null : [.. missions.Select(mission => (int)mission.Type)],
        missionAmounts = [.. missions.Select(mission => mission.Amount)],
    };

    /// <summary>
    /// Lays tiles row by row at steps of 2, the width of a tile. Grid(2, 2) gives "0:0,0,0 0:2,0,0
    /// 0:0,2,0 0:2,2,0".
    /// </summary>
    public static string Grid(int width, int height, int layer = 0, int x = 0, int y = 0) => string.Join(' ',
        Enumerable.Range(0, width * height).Select(i => $"0:{x + i % width * 2},{y + i / width * 2},{layer}"));

    /// <summary>The tile at this place in the level's strings.</summary>
    public static Tile At(this Mahjong game, int index) => game.CurrentLevel.TileData[index];

    public static void Take(this Mahjong game, int first, int second) => game.Match(game.At(first), game.At(second));

    public static int[] Images(this Mahjong game) => [.. game.CurrentLevel.TileData.Select(tile => tile.ImageIndex)];

    static string Code(string tile)
    {
        // Splitting at both signs turns "1:3,1,0" into 1, 3, 1, 0: image, x, y and layer. Tiles
        // written this way lie face up.
        int[] fields = [.. tile.Split(':', ',').Select(int.Parse)];
        return new TileCode(fields[0], false, fields[1], fields[2], fields[3]).ToString();
    }
}

/// <summary>Writes down what a game reports.</summary>
sealed class Witness : Referee
{
    public List<string> Heard { get; } = [];

    public override void OnMatchTile(Vector3 t1Pos, Vector3 t2Pos, Tile.TileType type) => Heard.Add($"match {type}");

    public override void OnChangeTileState(Vector3 tilePos, bool isMatchable) =>
        Note(isMatchable ? "free" : "blocked", tilePos);

    /// <summary>
    /// A hint may name its pair in either order. The smaller of each coordinate gives the same line
    /// both ways: 4,0,0 and 8,0,0 are noted as "hint 4,0,0".
    /// </summary>
    public override void OnUseHint(Vector3 t1Pos, Vector3 t2Pos) => Note("hint", Vector3.Min(t1Pos, t2Pos));

    public override void OnShuffle(Vector3 tilePos, int imgIndex) => Note("shuffle", tilePos);

    public override void OnGameOver(Mahjong.GameState state) => Heard.Add(state.ToString());

    public override void OnUpdateBabyBirdMission(Vector3 tilePos)
    {
        Note("bird", tilePos);
        // The base call keeps Referee's own handling of the bird; the witness only adds its note.
        base.OnUpdateBabyBirdMission(tilePos);
    }

    /// <summary>Starts a game, and forgets what its set-up reported.</summary>
    public Mahjong Watch(string tiles, params (Mission.MType, int)[] missions)
    {
        var game = new Mahjong(Boards.Level(tiles, missions), this);
        Heard.Clear();
        return game;
    }

    void Note(string what, Vector3 at) => Heard.Add($"{what} {at.X},{at.Y},{at.Z}");
}
