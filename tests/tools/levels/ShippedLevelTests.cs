/*
 * Checks each board of the shipped data for being winnable, sound and distinct, and checks
 * missions, stars, packages and daily packs against the rules they share. Tests on single boards
 * give AssertNone a condition that is true for a faulty board. Tests on packages and months read
 * the data root directly, and all of them rely on the TestRun base.
 */
using Data;
using MahjongCore;
using Pairlume.Tools;
using Pairlume.Tools.Levels;
using static MahjongCore.Mission.MType;

namespace Pairlume.Tests.Tools;

/// <summary>What holds for the shipped catalogue. The long checks are the bench's deals and wins.</summary>
public sealed class ShippedLevelTests : TestRun
{
    const int Deals = 3;

    static DataRoot Root => DataContainer.Root;

    static List<Board> Boards => Board.AllOf(Root);

    [Fact]
    public void EveryDealCanBeWon() =>
        AssertNone(board => Enumerable.Range(0, Deals).Any(_ => Solver.Solve(board.Deal()) is null));

    [Fact]
    public void AllBoardsAreSoundAndDiffer()
    {
        // This makes 1026 signatures, the 366 being one board for each day of a leap year. A board
        // that repeats or mirrors another lowers the count, and adding a board means changing it.
        Assert.Equal(11 * 60 + 366, Boards.DistinctBy(board => Blueprint.Of(board).Signature).Count());
        AssertNone(board => Blueprint.Of(board).Fault() is not null);
    }

    [Fact]
    public void NoBeanHoldsAnythingUpThatTheDealCountsOn() => AssertNone(board =>
        Blueprint.Of(board) is var plan
        && plan.Slots.Any(slot => slot.Image == TileImages.OPEN)
        && plan.Slots.Any(slot => slot.IsBean && !GoldVeins.HoldsNothingUp(plan, slot)));

    [Fact]
    public void MissionsAskForWhatIsOnTheBoardWithTheClockLast() => AssertNone(board =>
    {
        var slots = Blueprint.Of(board).Slots;
        var missions = board.Deal().CurrentLevel.Missions;
        // Each slot counts for one kind: beans for GOLD, birds for BABYBIRD, the rest for CLEAR.
        // With 60 slots, 4 of them beans and 2 birds, a CLEAR mission must ask for 54. The clock
        // has no such count and may stand only in second place.
        return missions is not ([{ Type: not TIME }] or [{ Type: not TIME }, _])
            || (board.IsDaily && missions is not [{ Type: CLEAR }])
            || missions.Any(mission => mission.Type != TIME && mission.TargetAmount != slots.Count(slot =>
                mission.Type == (slot.IsBean ? GOLD : slot.IsBird ? BABYBIRD : CLEAR)));
    });

    [Fact]
    public void AnyClearEarnsAStarAndTheStarsRise() => AssertNone(board =>
        board.Entry.starScores is not [> 0 and var one, var two, var three]
        || one > Targets.LeastScore(Blueprint.Of(board)) || one >= two || two >= three);

    [Fact]
    public void EveryPackageHasEveryIngredientAndDropsEachCollectableAlike() => Assert.All(Root.packages, package =>
    {
        var tiles = package.levels.SelectMany(level => level.tiles).ToList();
        var beansAndBirds = Enumerable.Range(TileImages.HUGE_BIRD, 5).ToHashSet();
        Assert.Superset(beansAndBirds, tiles.Select(TileCode.ImageOf).ToHashSet());
        Assert.Contains(tiles, text => TileCode.Parse(text, isDaily: false).IsFaceDown);
        Assert.Contains(package.levels, level => level.missionTypes!.Contains((int)TIME));
        Assert.Contains(package.levels, level => level.spTileSet is [true, true]);

        var drops = package.collections.SelectMany(level => level.collection).CountBy(kind => kind);
        // A kind that is missing altogether shortens this list instead of giving a zero, and fails
        // as well.
        Assert.Equal([45, 45, 45, 45], drops.Select(kind => kind.Value));
    });

    [Fact]
    public void EachDateHasItsOwnBoardEveryYearAndEachMonthItsCostume()
    {
        var months = Root.dailyPacks.Select((pack, index) => (pack, Date: new DateOnly(2019, 10, 1).AddMonths(index)));
        Assert.Equal(new DateOnly(2035, 12, 1), months.Last().Date);
        Assert.All(months, month =>
        {
            var (pack, date) = month;
            // Boards are indexed by the day of a leap year, so March starts at 60 in each year. In
            // other years February takes 28 boards and leaves index 59 out.
            var first = new DateOnly(2020, date.Month, 1).DayOfYear - 1;
            var boards = Root.dailyBoards.Skip(first).Take(DateTime.DaysInMonth(date.Year, date.Month));
            Assert.Equal(boards.Select(board => board.tiles), pack.levels.Select(level => level.tiles));

            Assert.Equal("cloth", pack.rewardTypes[2]);
            var (category, number) = Math.DivRem(pack.rewardAmounts[2], 100);
            // The amount packs two numbers: 312 would be category 3, number 12. An unknown item
            // gives null, which fails here as false does.
            Assert.True(Root.GetCharacterItemWithNumber(category, number)?.IsDailyReward());
        });
        Assert.Equal(12, Root.dailyPacks.DistinctBy(pack => pack.rewardAmounts[2]).Count());
    }

    static void AssertNone(Func<Board, bool> isAtFault) => Assert.Empty(Boards.Where(isAtFault).Select(b => b.Name));
}
