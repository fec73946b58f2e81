/*
 * Works out when the starter pack and the weekend sale run and how long each has left. The pack's
 * end is a date stored under StarterExpireKey, while the sale follows from weekday and hour alone.
 * TimedOffer takes these methods as its IsOn and RemainTime.
 */
using MahjongCore;

// When the two timed offers run, by the clock on the player's wall.
public static partial class CommonFunc
{
    public const string StarterExpireKey = "StarterExpireDate";

    const int StarterPackDays = 3, WeekendSaleHour = 17, DaysInWeek = 7;

    /// <summary>
    /// When Parse yields null, so does the subtraction, and the pack counts as expired.
    /// </summary>
    static TimeSpan StarterPackLeft =>
        (StoredDates.Parse(Prefs.GetString(StarterExpireKey)) - Clock.Now) ?? TimeSpan.Zero;

    public static void SetStarterPackExpireTime()
    {
        StoredDates.Write(StarterExpireKey, Clock.Now.AddDays(StarterPackDays));
        Prefs.Flush();
    }

    public static bool HasStarterPackExposed() => Prefs.Has(StarterExpireKey);

    public static bool IsStarterPackAvailable() =>
        Wallet.GetItemCount(Items.StarterPack) == 0 && StarterPackLeft > TimeSpan.Zero;

    public static string GetStarterPackRemainTime() => Texts.Countdown(StarterPackLeft);

    public static bool IsPossibleToStartWeekendSale() =>
        Today.DayOfWeek is DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday;

    public static bool IsWeekendSaleOn() => Clock.Now
        is { DayOfWeek: DayOfWeek.Saturday or DayOfWeek.Sunday }
        or { DayOfWeek: DayOfWeek.Friday, Hour: >= WeekendSaleHour };

    public static string GetWeekendSaleRemainTime()
    {
        var now = Clock.Now;
        // Adding 7 keeps the remainder from going negative: Friday (5) gives (7 + 1 - 5) % 7 = 3,
        // and Sunday (0) gives 8 % 7 = 1.
        var daysToMonday = (DaysInWeek + (DayOfWeek.Monday - now.DayOfWeek)) % DaysInWeek;
        return Texts.Countdown(now.Date.AddDays(daysToMonday) - now);
    }
}
