/*
 * Runs an act that wins a prize and checks the notice's picture and text against the change in the
 * player's item counts.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

static class PrizeNotices
{
    /// <summary>What an act wins, such as "30 coin". The prize notice must show just that.</summary>
    public static string PaidBy(this Driver game, Action act)
    {
        string[] items = [Items.Coin, Boosters.HINT, Boosters.SHUFFLE, Boosters.BOMB, Boosters.TIMER];
        var before = Array.ConvertAll(items, game.Count);
        act();
        var notice = game.Until(Screens.DailyRewardReceivePopup).Find("reward");
        var shown = (notice.Require<Picture>().SpriteName, notice.Require<Label>().Text);
        // The counts are compared only after the notice has gone.
        game.Until(() => !notice.IsActive).Frames();

        // Just one count may change: 30 more coins must have shown "X30".
        var (item, amount) = Assert.Single(items.Select((id, i) => (id, gain: game.Count(id) - before[i])), each => each.gain != 0);
        Assert.Equal((item == Items.Coin ? PrizeSprites.Coin : PrizeSprites.Item(item), $"X{amount}"), shown);
        return $"{amount} {item}";
    }
}
