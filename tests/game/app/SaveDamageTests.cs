using MahjongCore;

namespace Pairlume.Tests.App;

public sealed class SaveDamageTests
{
    /// <summary>
    /// One key of each shape, each spoilt in the next way in turn, and each member of a record too: the bench's save
    /// verb spoils every key in every way.
    /// </summary>
    [Fact]
    public void AValueSpoiltInAnyWayIsNamedAndLeavesEveryOtherKeyAlone()
    {
        var damage = new SaveDamage();
        var values = damage.KeyOfEachShape.Select((key, index) => (key, SaveDamage.Kinds[index % SaveDamage.Kinds.Count].Value, (string?)null));
        var insides = damage.Insides.GroupBy(each => (each.Key, each.Place))
            .Select((ways, index) => ways.ElementAt(index % ways.Count()))
            .Select(each => (each.Key, (object)each.Value, (string?)$"{each.Place} {each.Way}"));

        var failures = values.Concat(insides).AsParallel().Select(each => damage.Try(each.Item1, each.Item2, each.Item3)).OfType<string>();

        Assert.Empty(failures.Order(StringComparer.Ordinal));
    }

    /// <summary>An older, hand-edited or half-written save whose arrays are shorter than the game's.</summary>
    [Fact]
    public void ShortArraysOfAnOlderSaveLeaveTheScreensThatReadThemWhole()
    {
        using var game = Driver.Returning(() =>
        {
            var root = DataContainer.Root;
            root.gameData.record.dailyRewardReceived = [true];
            root.gameData.SaveContext();
            root.packages[0].record.collectCount = [20];
            root.packages[0].SaveContext();
            foreach (var month in root.dailyPacks)
            {
                month.record.isRewardReceived = [true];
                month.SaveContext();
            }
        }, Asking.WithoutAds);
        game.ToTitle().Time.Advance(TimeSpan.FromDays(1));

        Assert.Equal(Screens.DailyRewardPopup, game.Tap("Play").Until(Screens.DailyRewardPopup).Screen);
        Assert.True(game.PastPopups().CanTap("Collection"));
        game.Tap("Collection").PastPopups();
        Assert.Equal(["20/20", "0/20", "0/20", "0/20"], game.Texts.Where(text => text.EndsWith("/20", StringComparison.Ordinal)).Take(4));
        Assert.False(game.CanTap("Claim"));
        Assert.Equal(3, game.ToCalendar().Texts.Count(text => text is "10th" or "20th" or "31st"));
        Assert.Contains(game.Log.Warnings, line => line.Contains("\"gameData\"", StringComparison.Ordinal)
            && line.Contains("dailyRewardReceived", StringComparison.Ordinal));
    }
}
