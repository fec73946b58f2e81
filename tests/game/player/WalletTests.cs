/*
 * Checks how the wallet is written, read, changed and saved. It is stored as one flat JSON array
 * of ids and counts in turn, which WalletText writes and reads. The tests seed that text through
 * PlayerRun, change counts with Wallet or CoinManager, and use a quit or a kill to tell saved
 * changes from those held only in memory. Damaged text must give warnings and leave the readable
 * part in use.
 */
using MahjongCore;

namespace Pairlume.Tests.Player;

public class WalletTests
{
    const int StartingCoins = 150, Infinite = InventoryItem.Infinite, Largest = InventoryItem.LargestCount;

    [Fact]
    public void IsSavedAsIdsAndCountsInTurn()
    {
        // The second id holds a quote, a backslash, a line break and a letter outside ASCII, each
        // of which has to be escaped and read back.
        InventoryItem[] items = [new() { id = "coin", count = 300 }, new() { id = "a\"\\\né", count = -1 }];

        Assert.Equal("""["coin", 300, "a\"\\\n\u00e9", -1]""", WalletText.Write(items));
        Assert.True(WalletText.TryRead(WalletText.Write(items), out var read));
        Assert.Equal(items.Select(item => (item.id, item.count)), read);
    }

    [Fact]
    public void QuittingKeepsAnUnsavedChangeAndAKillDoesNot()
    {
        using var game = new PlayerRun();
        // Gaining hints changes only memory. The quit saves the first 2, the kill loses the next
        // 5.
        Wallet.Gain(Boosters.HINT, 2);
        game.QuitAndReturn();
        Wallet.Gain(Boosters.HINT, 5);
        game.KillAndReturn();

        Assert.Equal(2, Wallet.GetItemCount(Boosters.HINT));
    }

    [Fact]
    public void AFirstStartHasNoSavedWalletToWarnAbout()
    {
        using var game = new PlayerRun();

        Assert.Equal(StartingCoins, CoinManager.Amount());
        Assert.DoesNotContain(game.Log.Warnings, warning => warning.Contains(WalletInstance.InventoryKey));
    }

    [Theory]
    [InlineData(7, StartingCoins, 0)]
    [InlineData("""["coin", 9, "hi""", StartingCoins, 0)]
    [InlineData("""{"coin": 9}""", StartingCoins, 0)]
    [InlineData("""["coin", "many", 4, 4, "hint", 1.7, "bomb"]""", StartingCoins, 2)]
    [InlineData("""["coin", 9, "\ud800", 1]""", 9, 0)]
    [InlineData("""["gone", 1, "coin", 1e30, "hint", -1e30]""", Largest, 0)]
    public void ADamagedSaveWarnsAndKeepsWhatIsReadable(object saved, int coins, int hints)
    {
        // Text that is not a whole array leaves the starting counts. Otherwise each pair is judged
        // alone: "many" is no count, so the coins stay at 150, while 1.7 hints round to 2. Counts
        // beyond the range are cut, 1e30 to the largest and -1e30 to 0.
        using var game = new PlayerRun((WalletInstance.InventoryKey, saved));

        Assert.Equal((coins, hints), (CoinManager.Amount(), Wallet.GetItemCount(Boosters.HINT)));
        Assert.NotEmpty(game.Log.Warnings);
        Assert.False(ViredEzid.IsRich);
    }

    [Theory]
    [InlineData("99999999999", Largest, "Error loading wallet_inventory")]
    [InlineData("9.6", 10, "Error loading wallet_inventory")]
    [InlineData("9, \"gone\", 3", 9, "Wallet.Load ItemID Not Found : gone")]
    public void AnUnusualCountInAWholeWalletIsNamed(string coins, int read, string warning)
    {
        string whole;
        // A short-lived run supplies a wallet that lists every item, with only the coins replaced.
        // No warning about missing items can then join the one expected, which the exact
        // comparison below relies on.
        using (new PlayerRun())
            whole = WalletText.Write(Wallet.inventory).Replace($"\"coin\", {StartingCoins}", $"\"coin\", {coins}", StringComparison.Ordinal);
        using var game = PlayerRun.WithWallet(whole);

        Assert.Equal(read, CoinManager.Amount());
        Assert.Equal([warning], game.Log.Warnings);
    }

    [Fact]
    public void AWalletThatLacksItemsNamesThemAndKeepsTheirFirstCounts()
    {
        using var game = PlayerRun.WithWallet("""["coin", 9, "hint", 2]""");

        Assert.Equal((9, 2), (CoinManager.Amount(), Wallet.GetItemCount(Boosters.HINT)));
        // All missing items share one warning.
        var warning = Assert.Single(game.Log.Warnings);
        Assert.Contains("wallet_inventory lacks heart, maxheart", warning);
    }

