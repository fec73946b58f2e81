/*
 * Checks what the ready popup shows for a level, and when a request for a rating or the starter
 * pack comes in front of it. The last two tests go through OpenReady, which asks for the ready
 * popup and returns the name of whichever popup ends up in front. IsAsked narrows that to the
 * rating request. Restarts and moved clocks tell limits per run from limits per day.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class ReadyJourneys
{
    /// <summary>
    /// The request comes at this level index and at 33, but not at 23.
    /// </summary>
    const int RateLevel = 13;

    [Fact]
    public void TheReadyPopupShowsTheLevelsRecordMissionsAndCollectables()
    {
        using var game = Driver.Returning().PastPopups();
        var package = DataContainer.Root.packages[0];
        // The search starts at index 20 and needs a level with two missions, because the places
        // checked below are those of a pair.
        var played = Array.FindIndex(package.levels, 20, level => level.missionTypes?.Length == 2);
        var record = package.levels[played].record;
        (record.isOpened, record.earnedStar, record.bestScore) = (true, 2, 4860);
        List<string?> Shown() =>
            [.. game.Find(Screens.ReadyPopup).GetAllBelow<Picture>().Where(each => each.Object.IsActive)
                .Select(each => each.SpriteName)];
        float[] MissionPlaces() => [.. game.Find("body/missions").Children.Where(each => each.IsOn)
            .Select(each => each.LocalPosition.X).Order()];

        game.OpenPackage().OpenLevel(played).PictureInEveryWindow();
        Assert.Contains("4,860", game.Texts);
        Assert.Equal(2, Shown().Count(sprite => sprite == "star_on"));
        // The three collectables are the active pictures just before the last one, hence four
        // taken from the end and one dropped.
        Assert.Equal(package.collections[played].collection.Select(kind => $"c_0_{kind}"),
            Shown().TakeLast(4).SkipLast(1));
        // Two missions stand evenly about the middle; a single one stands at 0.
        Assert.Equal([-1.5f, 1.5f], MissionPlaces());

        game.Back().Until(Screens.LevelScene).OpenLevel(0);
        Assert.DoesNotContain("star_on", Shown());
        Assert.Equal([0], MissionPlaces());
        game.Tap("Play").Until(Screens.PlayScene);
    }

    [Fact]
    public void AHappyPlayerIsAskedForARatingUntilTheyGiveOne()
    {
        using var game = Driver.Returning();
        Assert.False(IsAsked(game, RateLevel), "in the first run");

        game.Restart();
        // Neither a popup opened without a clear nor level 23 may bring the request, and neither
        // try may use up the one that follows.
        Assert.False(IsAsked(game, RateLevel, fromClear: false) || IsAsked(game, RateLevel + 10));
        Assert.True(IsAsked(game, RateLevel));
        game.Picture().Tap("Not Yet").Until(Screens.FeedbackPopup).Tap("Sure").Until(Screens.ReadyPopup);
        Assert.Contains("support", game.Device.OpenedUrls.Single());

        Assert.False(IsAsked(game.Restart(), RateLevel + 20), "again on the same day");
        Assert.True(IsAsked(game.Restart(after: TimeSpan.FromDays(1)), RateLevel + 20));
        game.Tap("Yes").Tap("Later").Until(Screens.ReadyPopup);
        // A new day alone is not enough: the request returns only after the restart below, which
        // needs no further day.
        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.False(IsAsked(game, RateLevel), "again in the same run");

        Assert.True(IsAsked(game.Restart(), RateLevel));
        game.Tap("Yes").Tap("Rate").Until(Screens.ReadyPopup);
        Assert.Contains("store", game.Device.OpenedUrls.Single());
        Assert.False(IsAsked(game.Restart(after: TimeSpan.FromDays(1)), RateLevel), "once rated");
    }

    [Fact]
    public void TheStarterPackIsOfferedOnceAfterEighteenClears()
    {
        using var game = Driver.Returning();
        var levels = DataContainer.Root.packages[0].levels;
        // Seventeen clears fall one short. The eighteenth brings the offer, and the next opening
        // goes straight to the ready popup although the pack is still available.
        Array.ForEach(levels[..17], level => level.record.clearCount = 1);
        Assert.Equal(Screens.ReadyPopup, OpenReady(game, 17));

        levels[17].record.clearCount = 1;
        Assert.Equal(Screens.StarterPackPopup, OpenReady(game, 18));
        Assert.True(CommonFunc.IsStarterPackAvailable());
        Assert.Equal(Screens.ReadyPopup, OpenReady(game, 19));
    }

    static bool IsAsked(Driver game, int level, bool fromClear = true) =>
        OpenReady(game, level, fromClear) == Screens.HavingFunPopup;

    /// <summary>Gives the popup that is then in front.</summary>
    static string? OpenReady(Driver game, int level, bool fromClear = true)
    {
        // Popups left from an earlier step are closed first, so that the name returned belongs to
        // this request.
        game.PastPopups().Ask(Screens.ReadyPopup, 0, level, fromClear);
        return game.Settle().Screen;
    }
}
