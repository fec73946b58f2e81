/*
 * Checks which analytics events reach the local services, in what form and under which conditions:
 * consent, region, the cloud check and network state. Tests call the game's own entry points, such
 * as LoggingSystem, Wallet or a pause of the run, then read back the recorded rows. A row is the
 * event's values joined by bars, with nothing between two bars for null. Where a stage has to
 * outlive the game, two runs share one MemorySave.
 */
using MahjongCore;
using MahjongCore.Diagnostics;
using Pairlume.Local;

namespace Pairlume.Tests.Services;

public class AnalyticsTests
{
    static readonly TimeSpan AWhile = TimeSpan.FromMinutes(5);

    [Fact]
    public void ValuesArriveAsTextsUnderANameWithoutDots()
    {
        using var game = new ServiceRun();

        LoggingSystem.logEvent("a.b.c", "say \"hi\"\n", 7, 0.25f, true, null, AdManager.AdType.VIDEO);

        Assert.Equal(["say \"hi\"\n|7|0.25|True||VIDEO"], game.Events("a_b_c"));
        Assert.Equal(["2.0.0"], game.Reported(LocalAnalytics.UserKind, "iv"));
        Assert.Equal([NativeInterface.GetBundleIdentifier()], game.Reported(LocalAttribution.Kind, "open"));
        Assert.Contains(game.Log.Lines, line => line.Contains("organic"));
    }

    [Fact]
    public void EachStartedStageIsReportedOnceEvenIfTheGameNeverCameBack()
    {
        // Shared by both runs, so a stage left open in the first can be reported by the second.
        var save = new MemorySave();
        using (var game = new ServiceRun(save: save))
        {
            LoggingSystem.startStageEvent("A");
            game.Idle(0.25).Run.Pause();
            game.Run.Resume();
            LoggingSystem.endStageEvent(true, 2, 0.5f);
            // The stage is already closed, so this second end must not produce a row.
            LoggingSystem.endStageEvent(true, 2, 0.5f);
            LoggingSystem.startStageEvent("B");
            // A failed stage reports -1 in place of the 3 passed here.
            LoggingSystem.endStageEvent(false, 3, 0);
            LoggingSystem.startStageEvent("C");
            // C is never ended. The pause comes after 0.125 seconds of play, and that time must
            // still appear in the next run's row.
            game.Idle(0.125).Run.Pause();
            Assert.Equal(["1|0.25|A|2|0.5", "0|0|B|-1|0"], game.Events(AnalyticsEvents.ClearInfo));
        }

        using var next = new ServiceRun(save: save);
        LoggingSystem.startStageEvent("D");
        // Starting E over the unfinished D adds no row, so C's is the only one.
        LoggingSystem.startStageEvent("E");
        Assert.Equal(["-1|0.125|C|-1"], next.Events(AnalyticsEvents.ClearInfo));
    }

    [Fact]
    public void APauseCountsOneSessionAndQuittingNone()
    {
        using var game = new ServiceRun();

        game.Seconds(3).Away(AWhile);
        game.Device.IsNetworkReachable = false;
        // The device is offline from the second pause on. Both pauses count as sessions, but just
        // one EndSession is recorded, and quitting adds nothing to either.
        game.Seconds(1).Away(AWhile).Run.Quit();

        Assert.Equal((2, 2), (Profile.AccumSessionCount, Profile.DailySessionCount));
        Assert.Single(game.Events(AnalyticsEvents.EndSession));
        var wholeNumbers = game.Events(AnalyticsEvents.Session)
            .SelectMany(values => values.Split('|'), (_, value) => value.Split('.')[0]);
        // The first value of a row is the time played since the last one, 3 and then 1; the second
        // is the running sum, 3 and then 4. Fractions are cut off because frames need not end on
        // whole seconds.
        Assert.Equal(["3", "3", "60", "1", "4", "60"], wholeNumbers);
    }