    [Fact]
    public void ASavedCountBelowNothingIsReadAsNothingAndNamed()
    {
        using var game = PlayerRun.WithWallet("""["coin", -7, "hint", 2]""");
        // The -7 is taken as 0 before the gain; otherwise these 5 coins would leave -2.
        Wallet.Gain(Items.Coin, 5);

        Assert.Equal((5, 2), (CoinManager.Amount(), Wallet.GetItemCount(Boosters.HINT)));
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("-7 of coin"));
    }

    [Theory]
    [InlineData(3, 5, 8)]
    [InlineData(3, -5, 0)]
    [InlineData(0, Infinite, Largest)]
    [InlineData(Largest, Largest, Largest)]
    [InlineData(-1, 5, -1)]
    [InlineData(Infinite, -5, Infinite)]
    public void AGainLeavesAFiniteCountFiniteAndAnInfiniteOneAlone(int held, int gain, int expected)
    {
        using var game = new PlayerRun();
        // Set directly on the item, so neither the limits of Gain nor its callback come into play
        // yet.
        Wallet.Get(Boosters.HINT)!.count = held;
        var announced = new List<int>();
        Wallet.itemChangedCallback += (_, count) => announced.Add(count);

        Wallet.Gain(Boosters.HINT, gain);

        Assert.Equal(expected, Wallet.GetItemCount(Boosters.HINT));
        // The callback carries the gain asked for, not the change made: -5 is announced even when
        // 3 fall only to 0, or when an infinite count stays as it is.
        Assert.Equal([gain], announced);
    }

    [Theory]
    [InlineData(3, 1, true, 2, 1)]
    [InlineData(3, 10, true, 0, 1)]
    [InlineData(3, int.MinValue, true, Largest, 1)]
    [InlineData(0, 1, false, 0, 0)]
    [InlineData(-1, 1, true, -1, 0)]
    public void SpendingStopsAtNothing(int held, int spend, bool answer, int left, int announcements)
    {
        using var game = new PlayerRun();
        Wallet.Get(Boosters.HINT)!.count = held;
        var announced = 0;
        Wallet.itemChangedCallback += (_, _) => announced++;

        // Spending 10 of 3 succeeds and leaves 0, but with 0 held it is refused and not announced.
        // Infinite counts say yes without a change or a callback. Spending int.MinValue, which has
        // no positive counterpart as an int, ends at the largest count.
        Assert.Equal((answer, left, announcements),
            (Wallet.Use(Boosters.HINT, spend), Wallet.GetItemCount(Boosters.HINT), announced));
    }

    [Theory]
    [InlineData("iap", "Pairlume.Buy")]
    [InlineData("restore", null)]
    [InlineData("recovery", "Pairlume.Earn")]
    [InlineData(null, "Pairlume.Earn")]
    public void TheSourceDecidesHowAGainIsReported(string? where, string? report)
    {
        using var game = new PlayerRun();

        Wallet.Gain(Boosters.HINT, 2, where);

        // Takes the first word of the one matching log line, or null if there is none, as for a
        // restore. Two reports of the same gain would make SingleOrDefault throw.
        Assert.Equal(report, game.Log.Lines.SingleOrDefault(line => line.Contains("hint, 2, 2"))?.Split(' ')[0]);
    }

    [Fact]
    public void AWalletThatIsNotLoadedNeverOverwritesTheSave()
    {
        using var game = PlayerRun.WithWallet("""["coin", 9]""");
        game.Log.ExpectError("Can't Save non initialized Wallet");
        Wallet.Gain(Items.Coin, 1);

        // This wallet has never been loaded, so Save refuses it and returns false. The quit that
        // follows must not store it either, and the 10 coins remain.
        Wallet.current = new WalletInstance(Context.Config!);

        Assert.False(Wallet.Save());
        game.QuitAndReturn();
        Assert.Equal(10, CoinManager.Amount());
    }

    [Fact]
    public void CoinsAreSavedAtOnceAndAnnouncedWhoeverChangesThem()
    {
        using var game = PlayerRun.WithWallet("""["coin", 10]""").Frames();
        var seen = new List<int>();
        CoinManager.onUpdateCoin += () => seen.Add(CoinManager.Amount());

        Wallet.Gain(Boosters.HINT, 1);
        Wallet.Gain(Items.Coin, 5);
        CoinManager.Add(100, CoinManager.FromGame);
        CoinManager.Add(-500, "");
        CoinManager.Use(15, "");

        // Hints raise no coin event, and the gain through Wallet raises one. The four 115s come
        // from the two Add calls, of which -500 leaves the total alone; Use accounts for both
        // 100s.
        Assert.Equal([15, 115, 115, 115, 115, 100, 100], seen);
        // A kill, not a quit, so the 100 coins can only come from a save made at the time of the
        // change.
        game.KillAndReturn();
        Assert.True(CoinManager.HasEnoughCoin(100));
        Assert.False(CoinManager.HasEnoughCoin(101));
    }
}
