/*
 * Drops gift messages on a running game and follows them from the push popup to the player's
 * coins, items and unlimited hearts. Most tests use the driver's DropGift, while one writes the
 * message's JSON into the inbox folder itself to control its title. Restarts between the steps
 * show that a granted message is spent and that a waiting one is kept. The last helper measures
 * the popup's layout instead of its content.
 */
using System.Text.Json;
using Pairlume.Local;

namespace Pairlume.Tests.Journeys;

public sealed class PushGiftJourneys
{
    /// <summary>Wider than any space between two parts of the popup that stand one under the other.</summary>
    const float WidestSpace = 1.6f;

    [Fact]
    public void CoinsAreGrantedAsThePopupOpensAndOnlyOnce()
    {
        using var game = Driver.Returning().ToTitle();
        var coins = game.Coins;

        game.DropGift(ShopIds.Coins625, amount: 5).Until(Screens.PushAlarmPopup).Picture();
        Assert.Contains("625 Coin", game.Texts);

        // The window closes on the open popup: the message is spent, and must not come back.
        Assert.Equal(Screens.MainScene, game.Restart().Seconds(3).Screen);
        // The gain of 630 is the row's 625 coins plus the message's own amount of 5.
        Assert.Equal((coins + 630, 1), (game.Coins, Prefs.GetInt(ControlCenter.MarkOf("m1"))));

        game.DropGift(ShopIds.Coins200).Tap("OK").Tap("OK").Seconds(0.6).Picture("flight").Until(Screens.MainScene);
        Assert.Equal(coins + 830, game.Coins);
    }

    /// <summary>
    /// The amount of 2 comes on top of the one the row grants, hence a count of 3. An id without a
    /// row grants nothing, not even the amount.
    /// </summary>
    [Theory]
    [InlineData(ShopIds.BeansPack, "beanspack", 3, 24)]
    [InlineData(ShopIds.MaxHeart, "Maxheart", 3, 0)]
    [InlineData(ShopIds.AdFree, "Adfree", 3, 0)]
    [InlineData("unknown", "Thank you for playing with Zida!", 0, 0)]
    public void TheRowIsGrantedAndTheMessagesOwnAmountOnce(string item, string text, int count, int unlimitedHours)
    {
        using var game = Driver.Returning().ToTitle().DropGift(item, amount: 2).Until(Screens.PushAlarmPopup).Picture(item);
        Assert.Contains(text, game.Texts);
        AssertNoEmptyBandAcrossThePaper(game);
        game.Back().Until(Screens.MainScene);

        Assert.Equal(count, game.Count(item));
        Assert.Equal(unlimitedHours, Math.Round(HeartManager.GetRemainUnlimitedTime() / 3600));
        Assert.Equal(item != ShopIds.AdFree, BannerAnchor.BannerActive);
    }

    [Fact]
    public void ALongTextIsCutBetweenItsLetters()
    {
        using var game = Driver.Returning().ToTitle();
        // Each emoji takes two chars, so 39 letters and one emoji make 41. A cut at 40 would split
        // the emoji's surrogate pair.
        var title = new string('a', 39) + string.Concat(Enumerable.Repeat("\U0001F600", 5));
        var letter = JsonSerializer.Serialize(new { data = new { title, desc = "Hello" } });

        File.WriteAllText(Path.Combine(game.Home, PushInbox.FolderName, "long.json"), letter);

        Assert.Contains($"{title[..41]}...", game.Until(Screens.PushAlarmPopup).Texts);
    }

    [Fact]
    public void MessagesWaitBehindAPopupAndOutlastAQuit()
    {
        using var game = Driver.Returning().ToTitle().Tap("Settings").Settle();
        var coins = game.Coins;

        // Both messages arrive while the settings are open. Closing them lets only the first
        // through, for 200 coins; the second waits for the restart and brings the total to 825.
        game.DropGift(ShopIds.Coins200, idx: "a").DropGift(ShopIds.Coins625, idx: "b").Seconds(3);
        game.Back().Until(Screens.PushAlarmPopup).Back().Until(Screens.MainScene);
        Assert.Equal(coins + 200, game.Coins);

        game.Restart().Until(Screens.PushAlarmPopup).Back().Until(Screens.MainScene);
        Assert.Equal(coins + 825, game.Restart().Seconds(3).Coins);
    }

    /// <summary>A part that is hidden but keeps its room leaves a band across the paper with nothing in it.</summary>
    static void AssertNoEmptyBandAcrossThePaper(Driver game)
    {
        var panel = game.Find(Screens.PushAlarmPopup).Find("panel")!;
        var frame = panel.Find("frame")!;
        var paper = frame.Find("panel")!.Require<Picture>().WorldBounds;
        var reached = frame.Find("ribbon")!.GetAllBelow<Picture>().First().WorldBounds.Y;
        // The shine's rays only glow behind the picture, and an empty text shows nothing.
        var parts = panel.GetAllBelow<Graphic>()
            .Where(part => part is Label or Picture { SpriteName: not "fx_rays" } && part.IsLive && !part.Object.IsWithin(frame))
            .Select(part => part.WorldBounds)
            .Where(bounds => bounds is { Width: > 0, Height: > 0 } && bounds.Y < reached && bounds.YMax > paper.Y)
            .OrderByDescending(bounds => bounds.YMax);

        // Walks down from the ribbon's lower edge, with Y growing upwards. If that edge is at 5
        // and the next part spans 3 to 4.5, the gap is 0.5 and the walk goes on from 3. The flat
        // strip at the paper's foot closes the list, so the space under the last part is measured
        // too. Sorting reads all parts before the first step, so lowering the edge here does not
        // change which were chosen.
        foreach (var bounds in parts.Append(paper with { Height = 0 }))
        {
            Assert.True(reached - bounds.YMax < WidestSpace, $"Nothing stands between {reached} and {bounds.YMax}.");
            reached = Math.Min(reached, bounds.Y);
        }
    }
}
