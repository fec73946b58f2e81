/*
 * Plays the costume wardrobe through the game's own screens and checks what the mascot wears,
 * which cells are ticked and what was paid. Most journeys start in InWardrobe, which marks
 * costumes as owned, opens the wardrobe and sets the coins, and then steer the Driver it returns
 * by taps, waits and restarts. Outfit and Checked read the outcome from the live objects of the
 * screen in front, so the right screen or tab has to be reached before they are called. Taps go by
 * costume name, such as crown, while Outfit gives sprite names with a number in front, such as
 * 0_crown.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class WardrobeJourneys
{
    const string Crown = "0_crown", Cap = "0_cap";
    /// <summary>
    /// Has to match the crown's price in the game's data: one journey starts with exactly this and
    /// must end on 0, another starts one short and must be refused.
    /// </summary>
    const int CrownPrice = 450;

    [Fact]
    public void ABoughtCostumeIsWornOnEveryScreenAndAfterARestart()
    {
        using var game = InWardrobe(coins: CrownPrice).Picture("opening").Seconds(2).PictureInEveryWindow();
        var purchases = 0;
        CharacterSceneHandler.onPurchaseCloth += () => purchases++;

        game.Tap("crown").Seconds(0.6).Picture("try-on");
        // The button's place is noted before the first tap, so that the second lands on the same
        // spot whatever the first has done to the button. The pair must count as one purchase and
        // leave 450 - 450 = 0 coins.
        var buy = game.Find("Buy").ScreenPoint();
        game.TapAt(buy).TapAt(buy).Seconds(0.5).Picture("bought");

        Assert.Equal((0, 1), (game.Coins, purchases));
        Assert.Equal([$"Coin|{CrownPrice}|Character_crown"], game.Events(AnalyticsEvents.CoinsSpent));
        Assert.Equal(["crown"], Checked(game));

        // The game is killed first, so from here on the crown can only come from what was saved.
        Assert.Equal([Crown], Outfit(game.Kill().ToTitle()));
        Assert.Equal(0, game.Coins);
        Assert.Equal([Crown], Outfit(game.ToCalendar()));
        Assert.Equal([Crown], Outfit(game.ToPackages().Seconds(2).Picture("dressed")));
        Assert.Equal([Crown], Outfit(game.OpenPackage().OpenLevel()));
        Assert.Equal([Crown], Outfit(game.Tap("Play").UntilPlay().Board.mascot.Object.Require<DuvaDedeChar>()));
        // Outfit fails on a screen without a live mascot, so the wait goes on until the popup has
        // one.
        Assert.Equal([Crown], Outfit(game.Win().Until(Screens.ClearPopup).Until(() => Mascots(game).Any())));
    }

    [Fact]
    public void OneCoinShortOpensTheShopAndBuysNothing()
    {
        using var game = InWardrobe(coins: CrownPrice - 1);

        game.Tap("crown").Tap("Buy").Until(Screens.StorePopup).Back().Until(Screens.CharacterScene);

        Assert.Equal(CrownPrice - 1, game.Coins);
        Assert.False(Costume("crown").record.isCollected);

        // 449 + 1 = 450 is just enough. The crown isn't tapped again, so the try-on must have
        // outlived the trip to the shop.
        CoinManager.Add(1, "");
        Assert.Equal(["crown"], Checked(game.Tap("Buy")));
    }

    [Theory]
    [InlineData("second tap")]
    [InlineData("another tab")]
    [InlineData("locked cell")]
    [InlineData("leaving")]
    [InlineData("dying in the background")]
    public void ATryOnEndsWithTheSavedOutfitBackOn(string ending)
    {
        // The cap is owned, so its tap saves it as the outfit; the crown is not, so it is only
        // tried on over the cap.
        using var game = InWardrobe(coins: 0, "cap").Tap("cap").Tap("crown");
        Assert.Equal([Crown], Outfit(game));

        _ = ending switch
        {
            "second tap" => game.Tap("crown"),
            "another tab" => game.Tap("Face"),
            "locked cell" => ScrolledDown(game).Tap("sombrero").Until(Screens.CollectionHelpPopup).Tap("OK"),
            "leaving" => Enter(game.Back()),
            _ => Enter(game.Away(TimeSpan.FromSeconds(1)).Kill()),
        };

        Assert.Equal([Cap], Outfit(game.Until(Screens.CharacterScene).Seconds(0.5)));
        Assert.False(game.CanTap("Buy"));
    }

    [Fact]
    public void PiecesAddUpASetReplacesThemAndASecondTapTakesOff()
    {
        using var game = InWardrobe(coins: 0, "cap", "ribbon", "glasses", "ball", "pirate");

        // The ribbon and the cap are both worn on the head, so the later tap replaces the earlier
        // one, while pieces from other tabs are added.
        game.Tap("ribbon").Tap("cap").Tap("Face").Tap("glasses").Tap("Accessories").Tap("ball")
            .Seconds(1.5).Picture("pieces");
        // Sprites come in the slot order of Outfit. Nothing is worn in the third slot, so it is
        // left out and not listed as empty.
        Assert.Equal([Cap, "1_glasses", "3_ball"], Outfit(game));
        Assert.Equal(["cap"], Checked(game.Tap("Head")));

        game.Tap("Set").Tap("pirate").Seconds(1.5).Picture("set");
        Assert.All(Outfit(game), sprite => Assert.Contains("pirate", sprite, StringComparison.Ordinal));
        Assert.Empty(Checked(game.Tap("Head")));
        Assert.Equal(["pirate"], Checked(Enter(game.Kill()).Tap("Set")));

        // The kill follows the tap at once, so taking the set off must be saved as surely as
        // putting it on.
        Assert.Empty(Checked(game.Tap("pirate")));
        Assert.Empty(Outfit(game.Kill()));
    }

    [Fact]
    public void ALockedDailyCostumeExplainsTheChallenge()
    {
        using var game = ScrolledDown(InWardrobe(coins: 0)).Picture("locked");

        game.Tap("partyhat").Until(Screens.DailyGameHelpPopup).Back().Until(Screens.CharacterScene);

        // Tapping a locked cell explains it but must not try it on.
        Assert.Empty(Outfit(game));
    }

    [Theory]
    [InlineData(Screens.CharacterScene, "Wardrobe")]
    [InlineData(Screens.CollectionScene, "Collection")]
    public void BackLeadsOnceToTheScreenThatOpenedIt(string scene, string button)
    {
        using var game = Driver.Returning().OpenPackage().Tap(button).PastPopups();
        Assert.Equal(scene, game.Screen);

        var back = game.Find("Back").ScreenPoint();
        // Two taps on the same spot and the back key all ask to leave, yet only one step back may
        // be taken: to the level screen, not past it to the packages.
        Assert.Equal(Screens.LevelScene, game.TapAt(back).TapAt(back).PressBack().PastPopups().Screen);
        Assert.Equal(Screens.PackageScene, game.ToPackages().Tap(button).Until(scene).Back().PastPopups().Screen);
    }

    static Driver InWardrobe(int coins, params string[] owned)
    {
        var game = Enter(Driver.Returning(() =>
        {
            foreach (var item in owned.Select(Costume))
            {
                item.record.isCollected = true;
                item.SaveContext();
            }
        }));
        // Spending what the player came with and then adding gives exactly the coins asked for,
        // whatever the Driver's starting balance.
        CoinManager.Use(game.Coins, "");
        CoinManager.Add(coins, "");
        return game;
    }

    static Driver Enter(Driver game) => game.ToPackages().Tap("Wardrobe").Until(Screens.CharacterScene);

    static Driver ScrolledDown(Driver game) => game.Wheel(game.Find("cupboard").ScreenPoint(), -10).Seconds(1.5);

    static Data.CharacterItem Costume(string name) => DataContainer.Root.GetCharacterItemWithName(name)!;

    /// <summary>
    /// Cells that aren't live are passed over, so callers first open the tab whose ticks they want.
    /// </summary>
    static IEnumerable<string> Checked(Driver game) =>
        game.Find("cupboard").GetAllBelow<CharacterItem>()
            .Where(cell => cell is { IsLive: true, IsChecked: true }).Select(cell => cell.Name);

    static IEnumerable<DuvaDedeChar> Mascots(Driver game) =>
        game.Find(game.Screen!).GetAllBelow<DuvaDedeChar>().Where(mascot => mascot.IsLive);

    /// <summary>The sprites that the mascot of the screen in front wears.</summary>
    static IEnumerable<string> Outfit(Driver game) => Outfit(Assert.Single(Mascots(game)));

    /// <summary>
    /// The slots are read in a fixed order, which the expected lists rely on, and a slot with no
    /// sprite gives null, which OfType drops.
    /// </summary>
    static IEnumerable<string> Outfit(DuvaDedeChar mascot) =>
        new[] { mascot.accHead, mascot.accFace, mascot.clothBody, mascot.accBody }
            .Select(slot => slot.SpriteName).OfType<string>();
}
