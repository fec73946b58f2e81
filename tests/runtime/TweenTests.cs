/*
 * Checks easing curves, and the tweens, sequences, paths and animators that move one box. The
 * curve tests evaluate an Easing directly. The others start a tween on the box, let the TestRun
 * play some seconds, and compare the position with one worked out by hand, mostly with a linear
 * ease so that the sum is simple.
 */
namespace Pairlume.Tests.Runtime;

public sealed class TweenTests : IDisposable
{
    readonly TestRun game = new();
    /// <summary>
    /// Initialisers run from top to bottom, so the TestRun exists before the box is placed.
    /// </summary>
    readonly SceneObject box = new SceneObject("box").Place();

    float X => box.LocalPosition.X;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutSine, 1 / 3f, 0.5f)]
    [InlineData(Ease.OutBack, 0.58f, 1.1f)]
    [InlineData(Ease.OutBounce, 1.5f / 2.75f, 0.75f)]
    [InlineData(Ease.OutElastic, 0.15f, 1.3536f)]
    public void EasesPassThroughTheirKnownPoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, new Easing(ease, ease == Ease.OutElastic ? 0.8f : Easing.DefaultAmplitude).Evaluate(t),
            0.002f);

    [Fact]
    public void AnElasticEaseSwingsByItsAmplitudeAndByAPeriodInSeconds()
    {
        var ease = new Easing(Ease.OutElastic, Amplitude: 2, Period: 0.5f);

        Assert.Equal(0.2718f, ease.Evaluate(0.125f), 0.002f);
        Assert.Equal(1.0748f, new Easing(Ease.OutElastic).Evaluate(0.125f), 0.002f);
        // The first argument is a share of the duration, while the period counts seconds. Doubling
        // both period and duration must therefore leave the value as it was.
        Assert.Equal(ease.Evaluate(0.125f), (ease with { Period = 1 }).Evaluate(0.125f, duration: 2), 0.0001f);
    }

    [Fact]
    public void EveryEaseLeavesItsStartAndReachesItsEndWithoutAJump() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        // Sampled just inside the ends, since the exact ends would not show a jump beside them.
        Assert.Equal(0, new Easing(ease).Evaluate(1e-4f), 0.02f);
        Assert.Equal(1, new Easing(ease).Evaluate(1 - 1e-4f), 0.02f);
    });

    [Fact]
    public void InASequenceEachTweenStartsWhereTheLastLeftOffAndCompletingRunsEveryCallbackOnce()
    {
        var seen = new List<float>();
        Tweens.Sequence().WithId("trip")
            .Append(box.MoveXTo(4, 1).Eased(Ease.Linear))
            .AppendCallback(() => seen.Add(X))
            .AppendInterval(1)
            .Append(box.MoveXTo(0, 1).Eased(Ease.Linear))
            .InsertCallback(2.75f, () => seen.Add(-1))
            .OnComplete(() => seen.Add(X));

        game.Seconds(2.5);
        // The second move runs from second 2 to 3 and is halfway from 4 to 0. Had it read its
        // start when it was built, with the box still at 0, X would be 0 here.
        Assert.Equal(2, X, 0.01f);

        Tweens.Complete(box);
        Tweens.CompleteById("trip");
        // The callback at 2.75 s is still due when the trip is completed by hand, so it must run
        // then, once and before OnComplete.
        Assert.Equal([4, -1, 0], seen);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 5)]
    public void ALoopingSequenceRestartsOrRunsBackward(bool yoyo, float expected)
    {
        var sequence = Tweens.Sequence().Append(box.MoveXTo(4, 1).Eased(Ease.Linear))
            .Append(box.MoveXTo(6, 0.5f).Eased(Ease.Linear));
        _ = yoyo ? sequence.Yoyo() : sequence.Looped();

        game.Seconds(1.75);
        // One round lasts 1.5 s, so 0.25 s of the second have passed: a restart is at 1 on the way
        // to 4, and a yoyo is at 5 on the way back from 6. Three more seconds are two whole rounds
        // and change nothing.
        Assert.Equal(expected, X, 0.01f);
        game.Seconds(3);
        Assert.Equal(expected, X, 0.01f);
    }

    [Fact]
    public void AFromTweenJumpsAtOnceAndAPausedKilledOrOrphanedOneStands()
    {
        var completed = false;
        box.MoveFrom(new(8, 0, 0), 1).Eased(Ease.Linear).WithId(7).OnComplete(() => completed = true);
        Assert.Equal(8, X);

        game.Seconds(0.5);
        Tweens.PauseById(7);
        game.Seconds(1);
        Tweens.Kill(box);
        box.MoveXTo(100, 1).OnComplete(() => completed = true);
        box.Destroy();
        game.Seconds(2);

        // Half of the way from 8 to 0 was done before the pause. The tween to 100 lost its box
        // before any frame could move it.
        Assert.Equal(4, X, 0.01f);
        Assert.Equal((false, 0), (completed, Tweens.Count));
    }

    [Fact]
    public void APathPassesThroughItsPoints()
    {
        box.MoveAlong([new(3, 4, 0), new(6, 0, -2)], 1).Eased(Ease.Linear);

        game.Seconds(0.5);
        Assert.Equal(0, Vector2.Distance(new(3, 4), box.LocalPosition.AsVector2()), 0.02f);
        game.Seconds(0.5);
        Assert.Equal(new(6, 0, -2), box.LocalPosition);
    }

    [Fact]
    public void AnAnimatorStartsEachStateFromRestAndMovesOnToTheNext()
    {
        var animator = box.Add(new Animator(box)
            .State("idle", () => box.MoveYTo(1, 1).Yoyo())
            .State("jump", () => box.MoveXTo(5, 0.5f), next: "idle")
            .Trigger("Jump", "jump"));
        game.Seconds(0.5);

        animator.SetTrigger("Jump");
        Assert.Equal(default, box.LocalPosition);
        game.Seconds(0.6);

        // The jump took X to 5 within 0.5 s. Idle then started from rest, which put X back to 0.
        Assert.Equal(("idle", 0), (animator.CurrentState, X));
    }
}
