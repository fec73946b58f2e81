using MahjongCore;

// How the quests follow the player's progress. Both events are raised once the level's record is saved.
public sealed partial class ClearPopupHandler
{
    sealed class Listeners
    {
        public Action<Level>? ClearedLevel;
        public Action<int>? ChangeTotalStarCount;
    }

    static Listeners Own => Run.State<Listeners>();

    /// <summary>Also for a daily stage, whose package and level numbers are its month and day.</summary>
    public static event Action<Level>? onClearedLevel
    {
        add => Own.ClearedLevel += value;
        remove => Own.ClearedLevel -= value;
    }

    /// <summary>Follows <see cref="onClearedLevel"/>, with the stars earned over all packages.</summary>
    public static event Action<int>? onChangeTotalStarCount
    {
        add => Own.ChangeTotalStarCount += value;
        remove => Own.ChangeTotalStarCount -= value;
    }
}
