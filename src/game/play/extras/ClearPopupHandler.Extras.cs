using MahjongCore;

// No screen uses these.
public sealed partial class ClearPopupHandler
{
    /// <summary>Offers the first of the seven daily rewards after a new player's very first clear.</summary>
    public void ShowDailyRewardPopup()
    {
        var isVeryFirstClear = (PackNum, LevelNum, IsDaily, isFirstCleared) is (0, 0, false, true);
        if (isVeryFirstClear && !SevenDayReward.HasReceivedFirstReward
            && SevenDayReward.DaysSinceClaim < Data.GameData.REWARD_DAYS)
            SevenDayReward.Offer();
    }

    /// <summary>Whether a later level of the same package has never been cleared.</summary>
    public static bool HasNotClearedLevel(Level current) => DataContainer.Root.packages[current.PackNumber].levels
        .Skip(current.LevelNumber + 1).Any(level => level.record.clearCount == 0);
}
