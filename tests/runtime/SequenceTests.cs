/*
 * Checks the timing and the lifetime of sequences, which are iterators that yield a Wait and
 * belong to a component. The tests start them on one owner in a placed object, step the clock
 * through the TestRun, and read either the shared tick count or the frame numbers noted on the
 * way.
 */
namespace Pairlume.Tests.Runtime;

public sealed class SequenceTests : IDisposable
{
    readonly TestRun game = new();
    readonly Owner owner = new SceneObject("owner").Place().Add<Owner>();
    int ticks;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(0.037)]
    [InlineData(0.24)]
    public void SixHundredTenthsLastAMinuteAtAnyFrameRate(double frame)
    {
        owner.StartSequence(Tick(Wait.Seconds(0.1f)));

        // Tick never ends, so the count ends the loop. The time left over from one wait has to
        // shorten the next: at 0.037 s a frame, waits rounded up to three frames would take 66.6
        // s.
        while (ticks < 600)
            game.Step(TimeSpan.FromSeconds(frame));

        Assert.InRange(Clock.GameTime, 59.999, 60 + frame);
    }

    [Fact]
    public void ItRunsToItsFirstWaitAtOnceAndNestedStepsCostNoFrame()
    {
        var frames = new List<int>();
        IEnumerator<Wait> Inner()
        {
            frames.Add(Clock.Frame);
            yield return Wait.Frame;
        }

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(Inner());
            yield return Wait.For(owner.StartSequence(Inner()));
            yield return Wait.Until(() => true);
            frames.Add(Clock.Frame);
            yield return Wait.Seconds(0);
            frames.Add(Clock.Frame);
        }

        owner.StartSequence(Outer());
        game.Frames(5);

        // Inner notes 0 at once and its wait leads to frame 1, where the second Inner notes 1. Its
        // wait leads to frame 2, noted after an Until that costs nothing. Seconds(0) still costs a
        // frame, hence 3.
        Assert.Equal([0, 1, 2, 3], frames);
    }

    [Fact]
    public void ItEndsByNameOrWithItsOwnerAndDoesNotComeBack()
    {
        var named = owner.StartSequence(Tick(Wait.Frame), "named");
        var other = owner.StartSequence(Tick(Wait.Frame));

        owner.StopSequence("named");
        game.Frames(3);
        // All three ticks come from the unnamed sequence, as the named one was stopped at its
        // first wait.
        Assert.Equal((true, false, 3), (named.IsDone, other.IsDone, ticks));

        owner.Object.SetActive(false);
        owner.Object.SetActive(true);
        game.Frames(3);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void GameTimeFollowsTheScaleAndSkipsAHitchWhileRealTimeDoesNeither()
    {
        Clock.Scale = 0.5f;

        game.Step(TimeSpan.FromSeconds(10));

        Assert.Equal((Clock.LongestFrame / 2, 10), (Clock.GameTime, Clock.RealTime));
    }

    IEnumerator<Wait> Tick(Wait wait)
    {
        while (true)
        {
            yield return wait;
            ticks++;
        }
    }

    sealed class Owner : Component;
}
