namespace MahjongCore;

public sealed partial class Mahjong
{
    /// <summary>The score of one pair before the combo multiplier.</summary>
    public const float MATCH_SCORE = 10;

    public int Score { get; set; }

    /// <summary>Whether the level has a gold or bird mission, and so may be won with tiles left.</summary>
    public bool HasBirdOrGoldMission => HasMissionType(Mission.MType.GOLD) || HasMissionType(Mission.MType.BABYBIRD);

    List<Mission> Missions => CurrentLevel.Missions;

    public void UpdateScore(int amount)
    {
        Score += amount;
        listener?.OnUpdateScore(amount);
    }

    public void UpdateMission(Mission.MType type, int amount)
    {
        foreach (var mission in Missions)
        {
            if (mission.Type == type)
                mission.UpdateMission(amount);
        }

        if (State == GameState.PLAY && IsWonByMissions())
            End(GameState.WIN);
    }

    public bool HasMissionType(Mission.MType t) => FindMission(t) is not null;

    public bool isTimeCountGame() => HasMissionType(Mission.MType.TIME);

    public bool IsTimeMissionFailed() => FindMission(Mission.MType.TIME) is { State: Mission.MState.FAILED };

    /// <summary>Whether every mission but the clock is met.</summary>
    public bool IsAllTargetMissionCleared() =>
        Missions.TrueForAll(mission => mission is { Type: Mission.MType.TIME } or { State: Mission.MState.SUCCESS });

    public int GetTotalMissionNumber() => Missions.Sum(mission => mission.TargetAmount);

    public int GetUnclearedMissionNumber() => Missions.Sum(mission => mission.GetRemainAmount());

    /// <summary>-1 on a level with neither kind of mission.</summary>
    public int GetTargetMissionNumberBirdOrGold() => SumBirdOrGold(mission => mission.TargetAmount);

    /// <summary>-1 on a level with neither kind of mission.</summary>
    public int GetUnclearedMissionNumberBirdOrGold() => SumBirdOrGold(mission => mission.GetRemainAmount());

    bool IsWonByMissions() => HasBirdOrGoldMission && IsAllTargetMissionCleared();

    int SumBirdOrGold(Func<Mission, int> amount) => HasBirdOrGoldMission
        ? Missions.Where(mission => mission.Type is Mission.MType.GOLD or Mission.MType.BABYBIRD).Sum(amount)
        : -1;

    Mission? FindMission(Mission.MType type)
    {
        foreach (var mission in Missions)
        {
            if (mission.Type == type)
                return mission;
        }

        return null;
    }
}
