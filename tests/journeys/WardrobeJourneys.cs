using MahjongCore;
namespace Pairlume.Tests.Journeys;

public class WardrobeJourneys
{
    [Fact]
    public void Look()
    {
        using var game = Driver.Returning();
        CoinManager.Add(1000, "");
        Scene.ChangeTo(Screens.CharacterScene);
        game.Until(Screens.CharacterScene).Picture("opening").Seconds(3).PictureInEveryWindow().Tap("crown").Seconds(0.6).Picture("try-on").Tap("Buy").Seconds(0.5).Picture("bought").Tap("Body").Tap("overalls").Seconds(1.4).Picture("body");
        DataContainer.Root.packages[0].record.collectCount = [20, 25, 20, 21];
        DataContainer.Root.packages[1].record.collectCount = [3, 20, 12, 0];
        Scene.ChangeTo(Screens.CollectionScene);
        game.Until(Screens.CollectionHelpPopup).Picture().Tap("OK").Settle().Seconds(1).Picture().Tap("Claim").Seconds(0.3).Picture("claimed");
        game.Wheel(new(270, 400), -15).Seconds(3).Picture("mid").Wheel(new(270, 400), -55).Seconds(3).Picture("end");
    }
}
