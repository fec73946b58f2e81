/*
 * Plays the tutorial with one match, then a stage with eight pairs and a tapped tile, and saves
 * pictures without asserting anything.
 */
using MahjongCore;
namespace Pairlume.Tests.Journeys;
public class PeekJourneys
{
    [Fact]
    public void Peek()
    {
        using var game = Driver.Install();
        game.FollowTutorial(step => game.SavePicture($"x-t0-{step}"));
        game.PlayPairs(1).Seconds(0.55).SavePicture("x-match");
    }
    [Fact]
    public void Peek2()
    {
        using var game = Driver.InStage(3, 24);
        game.PlayPairs(8).Seconds(2).TapTile(game.Rules.GetMatchableTiles()[0]).SavePicture("x-play");
    }
}
