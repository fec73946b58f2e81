using MahjongCore;

// The day of the player's last visit.
public static partial class CommonFunc
{
    /// <summary>False for good once the stored day is no date.</summary>
    public static bool IsTodayFirstSession()
    {
        var lastVisit = DataContainer.Root.gameData.record.lastPlayedTime;
        return string.IsNullOrEmpty(lastVisit) || Today - StoredDates.Parse(lastVisit) is { Days: >= 1 };
    }

    public static void UpdateSessionDate()
    {
        if (!IsTodayFirstSession())
            return;

        var gameData = DataContainer.Root.gameData;
        gameData.record.lastPlayedTime = StoredDates.ToText(Today, StoredDates.Day);
        gameData.SaveContext();
    }
}
