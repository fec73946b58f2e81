/*
 * Checks the time limits of the weekend sale and the starter pack, and the record of the day's
 * first visit. The tests set the clock, a stored value or the device culture and read the answers
 * from CommonFunc. The starter pack's end outlives a restart, while the visit date sits in the
 * shared game record.
 */
using System.Globalization;
using MahjongCore;
using Pairlume.Tests.Player;

namespace Pairlume.Tests.Offers;

public class OfferRuleTests
{
    /// <summary>
    /// The time left runs to Monday 00:00 and its hours go past 24: Friday 16:59 leaves 7:01 of
    /// that day plus 48 hours, 55:01:00. The sale may be started before 17:00 on Friday but is not
    /// on until then, and Monday 00:00 is already outside it.
    /// </summary>
    [Theory]
    [InlineData("2027-03-11 23:59:59", false, false, "72:00:01")]
    [InlineData("2027-03-12 16:59:00", true, false, "55:01:00")]
    [InlineData("2027-03-12 17:00:00", true, true, "55:00:00")]
    [InlineData("2027-03-14 23:59:59", true, true, "00:00:01")]
    [InlineData("2027-03-15 00:00:00", false, false, "00:00:00")]
    public void TheSaleRunsFromFridayEveningToMonday(string now, bool isPossible, bool isOn, string left)
    {
        using var game = new TestRun();
        game.Time.SetUtcNow(DateTimeOffset.Parse($"{now}Z", CultureInfo.InvariantCulture));

        Assert.Equal(
            (isPossible, isOn, left),
            (CommonFunc.IsPossibleToStartWeekendSale(), CommonFunc.IsWeekendSaleOn(),
                CommonFunc.GetWeekendSaleRemainTime()));
    }

    [Fact]
    public void TheStarterPackLastsThreeDaysWhateverThePlayersCalendarBecomes()
    {
        using var game = new PlayerRun();
        game.Device.Culture = new("th-TH");
        Assert.Equal((false, false), (CommonFunc.HasStarterPackExposed(), CommonFunc.IsStarterPackAvailable()));
        CommonFunc.SetStarterPackExpireTime();

        // The end was stored under the Thai calendar and is read back under the Saudi one after a
        // restart, so its stored form must not depend on the culture.
        game.Device.Culture = new("ar-SA");
        game.KillAndReturn(secondsLater: 3 * 86400 - 1);
        Assert.Equal((true, "00:00:01"), (CommonFunc.IsStarterPackAvailable(), CommonFunc.GetStarterPackRemainTime()));

        game.Time.Advance(TimeSpan.FromSeconds(1));
        // Expiry ends the offer but not the fact that it was shown, which keeps a finished pack
        // apart from one never offered.
        Assert.Equal((true, false), (CommonFunc.HasStarterPackExposed(), CommonFunc.IsStarterPackAvailable()));
    }

    /// <summary>
    /// A stored end that cannot be read as a date, such as "soon", counts as shown and over, with
    /// no time left.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("soon")]
    public void AnEndThatIsNoDateEndsTheStarterPack(string stored)
    {
        using var game = new PlayerRun((CommonFunc.StarterExpireKey, stored));

        Assert.Equal(
            (true, false, "00:00:00"),
            (CommonFunc.HasStarterPackExposed(), CommonFunc.IsStarterPackAvailable(),
                CommonFunc.GetStarterPackRemainTime()));
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("2027/03/09", true)]
    [InlineData("2027/03/10", false)]
    [InlineData("2028/02/29", false)]
    [InlineData("yesterday", false)]
    public void OnlyTheFirstVisitOfALaterDayIsRecorded(string lastVisit, bool isFirst)
    {
        using var game = new TestRun();
        var record = DataContainer.Root.gameData.record;
        record.lastPlayedTime = lastVisit;

        Assert.Equal(isFirst, CommonFunc.IsTodayFirstSession());
        CommonFunc.UpdateSessionDate();
        // The date is written only on a first visit. A stored date later than today, such as
        // 2028/02/29, stays as it is, so a clock turned back brings no new first visit.
        Assert.Equal(isFirst ? "2027/03/10" : lastVisit, record.lastPlayedTime);
        Assert.False(CommonFunc.IsTodayFirstSession());
    }
}
