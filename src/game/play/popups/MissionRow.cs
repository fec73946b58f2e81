/*
 * Takes one pooled item per mission and spreads them evenly around the middle, giving the former
 * ones back first.
 */
using MahjongCore;

/// <summary>A level's missions side by side, on the ready and fail popups.</summary>
public sealed class MissionRow(MissionItem.ItemType kind) : Component
{
    const float WidestStep = 3, Width = 6.9f;

    readonly List<MissionItem> missionItems = [];

    public void SetMissions(Data.Level level)
    {
        missionItems.ForEach(item => item.Abandon());
        missionItems.Clear();

        var missions = Mission.AllOf(level);
        // Two missions stand 3 apart, at -1.5 and 1.5. Three share the width with a step of 2.3,
        // at -2.3, 0 and 2.3.
        var step = Math.Min(WidestStep, Width / missions.Count);
        foreach (var (i, mission) in missions.Index())
        {
            var item = AppPool.GetItem<MissionItem>(PoolItems.Mission, Object);
            item.Init(mission, kind);
            item.Object.At((i - (missions.Count - 1) / 2f) * step, 0, -1).Scaled(1);
            missionItems.Add(item);
        }
    }
}
