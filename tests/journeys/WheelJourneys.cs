/*
 * Spins the daily wheel and checks how many spins a day gives, that the prize shown is the prize
 * paid, and what a kill or midnight does to a spin. AtTheWheel dates the install a week back and
 * brings the player to the wheel. Spins that should pay are wrapped in PaidBy, whose result names
 * the prize, and the run's clock is moved on by a day where new spins are needed.
 */
using MahjongCore;

namespace Pairlume.Tests.Journeys;

public class WheelJourneys
{
    [Fact]
    public void ADayGivesOneFreeSpinAndOneForAVideo()
    {
        using var game = AtTheWheel().Picture();

        // Back is pressed while the wheel still turns, and the prize must be paid all the same.
        game.PaidBy(() => game.Tap("Spin!").Seconds(1).Picture("spinning").Back());
        game.Until(Screens.DailySpinPopup).Picture("video").Tap("Spin Again").WatchVideo();

        // The spin that the video earned waits for the player.
        game.Tap("Close").PastPopups().Tap("Wheel").PaidBy(() => game.Tap("Spin!"));
        Assert.False(game.Settle().CanTap("Spin Again"));
        Assert.False(game.Tap("Done").PastPopups().CanTap("Wheel"));
        Assert.False(game.Restart().ToPackages().CanTap("Wheel"));
        Assert.Equal(2, game.Events(AnalyticsEvents.GetItem).Count(values => values.StartsWith("DailySpin|", StringComparison.Ordinal)));

        game.Time.Advance(TimeSpan.FromDays(1));
        // A video that is broken off earns no spin, so Done is the only way on.
        game.Visit().Tap("Spin!").Tap("Spin Again").AbandonVideo().Settle();
        Assert.Equal((false, false, true), (game.CanTap("Spin!"), game.CanTap("Spin Again"), game.CanTap("Done")));
    }

    [Fact]
    public void ThePointerStopsOnThePrizeThatIsPaid()
    {
        using var game = AtTheWheel();
        var (slots, seen) = (WheelSlot.LoadAll(), new HashSet<int>());

        // Runs until a seed has been found and spun for each slot, however unlikely its draw. A
        // fresh Random with the same seed foretells the slot the wheel will pick.
        for (var seed = 0; seen.Count < slots.Length; seed++)
        {
            // Seeds that lead to a slot already seen are passed over.
            if (!seen.Add(WheelSlot.PickReward(slots, new Random(seed).Next(0, WheelSlot.Draws))))
                continue;

            var paid = game.PaidBy(() => SpinWith(seed));
            var pointer = game.Find("pointer").Position;
            // The slot under the pointer is the one whose first child lies nearest to it once the
            // wheel has stopped.
            var under = Enumerable.Range(0, slots.Length).MinBy(i => Vector3.Distance(game.Find($"slot{i}").Children[0].Position, pointer));

            Assert.Equal(($"{slots[under].Amount} {slots[under].ItemId}", true), (paid, seen.Contains(under)));
            game.Time.Advance(TimeSpan.FromDays(1));
            game.Visit();
        }

        // The press comes first, so that no particle draws from the seed before the wheel does.
        void SpinWith(int seed)
        {
            var button = game.Find("Spin!");
            button.Require<Button>().Up += Reseed;
            game.Tap(button);
            button.Require<Button>().Up -= Reseed;

            void Reseed() => Chance.Reseed(seed);
        }
    }

    [Fact]
    public void AGameKilledBeforeThePrizeIsPaidKeepsTheSpin()
    {
        using var game = AtTheWheel();

        game.Tap("Spin!").Until(Screens.DailyRewardReceivePopup);
        // Stores everything up to this moment, so the kill comes with the prize drawn but not yet
        // paid; the spin must then still be there.
        Prefs.Flush();

        game.Kill().ToPackages().Tap("Wheel").PaidBy(() => game.Tap("Spin!"));
        Assert.False(game.Kill().ToPackages().CanTap("Wheel"));
    }

    [Fact]
    public void AWheelLeftOpenOverMidnightIsNotSpunTwiceOnTheNewDay()
    {
        using var game = AtTheWheel();

        game.Time.Advance(TimeSpan.FromDays(1));
        // The wheel was opened yesterday but is spun today, so it uses up today's free spin and
        // the next visit stays on the package screen.
        game.PaidBy(() => game.Tap("Spin!"));

        Assert.Equal(Screens.PackageScene, game.Visit().Screen);
    }

    static Driver AtTheWheel() =>
        Driver.Returning(() => StoredDates.Write(PlatformContext.InstalledKey, Clock.UtcNow.AddDays(-7))).Visit();
}
