/*
 * Drives the static Scene through changes, popups, locks and the back key, on a ScreenRig that
 * starts settled in scene A with the overlay Bar and no notes. Requests take effect over several
 * frames, so the tests call Settle before they look at an end state and skip it to catch a state
 * on the way. Order is judged by the rig's Notes, and who takes touches by ScreenRig.Reachable.
 * The test framework makes a new instance for each case, so each gets its own rig and disposes it.
 */
namespace Pairlume.Tests.Ui;

public sealed class SceneTests : IDisposable
{
    readonly ScreenRig game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Fade")]
    [InlineData("Delay")]
    [InlineData("Spotlight")]
    [InlineData("StarSpotlight")]
    [InlineData("HexagonSpotlight")]
    [InlineData("Custom")]
    public void AChangeTellsBothScenesInOrderAndTakesNoTouchOnTheWay(string transition)
    {
        Scene.TransitionName = transition;
        Scene.ChangeTo("B", "hello");

        Assert.Empty(ScreenRig.Reachable);
        game.Seconds(0.35).SavePicture($"Transition-{transition}");
        // The wait ends at whichever comes first, the end of the change or a reachable button. If
        // a button came first, IsChanging would still be true and the next check would fail.
        game.Until(() => !Scene.IsChanging || ScreenRig.Reachable.Length > 0);
        Assert.False(Scene.IsChanging);

        game.Settle();
        Assert.Equal(["A will leave", "A leave", "B enter hello", "B entered"], game.Notes);
        Assert.Equal(["in B", "in Bar"], ScreenRig.Reachable);
    }

    /// <summary>Makes the art of the spotlight's picture wait until the test lets it be ready.</summary>
    sealed class SlowArt : IImaging
    {
        public readonly TaskCompletionSource Ready = new();
        public readonly List<(Sprite Sprite, float Magnification)> Asked = [];

        public void Render(DrawList list, Texture target) => Driver.Imaging.Render(list, target);

        public Texture? Decode(ReadOnlySpan<byte> file) => Driver.Imaging.Decode(file);

        public byte[] EncodePng(Texture texture) => Driver.Imaging.EncodePng(texture);

        public void Prepare(IEnumerable<Sprite> sprites) => Driver.Imaging.Prepare(sprites);

        /// <summary>
        /// Notes the request and hands out the one shared task, so whoever awaits it stays held
        /// until the test completes Ready.
        /// </summary>
        public Task Prepare(Sprite sprite, float magnification)
        {
            Asked.Add((sprite, magnification));
            return Ready.Task;
        }
    }

    [Fact]
    public void TheMascotsWindowWaitsForItsArtAtItsLargestBeforeItCloses()
    {
        var art = new SlowArt();
        using var slow = new ScreenRig(setup => setup with { Services = [art, .. setup.Services] });
        Scene.TransitionName = GUISceneSpotlight.Custom;
        Scene.ChangeTo("B");
        // Two seconds pass with the art not ready, and the change must still stand at "A will
        // leave".
        slow.Seconds(2);

        Assert.Equal(["A will leave"], slow.Notes);
        var (sprite, magnification) = Assert.Single(art.Asked);
        Assert.Equal("mascot_window", sprite.Name);
        // The sprite's width at the requested magnification must exceed the screen's diagonal, so
        // the art is asked for at a size that spans the whole screen.
        Assert.True(magnification * sprite.Size.X > GUISceneSpotlight.GetScreenSize().Length());

        art.Ready.SetResult();
        slow.Settle();
        Assert.Equal(["A will leave", "A leave", "B enter", "B entered"], slow.Notes);
    }

    [Fact]
    public void BackWalksDownTheHistoryWithoutAddingToIt()
    {
        foreach (var name in new[] { "B", "C" })
        {
            Scene.ChangeTo(name);
            game.Settle();
        }

        var visited = new List<string>();
        // From C the history holds A and B, so Back succeeds twice and then returns false. If
        // going back added an entry, the loop could swing between scenes and not end.
        while (Scene.Back())
        {
            game.Settle();
            visited.Add(Scene.CurrentScene()!.Name);
        }

        Assert.Equal(["B", "A"], visited);
    }

    [Fact]
    public void OnlyTheTopPopupTakesTouchesAndTheOpenerHearsAfterItHasGone()
    {
        Scene.ShowPopup("P", null, result => game.Notes.Add($"P answered {result}"));
        // P has not arrived yet, so the close is refused and P stays.
        Assert.False(Scene.ClosePopup());
        game.Settle();
        Scene.ShowPopup("Q");
        game.Settle();
        Assert.Equal(["in Q"], ScreenRig.Reachable);

        // The string fits no popup, yet the one on top, Q, is closed.
        Scene.ClosePopup("whatever");
        game.Settle();
        Assert.Equal(["in P"], ScreenRig.Reachable);

        Scene.ClosePopup("P", 7);
        game.Settle();
        Assert.Equal(["in A", "in Bar"], ScreenRig.Reachable);
        Assert.Equal(["P enter", "Q enter", "Q leave", "P leave", "P answered 7"], game.Notes);
    }

    [Fact]
    public void APopupThatIsOnTheStackIsNotOpenedASecondTime()
    {
        Scene.ShowPopup("P");
        game.Settle();
        Scene.ShowPopup("Q");
        // P lies under Q, so the request returns false and logs one warning. P gets no second
        // "enter" when Q goes.
        Assert.False(Scene.ShowPopup("P"));
        game.Settle();

        Scene.ClosePopup();
        game.Settle();
        Assert.Equal(["in P"], ScreenRig.Reachable);
        Assert.Equal(["P enter", "Q enter", "Q leave"], game.Notes);
        Assert.Single(game.Log.Warnings, warning => warning.Contains("\"P\""));
    }

