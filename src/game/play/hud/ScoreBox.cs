/// <summary>A number that rises from what earned it and fades, and then goes back to the pool.</summary>
public sealed class ScoreBox : GameRecycleBin
{
    const float TextScale = 0.53f;
    const float Rise = 0.3f, Delay = 0.1f, RiseTime = 0.5f;

    static readonly Color TextColor = Color.Bytes(255, 206, 0);

    Label scoreText = null!;

    public static SceneObject Build()
    {
        var box = new ScoreBox();
        return Kit.Group(PoolItems.ScoreBox, Kit.Caption("", size: 1.7f).As(out box.scoreText)).With(box);
    }

    public void Init(int _score, Vector3 _pos) => Init(_score.Plain(), _pos);

    public void Init(string _scoreText, Vector3 _pos)
    {
        Object.At(_pos.X, _pos.Y, _pos.Z - 1).Scaled(1).Off();
        (scoreText.Text, scoreText.Color) = (_scoreText, TextColor);
        SetFontScale(TextScale);
    }

    public void SetFontScale(float scale) => scoreText.Object.Scaled(scale);

    /// <summary>Where its number shows, in its parent's space.</summary>
    public Rect Area =>
        Rect.Around(Object.LocalPosition.AsVector2(), scoreText.LocalBounds.Size * scoreText.Object.LocalScale.X);

    /// <summary>Goes above any number still in the air that it would cover, so that two never read as one.</summary>
    /// <remarks>The gap is what the other still rises while this one waits to start.</remarks>
    public void StayClearOf(IEnumerable<ScoreBox> others)
    {
        const float Gap = Rise * Delay / RiseTime;
        foreach (var other in others.Where(other => other != this).OrderBy(other => other.Area.Y))
        {
            if (Area.Overlaps(other.Area.Grow(Gap)))
                Object.SetLocalPositionY(other.Area.YMax + Gap + Area.Height / 2);
        }
    }

    public void Play() => Tweens.Sequence(this)
        .InsertCallback(Delay, () => Object.SetActive(true))
        .Insert(Delay, Object.MoveYTo(Object.LocalPosition.Y + Rise, RiseTime))
        .Insert(0.4f, scoreText.FadeTo(0, 0.6f).Eased(Ease.InQuad))
        .OnComplete(() => AppPool.Abandon(Object));
}
