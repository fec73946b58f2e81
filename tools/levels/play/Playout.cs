using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>One pair taken, and how hard it was to find.</summary>
/// <param name="Free">The free tiles to look through.</param>
/// <param name="Pairs">The pairs among them.</param>
/// <param name="Backs">How many of the two lay face down.</param>
public readonly record struct Move(int Free, int Pairs, int Backs, bool IsGold);

/// <summary>One game of a player who takes any free pair at random and uses no booster.</summary>
/// <param name="TilesLeft">What an early win left on the board.</param>
public sealed record Playout(bool IsWon, IReadOnlyList<Move> Moves, int Birds, int TilesLeft)
{
    public static Playout Of(Board board)
    {
        var game = board.Deal();
        List<Move> moves = [];
        List<(Tile, Tile)> pairs = [];
        while (game.State == Mahjong.GameState.PLAY)
        {
            var free = game.GetMatchableTiles();
            FindPairs(free, pairs);
            var (first, second) = Chance.Pick(pairs);
            var backs = (first.IsMemorialTile ? 1 : 0) + (second.IsMemorialTile ? 1 : 0);
            moves.Add(new(free.Count, pairs.Count, backs, first.Type == Tile.TileType.GOLD));
            game.Match(first, second);
        }

        var birds = game.Tiles.Count(tile => tile is { Type: Tile.TileType.PENGUIN, IsMatched: true });
        return new(game.State == Mahjong.GameState.WIN, moves, birds, game.RemainTileCount());
    }

    public static List<Playout> Many(Board board, int games) => [.. Enumerable.Range(0, games).Select(_ => Of(board))];

    public static float WinRate(List<Playout> games) => games.Count(game => game.IsWon) / (float)games.Count;

    static void FindPairs(List<Tile> free, List<(Tile, Tile)> pairs)
    {
        pairs.Clear();
        for (var first = 0; first < free.Count; first++)
        {
            for (var second = first + 1; second < free.Count; second++)
            {
                if (TileUtil.ArePartners(free[first], free[second]))
                    pairs.Add((free[first], free[second]));
            }
        }
    }
}
