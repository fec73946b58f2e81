using MahjongCore;

namespace Pairlume.Tools;

/// <summary>How many more tiles of each kind must leave the board for a win before it is empty.</summary>
sealed record Goal(int Plain, int Beans, int Birds)
{
    /// <summary>Null when only an empty board wins.</summary>
    public static Goal? Of(Mahjong game)
    {
        return game.HasBirdOrGoldMission
            ? new Goal(Left(Mission.MType.CLEAR), Left(Mission.MType.GOLD), Left(Mission.MType.BABYBIRD))
            : null;

        int Left(Mission.MType type) => game.CurrentLevel.Missions
            .Where(mission => mission.Type == type)
            .Max(mission => (int?)mission.GetRemainAmount()) ?? 0;
    }

    public bool IsMetOn(ShadowBoard board)
    {
        var (plain, beans, birds) = this;
        for (var i = 0; i < board.Count; i++)
        {
            switch (board[i])
            {
                case { IsMatched: false }: break;
                case { Type: Tile.TileType.GOLD }: beans--; break;
                case { Type: Tile.TileType.PENGUIN }: birds--; break;
                default: plain--; break;
            }
        }

        return plain <= 0 && beans <= 0 && birds <= 0;
    }
}
