using Data;
using MahjongCore;

/// <summary>When a new player's seven rewards fall due, and their payment: once for each cell, whatever the clock does.</summary>
public static class SevenDayReward
{
    /// <summary>The day on which the popup was last opened.</summary>
    public const string FirstDayKey = "DAILY_FIRSTDAY";

    const string TablePath = "Config/DailyRewards";
    const int Days = GameData.REWARD_DAYS;

    static GameData GameData => DataContainer.Root.gameData;

    /// <summary>Whole spans of 24 hours on the player's clock since the install, which every claim restarts.</summary>
    public static int DaysSinceClaim => (Clock.Now - Clock.ToLocal(Installed)).Days;

    public static bool HasReceivedFirstReward => IsReceived(0);

    public static bool CanShowDailyReward => !IsClockBehind && DaysSinceOpened < Days;

    /// <summary>The title screen's test.</summary>
    public static bool IsFirstDue => !HasReceivedFirstReward && CanShowDailyReward;

    /// <summary>The package screen's test.</summary>
    public static bool IsDue => !IsClockBehind && DaysSinceClaim is >= 0 and < Days and var day && !IsReceived(day);

    static DateTime Installed => Context.Platform?.installed ?? Clock.UtcNow;

    static bool IsClockBehind => Clock.UtcNow < Installed;

    static int DaysSinceOpened => (Clock.Now - (StoredDates.Read(FirstDayKey) ?? CommonFunc.Today).Date).Days;

    public static DailyPrize[] LoadPrizes() =>
        Resources.RequireRows(TablePath, Days, GameContent.Tables.DailyPrizeArray);

    public static bool IsReceived(int day) => GameData.record.dailyRewardReceived[day];

    /// <summary>Opens the popup once no other is in its way, and after it the notice of what was claimed.</summary>
    public static void Offer() => Scene.QueuePopup(Screens.DailyRewardPopup, null, prize =>
    {
        if (prize is not null)
            Scene.ShowPopup(Screens.DailyRewardReceivePopup, prize);
    });

    /// <summary>The cell that the calendar points at or, when that one is claimed, the first that is not.</summary>
    public static int GetDailyRewardIndex()
    {
        var day = Math.Clamp(DaysSinceOpened, 0, Days - 1);
        return Enumerable.Range(0, Days).Prepend(day).FirstOrDefault(each => !IsReceived(each), day);
    }

    public static void MarkOpened()
    {
        StoredDates.Write(FirstDayKey, CommonFunc.Today, StoredDates.Day);
        Prefs.Flush();
    }

    /// <summary>False, and nothing is paid, when the day was claimed before.</summary>
    public static bool Claim(int day, DailyPrize prize)
    {
        if (IsReceived(day))
            return false;

        using var once = Prefs.Transaction();
        prize.Grant();
        GameData.record.dailyRewardReceived[day] = true;
        GameData.SaveContext();
        Context.Platform?.UpdateInstalledDay();
        return true;
    }
}
