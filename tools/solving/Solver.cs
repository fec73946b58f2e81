using MahjongCore;

namespace Pairlume.Tools;

/// <summary>Wins a game without boosters, if it can be won.</summary>
public static class Solver
{
    /// <summary>A winning order of pairs from where the game stands, or null. The game is not touched.</summary>
    public static List<(Tile First, Tile Second)>? Plan(Mahjong game)
    {
        Tile[] tiles = [.. game.Tiles.Where(tile => !tile.IsMatched)];
        var moves = new Search(new ShadowBoard(tiles), Goal.Of(game)).Find();
        return moves?.ConvertAll(move => (tiles[move.First], tiles[move.Second]));
    }

    /// <summary>
    /// Plays a plan on the game itself, so that the real rules have the last word. A game with a bird mission needs a
    /// listener that counts the birds, such as a <see cref="Referee"/>.
    /// </summary>
    /// <returns>The pairs that won, as indexes into the level's tile strings; null when none were found.</returns>
    public static List<(int First, int Second)>? Solve(Mahjong game)
    {
        if (Plan(game) is not { } plan)
            return null;

        foreach (var (first, second) in plan)
        {
            if (game.State != Mahjong.GameState.PLAY || !TileUtil.IsTwoTileMatchable(first, second))
                return null;
            game.Match(first, second);
        }

        game.CheckGameState();
        List<Tile> tiles = [.. game.CurrentLevel.TileData];
        return game.State == Mahjong.GameState.WIN
            ? plan.ConvertAll(pair => (tiles.IndexOf(pair.First), tiles.IndexOf(pair.Second)))
            : null;
    }
}
