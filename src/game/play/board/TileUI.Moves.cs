// A view makes one move at a time: a new one first completes the last.
public sealed partial class TileUI
{
    const float SHUFFLE_DEST_Y = 20;
    const float SHUFFLE_ANIM_DURATION = 0.4f;
    const float START_ANIM_DURATION = 0.1f;
    const float PairShrinkTime = 0.17f, LeftoverShrinkTime = 0.2f;
    const float BirdDelay = 0.6f;

    Tween? motion;
    BirdEffect? bird;

    Vector3 Aloft => OriginLocalPos with { Y = SHUFFLE_DEST_Y };

    /// <summary>Drops from above the board onto its place.</summary>
    public void PlayEnterAnim()
    {
        Object.LocalPosition = Aloft;
        Object.SetActive(true);
        Glide(OriginLocalPos, START_ANIM_DURATION);
    }

    public void PlayShuffleStartAnim()
    {
        StopSelectAnim();

        // A tall window shows where the tiles wait, so they fade on their way there.
        Move().Append(Object.MoveTo(Aloft, SHUFFLE_ANIM_DURATION).Eased(Ease.OutSine))
            .Join(Object.OpacityTo(0, SHUFFLE_ANIM_DURATION).Eased(Ease.InQuad));
    }

    public void PlayShuffleEndAnim() => Glide(OriginLocalPos, SHUFFLE_ANIM_DURATION);

    public void PlaySpreadAnim(Vector3 dest) => Glide(OriginLocalPos = dest, SHUFFLE_ANIM_DURATION);

    public void PlayNotSelectable(float duration, float degree)
    {
        var shake = Move();
        foreach (var angle in (ReadOnlySpan<float>)[-degree, degree, -degree / 2, 0])
            shake.Append(Object.TurnTo(angle, duration / 4));
    }

    /// <summary>Swings along the path to meet its partner, rests a moment, and shrinks out of sight.</summary>
    public void PlayMatchFlight(IReadOnlyList<Vector3> path)
    {
        var flight = Move();
        Object.LocalPosition = Object.LocalPosition with { Z = path[0].Z };
        flight.Append(Object.MoveAlong(path, AnimationTime.TILE_BUMP_TIME).Eased(Ease.InQuad))
            .AppendInterval(AnimationTime.BUMP_WAIT_TIME)
            .Append(Object.ScaleTo(0, PairShrinkTime))
            .OnComplete(() => Object.SetActive(false));
    }

    public void SwitchMatchEffect(bool isOn)
    {
        if (isOn)
            matchEffect.Play();
        else
            matchEffect.Stop();
    }

    /// <summary>Shrinks away, as a tile that was left over from a win.</summary>
    public void PlayRemainMatch(Action onComplete) =>
        Move().Append(Object.ScaleTo(0, LeftoverShrinkTime)).OnComplete(Matched).OnComplete(onComplete);

    public void PlayBabyBird(Action onComplete) => StartSequence(CoPlayBabyBird(onComplete));

    IEnumerator<Wait> CoPlayBabyBird(Action onComplete)
    {
        yield return Wait.Seconds(BirdDelay);
        Tint = Color.White.WithAlpha(0);
        bird = AppPool.GetItem<BirdEffect>(PoolItems.BirdEffect, Object);
        bird.Init(tile.OriginImageIndex);
        bird.Play(() =>
        {
            bird = null;
            Matched();
            onComplete();
        });
    }

    void Glide(Vector3 end, float duration)
    {
        Move().Append(Object.MoveTo(end, duration).Eased(Ease.OutSine));
        Object.Opacity = 1;
    }

    TweenSequence Move()
    {
        motion?.Complete();
        var next = Tweens.Sequence(Object);
        motion = next;
        return next;
    }
}
