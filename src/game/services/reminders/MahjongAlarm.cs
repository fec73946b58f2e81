/*
 * Chooses the game's reminders, their texts and their local due times, and schedules them through
 * Alarm. RegisterAll picks by the state of the game and calls the single Register methods, which
 * all end in the private Register. Each reminder has a fixed key, so scheduling it again replaces
 * the earlier one. The player's notification setting holds back registering only; unregistering
 * works whatever it says.
 */
using MahjongCore;

/// <summary>The game's reminders: which there are, and when each falls due.</summary>
public static class MahjongAlarm
{
    /// <summary>
    /// The due date of each reminder is saved under this prefix plus its key, and blanked when the
    /// reminder is unregistered.
    /// </summary>
    public const string FireDatePrefix = "ALARM_FIRE_DATE_";

    const string Title = "PAIRLUME PRO";
    const string DailyKey = "PLDailyAlarm";
    const string DailyGameKey = "PLDailyGameAlarm";
    const string SpinKey = "PLSpinAlarm";
    const string ComeBackKey = "PLComeBackAlarm";
    const string HeartKey = "PLHeartAlarm";

    const int Noon = 12, Evening = 17;
    const int FewHearts = 2;

    public sealed record ComeBack(int Days, string Text);

    /// <param name="DailyReward">One for each day since the install.</param>
    /// <param name="DailyChallenge">Taken in turn, by the day of the month.</param>
    public sealed record Wording(
        ComeBack[] ComeBack, string[] Spin, string[] DailyReward, string[] Hearts, string[] DailyChallenge);

    sealed class State
    {
        public readonly Wording Wording = Resources.Require("Config/Reminders", GameContent.Tables.Wording);
    }

    static Wording Words => Run.State<State>().Wording;

    static bool IsOn => DataContainer.Root.gameData.record.setting.isNotificationOn;

    /// <summary>Registers whatever is worth a reminder to a player who is leaving.</summary>
    public static void RegisterAll(bool withDailyChallenge)
    {
        using var once = Prefs.Transaction();
        if (HeartManager.GetHeartCount() <= FewHearts)
            RegisterHeartAlarm();

        // The daily and the spin reminder both fall at noon tomorrow, so only one of them is
        // registered in a call.
        if (CommonFunc.HasNextReward())
        {
            RegisterDailyAlarm();
        }
        else
        {
            if (withDailyChallenge && !DailyGameManager.IsTodayGameCleared())
                RegisterTodayDailyGameAlarm();
            RegisterSpinAlarm();
        }

        RegisterComebackAlarm();
    }

    public static void RegisterDailyAlarm()
    {
        // Days drops the part day: 30 hours after the install gives 1, the second text. An unknown
        // install time counts as now and gives 0. Past the last text no reminder is registered.
        var days = (Clock.Now - Clock.ToLocal(Platform.Info?.installed ?? Clock.UtcNow)).Days;
        if (Words.DailyReward.ElementAtOrDefault(days) is { } text)
            Register(DailyKey, text, InDays(1, Noon));
    }

    /// <summary>
    /// The remainder keeps the index inside the table: with 7 texts the 15th takes index 1. The
    /// table must hold at least one text. After 17:00 the time has passed, and Alarm schedules
    /// nothing.
    /// </summary>
    public static void RegisterTodayDailyGameAlarm() =>
        Register(DailyGameKey, Words.DailyChallenge[Clock.Now.Day % Words.DailyChallenge.Length], InDays(0, Evening));

    public static void RegisterSpinAlarm() => Register(SpinKey, Chance.Pick(Words.Spin), InDays(1, Noon));

    public static void RegisterComebackAlarm()
    {
        // The index ends the key, so that the messages do not replace one another.
        foreach (var (i, (days, text)) in Words.ComeBack.Index())
            Register(ComeBackKey + i.Plain(), text, InDays(days, Evening));
    }

    public static void RegisterHeartAlarm()
    {
        // The expected time is taken as seconds from now; 0 gives a moment that is not ahead,
        // which Alarm passes over.
        var full = Clock.UtcNow.AddSeconds(HeartManager.GetExpectedHeartFullTime());
        Register(HeartKey, Chance.Pick(Words.Hearts), Clock.ToLocal(full));
    }

    public static void UnregisterDailyAlarm() => Unregister(DailyKey);

    public static void UnregisterTodayDailyGameAlarm() => Unregister(DailyGameKey);

    public static void UnregisterSpinAlarm() => Unregister(SpinKey);

    public static void UnregisterComebackAlarm()
    {
        // Builds the same keys from the same table as RegisterComebackAlarm.
        for (var i = 0; i < Words.ComeBack.Length; i++)
            Unregister(ComeBackKey + i.Plain());
    }

    public static void UnregisterHeartAlarm() => Unregister(HeartKey);

    /// <summary>
    /// Counts from today's midnight, so InDays(1, Noon) is 12:00 tomorrow whether it is called at
    /// 01:00 or at 23:00.
    /// </summary>
    static DateTime InDays(int days, int hour) => Clock.Now.Date.AddDays(days).AddHours(hour);

    static void Register(string key, string text, DateTime time)
    {
        if (!IsOn)
            return;

        StoredDates.Write(FireDatePrefix + key, time.Date);
        Alarm.Register(key, Title, text, time, isSoundEnabled: false);
        Prefs.Flush();
        Log.Info($"Alarm Registerd : key - {key}, time - {StoredDates.ToText(time)}");
    }

    static void Unregister(string key)
    {
        Alarm.Unregister(key);
        Prefs.SetString(FireDatePrefix + key, "");
        Prefs.Flush();
        Log.Info($"Alarm Unregisterd : key - {key}");
    }
}
