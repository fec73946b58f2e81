namespace Pairlume.Tests.Journeys;

public class TitleJourneys
{
    [Fact]
    public void Look()
    {
        using var game = Driver.Returning();
        game.Picture("opening").Seconds(3).PictureInEveryWindow().Tap("Settings").Settle().Picture().Back().Settle();
        HeartManager.UseHeart(2);
        Scene.ShowPopup(Screens.HeartPopup, "Level");
        game.Settle().Picture().Tap("Close").Settle();
    }
}
