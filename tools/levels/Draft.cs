using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>A board with its faces chosen, and the games played on it so far.</summary>
sealed class Draft(LevelPlan plan, Blueprint board, int[] faces)
{
    readonly List<Playout> games = [];

    public Blueprint Board => board;

    public float WinRate => Playout.WinRate(games);

    /// <summary>How far it is from the planned difficulty.</summary>
    public float Miss => Math.Abs(WinRate - plan.WinRate);

    /// <summary>The share of the tiles that a won game takes by hand.</summary>
    public double Length => 1 - Wins.Select(game => game.TilesLeft).DefaultIfEmpty().Average() / board.Count;

    List<Playout> Wins => games.FindAll(game => game.IsWon);

    /// <summary>Plays until it has seen so many games. False when the board cannot be dealt.</summary>
    public bool TryPlay(int count)
    {
        try
        {
            var trial = new Board(plan.ToString(), Entry(Targets.Missions(board)), plan.IsDaily);
            games.AddRange(Playout.Many(trial, Math.Max(0, count - games.Count)));
            return true;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    public Data.Level Finish()
    {
        var missions = Targets.Missions(board);
        if (plan.IsTimed)
            missions.Add((Mission.MType.TIME, Targets.Seconds(Wins)));

        var entry = Entry(missions);
        entry.starScores = Targets.Stars(board, Wins);
        return entry;
    }

    Data.Level Entry(List<(Mission.MType Type, int Amount)> missions) => new()
    {
        missionTypes = [.. missions.Select(mission => (int)mission.Type)],
        missionAmounts = [.. missions.Select(mission => mission.Amount)],
        tileSet = faces,
        spTileSet = [plan.HasFlowers, plan.HasSeasons],
        tiles = [.. board.Slots.Select(slot => slot.ToCode().ToString(plan.IsDaily))],
    };
}
