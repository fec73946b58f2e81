using MahjongCore;

/// <summary>A general calendar of login rewards. The seven-day reward that the game shows keeps its own.</summary>
public static class DailyReward
{
    public const int None = -1;

    const string Prefix = "VuzorudIrevDailyReward";
    const string LastMarkKey = Prefix + "DateTime";

    sealed class State
    {
        public int Limit = 7;
        public bool IsProgressive, IsRepeated;
        public TIME_TYPE TimeType;
    }

    /// <summary>Whether a new reward comes after 24 hours, or with a new date.</summary>
    public enum TIME_TYPE { HOUR_24, DAY_1 }

    static State Own => Run.State<State>();

    /// <summary>The days in a cycle.</summary>
    public static int limit { get => Own.Limit; set => Own.Limit = value; }

    /// <summary>The next day is the first one not taken, however many have passed.</summary>
    public static bool isProgressive { get => Own.IsProgressive; set => Own.IsProgressive = value; }

    public static bool isRepeatDailyReward { get => Own.IsRepeated; set => Own.IsRepeated = value; }

    public static TIME_TYPE timeType { get => Own.TimeType; set => Own.TimeType = value; }

    static IEnumerable<int> Days => Enumerable.Range(1, limit);

    public static bool IsRewardDay() => StoredDates.Read(LastMarkKey) is not { } last
        || (timeType == TIME_TYPE.HOUR_24 ? last.AddDays(1) < Clock.Now : last.Date != Clock.Now.Date);

    /// <summary>From 1, or <see cref="None"/> when the cycle is over.</summary>
    public static int GetRewardDay() =>
        isProgressive ? GetProgressiveTypeRewardDay() : GetNotProgressiveTypeRewardDay();

    public static bool HasRecivedReward(int rewardDay) => Prefs.GetInt(Prefix + rewardDay.Plain()) > 0;

    public static void MarkTodayReward()
    {
        Prefs.SetInt(Prefix + GetRewardDay().Plain(), 1);
        StoredDates.Write(LastMarkKey, Clock.Now);
        Prefs.Flush();
    }

    public static void ResetRewardDays()
    {
        foreach (var day in Days)
            Prefs.SetInt(Prefix + day.Plain(), 0);
        Prefs.Flush();
    }

    public static int GetProgressiveTypeRewardDay() =>
        Days.FirstOrDefault(day => !HasRecivedReward(day)) is > 0 and var next ? next : StartOver();

    public static int GetNotProgressiveTypeRewardDay()
    {
        if (StoredDates.Read(LastMarkKey) is not { } last)
            return 1;

        var day = Days.LastOrDefault(HasRecivedReward, None) + (Clock.Now - last).Days;
        return day <= limit ? day : StartOver();
    }

    static int StartOver()
    {
        if (!isRepeatDailyReward)
            return None;

        ResetRewardDays();
        return 1;
    }
}
