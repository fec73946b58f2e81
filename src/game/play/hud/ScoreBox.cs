/// <summary>A number that rises from what earned it and fades, and then goes back to the pool.</summary>
public sealed class ScoreBox : GameRecycleBin
{
    const float TextScale = 0.53f;
    const float Rise = 0.3f;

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

    public void Play() => Tweens.Sequence(this)
        .InsertCallback(0.1f, () => Object.SetActive(true))
        .Insert(0.1f, Object.MoveYTo(Object.LocalPosition.Y + Rise, 0.5f))
        .Insert(0.4f, scoreText.FadeTo(0, 0.6f).Eased(Ease.InQuad))
        .OnComplete(() => AppPool.Abandon(Object));
}
