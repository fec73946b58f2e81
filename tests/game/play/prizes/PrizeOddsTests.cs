/*
 * Draws prizes thousands of times and compares how often each outcome turns up with a table of
 * percentages. DrawMany sets the clear count and the collection of the first package, then picks
 * from its first level; AssertShares counts the results. Both work on the shared
 * DataContainer.Root, so a TestRun must be open first.
 */
using MahjongCore;
using static RandomPrizePicker;

namespace Pairlume.Tests.Play;

public class PrizeOddsTests
{
    const int Draws = 20_000;
    /// <summary>
    /// In percentage points. Over 20,000 draws a share of 50% has a standard deviation of about
    /// 0.35, so chance alone seldom strays this far.
    /// </summary>
    const double Tolerance = 1.2;

    [Theory]
    [InlineData(1, false, new[] { 0, 10, 20, 40, 20, 10 }, 10, new[] { 0, 60, 30, 10 })]
    [InlineData(1, true, new[] { 0, 10, 20, 40, 20, 10 }, 10, new[] { 100 })]
    [InlineData(2, false, new[] { 70, 18, 9, 3 }, 5, new[] { 0, 10, 60, 30 })]
    [InlineData(2, true, new[] { 0, 60, 30, 10 }, 5, new[] { 100 })]
    public void DrawsOfOneInstantHaveTheOddsOfTheTable(int clears, bool isDaily, int[] coins, int booster, int[] pieces)
    {
        using var run = new TestRun();
        var sets = DrawMany(clears, isDaily, [3, 1, 2]);

        AssertShares(coins, sets.Select(set => set.GetValueOrDefault(PrizeType.COIN)));
        // Turned into 0 or 1, so the table has two entries: with booster 10, 90% of the sets lack
        // one and 10% hold one.
        AssertShares([100 - booster, booster], sets.Select(set => set.ContainsKey(PrizeType.ITEM) ? 1 : 0));
        AssertShares(pieces, sets.Select(set => Collectables(set).Sum(prize => prize.Value)));
    }

    [Theory]
    [InlineData(new[] { 3, 1, 2 }, new[] { 0, 33, 33, 33 })]
    [InlineData(new[] { 2, 1 }, new[] { 33, 33, 33 })]
    [InlineData(new[] { 0, 1, 2, 3 }, new[] { 33, 33, 33, 0 })]
    public void EachOfALevelsFirstThreeCollectablesIsAsLikely(int[] listed, int[] kinds)
    {
        using var run = new TestRun();
        var sets = DrawMany(clears: 1, isDaily: false, listed);

        // Single also demands that the pieces of a set are all of one kind, even when there are
        // two or three.
        AssertShares(kinds, sets.Select(set => Collectables(set).Single().Key - PrizeType.COLLECTABLE_0));
    }

    [Fact]
    public void WhichBoosterIsDrawnOwesNothingToTheDrawBefore()
    {
        using var run = new TestRun();
        // Only about a tenth of daily sets hold a booster, so ten times the draws leave some
        // 20,000 to count.
        var boosters = DrawMany(clears: 1, isDaily: true, [], Draws * 10).Where(set => set.ContainsKey(PrizeType.ITEM));

        AssertShares([30, 20, 20, 30], boosters.Select(set => set[PrizeType.ITEM]));
    }

    static List<OrderedDictionary<PrizeType, int>> DrawMany(int clears, bool isDaily, int[] listed, int count = Draws)
    {
        var pack = DataContainer.Root.packages[0];
        (pack.levels[0].record.clearCount, pack.collections[0].collection) = (clears, listed);
        return [.. Enumerable.Range(0, count).Select(_ => PickPrizes(pack, pack.levels[0], isDaily))];
    }

    static IEnumerable<KeyValuePair<PrizeType, int>> Collectables(OrderedDictionary<PrizeType, int> set) =>
        set.Where(prize => prize.Key < PrizeType.ITEM);

    /// <param name="percents">Entry i is the share of the value i.</param>
    static void AssertShares(int[] percents, IEnumerable<int> values)
    {
        var all = values.ToList();
        // The loop below sees only values that the table lists, so a larger one has to be caught
        // here.
        Assert.InRange(all.Max(), 0, percents.Length - 1);
        foreach (var (value, percent) in percents.Index())
            Assert.Equal(percent, 100.0 * all.Count(each => each == value) / all.Count, Tolerance);
    }
}