    [Theory]
    [InlineData("en-US", false, 1, 1)]
    [InlineData("de-DE", true, 0, 1)]
    [InlineData("de-DE", false, 0, 0)]
    public void EuropeSendsOnlySessionsAndOnlyWithConsent(string language, bool agreed, int events, int sessions)
    {
        // Consent is set before the platform starts. Outside Europe the first row sends everything
        // without it.
        using var game = new ServiceRun(language, _ => Platform.IsTOSAgreed = agreed);

        LoggingSystem.logEvent("any", 1);
        game.Away(AWhile);

        // The log line is written whether or not the event is sent.
        Assert.Contains("any 1", game.Log.Lines);
        Assert.Equal(events, game.Events("any").Count);
        Assert.Equal(sessions == 1, Run.Service<IAnalytics>().IsCollecting);
        Assert.Equal(sessions, game.Events(AnalyticsEvents.Session).Count);
        Assert.Equal(sessions, game.Events(AnalyticsEvents.EndSession).Count);
        Assert.Equal(sessions, game.Reported(LocalAnalytics.UserKind, "id").Count);
    }

    [Theory]
    [InlineData(true, "patient,late")]
    [InlineData(false, "")]
    public void EventsBeforeTheCloudCheckAreLost(bool isAvailable, string sent)
    {
        // With the cloud check held back, "early" is dropped at once, while the sequence behind
        // "patient" waits for the answer. A negative answer loses all three.
        using var game = new ServiceRun(before: game => game.Cloud.IsSlow = true);

        LoggingSystem.logEvent("any", "early");
        TaskManager.StartSequence(CloudAnalyticsHelper.CoLogEventToService("any", "patient"));
        game.Seconds(3).Cloud.Answer(isAvailable);
        game.Seconds(2);
        LoggingSystem.logEvent("any", "late");

        Assert.Equal(sent, string.Join(',', game.Events("any")));
        Assert.Equal(isAvailable, game.Reported(LocalAnalytics.UserKind, "id").Count == 1);
    }

    [Fact]
    public void ThePushTokenIsReportedButNeverLogged()
    {
        using var game = new ServiceRun();
        // Local logging is switched on so that a leaked token would show up in the lines searched
        // below.
        Debugger.EnableLocalLog = true;

        Platform.OnFIRTokenReceived(null, "secret");

        var tokens = game.Events(AnalyticsEvents.DeviceToken);
        Assert.Equal(2, tokens.Count);
        Assert.DoesNotContain(game.Log.Lines, line => tokens.Exists(line.Contains));
    }

    [Fact]
    public void TheWalletReportsAGainByItsSourceAndEverySpend()
    {
        using var game = new ServiceRun();
        var held = Wallet.GetItemCount("hint");

        Wallet.Gain("hint", 2, Wallet.Bought);
        // Restored items raise the count without an event. The totals run held + 2 after buying, +
        // 3 after restoring, + 4 after recovering and + 3 after the use.
        Wallet.Gain("hint", 1, Wallet.Restored);
        Wallet.Gain("hint", 1, Wallet.Recovered);
        Wallet.Use("hint", 1);

        Assert.Equal([$"hint|2|{held + 2}|initial|iap"], game.Events("Pairlume_Buy"));
        Assert.Equal([$"hint|1|{held + 4}|initial|recovery"], game.Events("Pairlume_Earn"));
        Assert.Equal([$"hint|1|{held + 3}|initial|"], game.Events("Pairlume_Use"));

        CoinManager.Add(5, "game");
        // Coins added with an empty source are not reported, whereas a spend with a null reason
        // is, with an empty last value.
        CoinManager.Add(5, "");
        CoinManager.Use(3, null);
        Assert.Equal(["Coin|5|game"], game.Events(AnalyticsEvents.CoinsAdded));
        Assert.Equal(["Coin|3|"], game.Events(AnalyticsEvents.CoinsSpent));
    }
}
