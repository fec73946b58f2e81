/*
 * Takes gifts through GiftManager and checks the reward, the number of writes and the two marks
 * that each gift leaves: a key in the game record and a key in Prefs.
 */
using MahjongCore;

namespace Pairlume.Tests.Player;

public class GiftTests
{
    [Fact]
    public void EachKindOfGiftIsSavedTogetherWithItsMark()
    {
        using var game = PlayerRun.WithWallet("""["coin", 0]""");
        GiftManager.Initialize();
        game.Writes.Clear();

        // The last two pairs have no gift and write nothing, hence three writes for five calls.
        foreach (var (package, level) in new[] { (0, 2), (0, 15), (2, 59), (1, 15), (99, 59) })
            GiftManager.GetGift(package, level);

        Assert.Equal(3, game.Writes.Count);
        game.KillAndReturn();
        Assert.Equal((1, 3600, 100),
            (Wallet.GetItemCount(Boosters.SHUFFLE), HeartManager.GetRemainUnlimitedTime(), CoinManager.Amount()));
        Assert.Equal(["02", "015", "259"], DataContainer.Root.gameData.record.receivedGift.Keys);
        Assert.True(Prefs.Has("CONFIG_GIFT_2_59"));
    }

    [Fact]
    public void EitherMarkAloneMeansThatAGiftWasTaken()
    {
        using var game = new PlayerRun((GiftManager.KeyOf(0, 8), 0));
        DataContainer.Root.gameData.record.receivedGift["011"] = true;

        // Level 8 has only the Prefs key, whose value 0 still counts; level 11 has only the
        // record.
        Assert.Equal([false, true, true], new[] { 2, 8, 11 }.Select(level => GiftManager.IsGiftReceived(0, level)));
    }
}
