/*
 * Changes the conditions around a running game: the window, the clock, the network, the ads and
 * cloud, gifts by message, and the process itself. Wire wraps the services while a run is being
 * set up and keeps the wrappers in ads and cloud, which UpsetServices switches later on.
 * StartAgain has the watchdog look at the progress on both sides of a restart, so that what a
 * restart loses is noticed at once.
 */
using MahjongCore;

namespace Pairlume.Tests;

// What the window, the clock, the services and the process do to a game.
public sealed partial class Monkey
{
    /// <summary>
    /// Null until Wire has met a service of that kind, so a game must be started before
    /// UpsetServices may run.
    /// </summary>
    FlakyAds ads = null!;
    FlakyCloud cloud = null!;

    /// <summary>From a second to more than a year, with as many minutes as days.</summary>
    TimeSpan AnyWhile => TimeSpan.FromSeconds(Math.Round(Math.Pow(10, Between(0, 7.6))));

    /// <summary>
    /// The spread runs the Select at once, so ads and cloud are set when Wire returns. Other
    /// services pass through unchanged and in their order.
    /// </summary>
    RunSetup Wire(RunSetup setup) => setup with
    {
        Seed = random.Next(),
        Services = [.. setup.Services.Select(service => service switch
        {
            IAdService real => ads = new FlakyAds(real) { IsDown = OneIn(5) },
            ICloudStore real => cloud = new FlakyCloud(real),
            _ => service,
        })],
    };

    void Resize()
    {
        // One in eight is a sliver of 1 to 39 pixels a side; the rest are split evenly between a
        // random size and 540 × 960, which GoHome uses too.
        var (width, height) = OneIn(8) ? (random.Next(1, 40), random.Next(1, 40))
            : OneIn(2) ? (random.Next(200, 3840), random.Next(200, 2160))
            : (540, 960);
        Note($"resize to {width} × {height}");
        game.Resize(width, height);
    }

    void Minimise()
    {
        var time = AnyWhile;
        Note($"minimise for {time}");
        game.Run.Focus(false);
        game.Run.Pause();
        MoveClock(time);
        game.Run.Resume();
        game.Run.Focus(true);
        // A single frame gets the whole absence as its elapsed time, which by AnyWhile can be
        // 10^7.6 s, about 460 days.
        game.Run.Frame(time);
    }

    void SetClock()
    {
        // Backwards twice as often as forwards.
        var jump = AnyWhile * Pick(1, -1, -1);
        Note($"set the clock by {jump}");
        MoveClock(jump);
        if (OneIn(4))
        {
            // Whole hours from -12 to 14, and 14 is the most that a custom time zone accepts.
            var offset = TimeSpan.FromHours(random.Next(-12, 15));
            game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone($"{offset}", offset, null, null));
        }
    }

    /// <summary>Long enough for a time limit to run out.</summary>
    void Dawdle()
    {
        var seconds = game.Screen == Screens.PlayScene ? Between(10, 400) : Between(5, 15);
        Note($"wait {seconds:0} s");
        Pass(seconds);
    }

    void SendMessage()
    {
        var item = OneIn(4) ? Pick(Context.Config!.shopItems).id : Pick(Items.Coin, Boosters.HINT, "nothing", "");
        var amount = Pick(1, 3, 500, 0, -5);
        Note($"a message with {amount} of \"{item}\"");
        // There are only 50 values of idx, so one may come again, even with another item or
        // amount.
        game.DropGift(item, amount, idx: $"m{random.Next(50)}");
    }

    void UpsetServices()
    {
        (ads.IsDown, ads.IsBroken, cloud.IsDown, cloud.Delay) = (OneIn(3), OneIn(5), OneIn(3), Pick(0, 0.5f, 8));
        // All the switches are drawn anew on each call, so this can also bring a service back.
        game.Device.IsNetworkReachable = !OneIn(4);
        Note($"ads down: {ads.IsDown}, ads broken: {ads.IsBroken}, cloud down: {cloud.IsDown}, network up: {game.Device.IsNetworkReachable}");
    }

    void Restart() => StartAgain(isKilled: OneIn(2));

    void StartAgain(bool isKilled)
    {
        var time = AnyWhile;
        Note($"{(isKilled ? "kill" : "quit")}, and start again after {time}");
        watchdog.CheckProgress();
        // A killed game gets neither Pause nor Quit, so it has no chance to save on the way out. A
        // game that has already ended is not told twice.
        if (!isKilled && !game.Device.HasEnded)
        {
            game.Run.Pause();
            game.Run.Quit();
        }

        MoveClock(time);
        game.Kill();
        // The new run has a new record object, which without isNewRun would pass for a load from
        // the cloud and wipe the figures to compare with.
        watchdog.CheckProgress(isNewRun: true);
        Tally.Restarts++;
    }

    // Not by Advance, which would have the inbox look at its folder for every two seconds of a year.
    void MoveClock(TimeSpan by) => game.Time.AdjustTime(game.Time.GetUtcNow() + by);
}
