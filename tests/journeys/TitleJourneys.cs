using MahjongCore;
namespace Pairlume.Tests.Journeys;

public class TitleJourneys
{
    [Fact]
    public void Look()
    {
        using var game = Driver.Returning(() => { foreach (var l in DataContainer.Root.packages[0].levels[..8]) { l.record.isOpened = true; l.record.clearCount = l.index < 7 ? 1 : 0; l.record.earnedStar = l.index < 7 ? l.index % 3 + 1 : 0; l.SaveContext(); } });
        game.ToPackages().Seconds(2).PictureInEveryWindow().TurnTo(1).Picture("locked").Tap("Locked package").Settle().Picture().Tap("Unlock").Settle().Seconds(1).Picture("unlocked");
        game.OpenPackage(0).Seconds(1).PictureInEveryWindow().Tap("Next").Frames(8).Picture("turning").ToTitle();
    }
}