    [Fact]
    public void AFollowUpWaitsEvenForAPopupThatTheCloseCallbackOpens()
    {
        // P's answer opens R while Q is still queued. The expected order is P, R, Q: a queued
        // popup waits until no popup is left, even one opened that late.
        Scene.QueuePopup("P", null, _ => Scene.ShowPopup("R"));
        Scene.QueuePopup("Q");

        for (var i = 0; i < 3; i++)
        {
            game.Settle();
            Assert.Equal([$"in {"PRQ"[i]}"], ScreenRig.Reachable);
            Scene.ClosePopup();
        }

        game.Settle();
        Assert.Equal(["P enter", "P leave", "R enter", "R leave", "Q enter", "Q leave"], game.Notes);
    }

    [Fact]
    public void AnAnswerThatClosesThePopupBelowSparesAFollowUp()
    {
        Scene.ShowPopup("P");
        game.Settle();
        // Closing Q runs this answer, which closes P in turn. R stays queued through both closes
        // and enters after "P leave".
        Scene.ShowPopup("Q", null, _ => Scene.ClosePopup("P"));
        Scene.QueuePopup("R");
        game.Settle();

        Scene.ClosePopup("Q");
        game.Settle();

        Assert.Equal(["P enter", "Q enter", "Q leave", "P leave", "R enter"], game.Notes);
        Assert.Equal(["in R"], ScreenRig.Reachable);
    }

    [Fact]
    public void ALockKeepsOutTheInputOfTheVeryNextFrame()
    {
        game.Seconds(1);
        Scene.Lock();

        // No frame has run since Lock, so the lock must already hold when reachability is asked
        // for.
        Assert.Empty(ScreenRig.Reachable);
        Assert.Empty(game.PressBack().Notes);
    }

    [Fact]
    public void APopupThatIsOpenedAgainWhileItClosesComesBackAfterItsAnswer()
    {
        Scene.ShowPopup("P", null, _ => game.Notes.Add("P answered"));
        game.Settle();

        Scene.ClosePopup();
        // P is still closing here. Unlike a ShowPopup for a popup on the stack, the queued request
        // is kept and served after P has left and answered.
        Scene.QueuePopup("P");
        game.Settle();

        Assert.Equal(["P enter", "P leave", "P answered", "P enter"], game.Notes);
        Assert.Equal(["in P"], ScreenRig.Reachable);
    }

    [Fact]
    public void TheInputComesBackWhenALockEndsBetweenTheArrivalsOfTwoPopups()
    {
        // Without a slide Q needs a different time to arrive than P, which lets the unlock at 0.2
        // seconds fall between the two arrivals.
        World.Objects.Single(each => each.Name == "Q").Require<PopupAnimation>().ShowDirection = DIRECTION.NONE;
        Scene.Lock();
        Scene.ShowPopup("P");
        Scene.ShowPopup("Q");

        game.Seconds(0.2);
        Scene.Unlock();
        game.Settle();

        Assert.Equal(["in Q"], ScreenRig.Reachable);
    }

    [Theory]
    [InlineData(DIRECTION.UP, 0, 20)]
    [InlineData(DIRECTION.LEFT, -11.25f, 0)]
    public void APopupComesInFromOneSideAndLeavesByTheOther(DIRECTION direction, float x, float y)
    {
        var animation = World.Objects.Single(each => each.Name == "P").Require<PopupAnimation>();
        (animation.ShowDirection, animation.CloseDirection) = (direction, direction);
        // Gives the distance of the popup's moving part from an expected place. For UP it starts
        // at (0, -20), rests at (0, 0) and ends at (0, 20); for LEFT it goes from 11.25 to -11.25
        // on X.
        float Missed(float toX, float toY) => Vector3.Distance(animation.Target.LocalPosition, new(toX, toY, 0));

        Scene.ShowPopup("P");
        Assert.Equal(0, Missed(-x, -y), 0.001f);
        game.Settle();
        Assert.Equal(0, Missed(0, 0), 0.001f);
        Scene.ClosePopup();
        game.Settle();
        Assert.Equal(0, Missed(x, y), 0.001f);
    }

    [Fact]
    public void ALockOutlastsAClosingPopupAndOneUnlockEndsTwo()
    {
        Scene.ShowPopup("P");
        game.Settle();
        Scene.Lock();
        // Locks do not count up: the single Unlock below ends both. The popup closes under the
        // lock, and its end must not give the input back.
        Scene.Lock("Loading");
        Scene.ClosePopup();

        game.Seconds(2).SavePicture("BusyIndicator").PressBack();
        Assert.Empty(ScreenRig.Reachable);
        Assert.DoesNotContain("A escape", game.Notes);

        Scene.Unlock();
        game.Frames();
        Assert.Equal(["in A", "in Bar"], ScreenRig.Reachable);
    }

    [Fact]
    public void TheBackKeyGoesToTheTopOnceASecondAndNeverPastAClosingPopup()
    {
        Scene.ShowPopup("P");
        // The first press reaches P, and the second, half a second later, is dropped. The third
        // comes while P closes and must not fall through to A; the fourth, after P has gone, does
        // reach A.
        game.Settle().Seconds(1).PressBack().Seconds(0.5).PressBack().Seconds(1);
        Scene.ClosePopup();
        game.PressBack().Settle().PressBack();

        Assert.Equal(["P enter", "P escape", "P leave", "A escape"], game.Notes);
    }
}
