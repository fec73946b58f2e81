/*
 * Lays out the daily challenge as one pack of rewards and board numbers for each month from First
 * to Last, both included. The years share a single run of 366 boards, numbered from 0; BoardsOf
 * sizes a month of that run, and Packs picks from it. Packs is lazy, so an unknown costume throws
 * only when the enumeration reaches its month.
 */
using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>The months of the daily challenge. Each date has one board, the same every year.</summary>
static class DailyCalendar
{
    public const int Months = 12;

    const int LeapYear = 2020, Coins = 100, BoosterCount = 3;

    static readonly DateOnly First = new(2019, 10, 1), Last = new(2035, 12, 1);

    static readonly string[] BoosterPrizes = [Boosters.HINT, Boosters.SHUFFLE, Boosters.BOMB, Boosters.TIMER];

    /// <summary>January to December, by their names in <c>Costumes.json</c>.</summary>
    static readonly string[] Costumes =
    [
        "partyhat", "heartglasses", "bunnyears", "raincoat", "flowerband", "beachhat",
        "snorkelmask", "hawaiian", "schooluniform", "ghostcostume", "turkey", "rudolph",
    ];

    /// <summary>A month as it is stored.</summary>
    public sealed record Pack(string Key, string[] RewardTypes, int[] RewardAmounts, int[] Boards);

    public static int BoardsOf(int month) => DateTime.DaysInMonth(LeapYear, month);

    public static IEnumerable<Pack> Packs(Data.CharacterItem[] wardrobe)
    {
        for (var month = First; month <= Last; month = month.AddMonths(1))
        {
            var name = Costumes[month.Month - 1];
            var costume = Array.Find(wardrobe, item => item.name == name)
                ?? throw new FormatException($"There is no costume \"{name}\".");
            // Counting in a leap year keeps a date on its board: 1 March is always 31 + 29 = 60,
            // and a February of 28 days just leaves board 59 out.
            var firstBoard = new DateOnly(LeapYear, month.Month, 1).DayOfYear - 1;
            // The two reward arrays run in parallel. April takes booster 4 % 4 = 0.
            yield return new(
                $"daily_{month.Year}_{month.Month:00}",
                ["coin", BoosterPrizes[month.Month % BoosterPrizes.Length], "cloth"],
                [Coins, BoosterCount, costume.category * 100 + costume.number],
                [.. Enumerable.Range(firstBoard, DateTime.DaysInMonth(month.Year, month.Month))]);
        }
    }
}
