/*
 * Tests what the rest of the game is built on: deferred work, singletons, the object pool, error
 * reports, pause notices and the pop-in of buttons. xUnit makes a new instance for each test, so
 * each has its own TestRun, whose clock moves only when the test steps it. Disposing of it also
 * verifies the log, which is why errors that a test provokes are announced with ExpectError
 * beforehand.
 */
using System.Globalization;
using MahjongCore;
using MahjongCore.Diagnostics;

namespace Pairlume.Tests.App;

public sealed class AppCoreTests : IDisposable
{
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task DeferredAndPostedWorkRunsWhenItShouldAndInOrder()
    {
        var done = new List<string>();
        // A delay of 0 runs the work at once, so "now" comes before any frame.
        TaskManager.DoNextFrame(() => done.Add("now"), 0);
        TaskManager.DoNextFrame(() => done.Add($"frame {Clock.Frame}"), 2);
        // Posts from a pool thread, and is awaited so that the work is queued before the frames
        // run.
        await Task.Run(() => TaskManager.ExecuteOnMainThread(() =>
        {
            // Work posted by posted work must wait until its poster is done, hence "poster" comes
            // before "posted 1".
            TaskManager.ExecuteOnMainThread(() => done.Add($"posted {Clock.Frame}"));
            done.Add("poster");
        }));

        game.Frames(3);

        Assert.Equal(["now", "poster", "posted 1", "frame 2"], done);
    }

    [Fact]
    public void TheDesktopIsNoTabletHoweverLargeItsWindow()
    {
        // At 96 dpi the window measures about 31 inches corner to corner, so a judgement by size
        // alone would call it a tablet.
        game.Device.Dpi = 96;
        game.Resize(2560, 1600);

        Assert.False(NativeInterface.IsTablet());
    }

    [Fact]
    public void AMissingSingletonIsMadeOnceAndADuplicateRemovesItself()
    {
        game.Log.ExpectError("Destory for SingletonComponent");
        // Must be read before the second object is placed, so that the second is the duplicate.
        var made = Lonely.Instance;

        var duplicate = new SceneObject("second").Place().Add<Lonely>();

        Assert.Same(made, Lonely.Instance);
        Assert.True(duplicate.IsDestroyed);
        Assert.Single(game.Log.Warnings);
    }

    [Fact]
    public void WhatGoesBackToThePoolIsFreeOnlyAfterTheRecyclingStep()
    {
        Resources.Register("pool/Thing", new Template("Thing", () => new SceneObject("").With(new GameRecycleBin())));
        var first = AppPool.GetItem("Thing");

        AppPool.Abandon(first);
        // Asked for before a frame has run, so the abandoned object may not be handed out yet. The
        // name differs in case only and must find the same template.
        var second = AppPool.GetItem("THING");
        game.Frames();
        var third = AppPool.GetItem("thing", second);

        Assert.NotSame(first, second);
        // The path shows that third sits under second and still bears the name of the first
        // request, so it is the recycled object.
        Assert.Equal("THING/Thing", third.Path);
        Assert.Equal([first, second], AppPool.GetUsingItems("Thing"));
    }

    /// <summary>
    /// In the rows en-GB is outside the EU rule and reports without consent, while both French
    /// cultures are inside it and report only with the old key set.
    /// </summary>
    [Theory]
    [InlineData("en-GB", false, false, true)]
    [InlineData("fr-CA", false, true, false)]
    [InlineData("fr-FR", true, true, true)]
    public void ErrorsAreReportedInEuropeOnlyAfterTheTermsEvenIfAgreedUnderAnOldKey(string culture,
        bool oldKey, bool isEU, bool reported)
    {
        game.Log.ExpectError("[ASSERT]_");
        game.Device.Culture = CultureInfo.GetCultureInfo(culture);
        Prefs.SetInt("GDPR_Agreed", oldKey ? 1 : 0);
        var reports = new List<string>();
        TraceListener.Reported += (kind, message, _) => reports.Add($"{kind}|{message}");

        Debugger.Log("for developers only");
        Log.Exception(new InvalidOperationException("x[ASSERT]_y\nmore"));

        Assert.Equal((isEU, oldKey), (Platform.IsEU(), Platform.IsTOSAgreed));
        // Only what follows the marker, up to the end of its line, is reported:
        // "x[ASSERT]_y\nmore" becomes "y" of kind Assert.
        Assert.Equal(reported ? ["Assert|y"] : [], reports);
        Assert.DoesNotContain("for developers only", game.Log.Lines);
    }

    [Fact]
    public void ARecoverPointCoversOnePauseAndItsReturn()
    {
        var heard = new List<bool>();
        new SceneObject("host").With(new PlatformContext(new("Pairlume", default)), new Listener(heard)).Place();

        // Opening the support page sets the recover point, so the first absence goes unheard and
        // the second gives true, then false.
        Vorn.Share.SendFeedback();
        game.Away(TimeSpan.FromMinutes(1));
        Assert.Empty(heard);
        game.Away(TimeSpan.FromMinutes(1));

        Assert.Equal([true, false], heard);
        Assert.Equal(["pages/support.html"], game.Device.OpenedUrls);
    }

    [Fact]
    public void ButtonsPopInRowByRowAndEndAtTheirOwnSize()
    {
        SceneObject[] buttons =
            [Kit.Button("low", Tone.Red, () => { }).Scaled(2), Kit.Button("high", Tone.Red, () => { }).At(0, 3)];
        TestRun.Stage(Kit.Group("panel", buttons).With(new ChainPopBuilder { popIntervalSec = 0.5f }));

        game.Seconds(0.45);
        // At 0.45 s the second row's turn, at 0.5 s, has not come: the high button is at full size
        // and the low one still at 0.
        Assert.Equal([0, 1], buttons.Select(button => button.LocalScale.X));
        // The tap falls at 0.95 s, after the low button's turn has begun, and must not change the
        // size of 2 that it ends at.
        game.Seconds(0.5).TapAt(buttons[0].ScreenPoint()).Seconds(2);
        Assert.Equal(2, buttons[0].LocalScale.X);
    }

    sealed class Lonely : SingletonComponent<Lonely>;

    sealed class Listener(List<bool> heard) : Component
    {
        /// <summary>
        /// Overrides nothing, so its name and parameter have to stay as they are for the notice to
        /// find it.
        /// </summary>
        public void OnGamePause(bool paused) => heard.Add(paused);
    }
}
