/// <summary>The score bar, which lights the level's three stars as it passes them.</summary>
public sealed class ScoreProgress(float width) : Component
{
    /// <summary>How far below their parent the stars sit.</summary>
    public const float StarDrop = 1.15f;

    /// <summary>The least distance between two stars' centres, so that none covers another.</summary>
    public const float StarGap = 0.8f;

    const float GrowTime = 0.5f;

    public FillBar bar = null!;
    public Picture[] stars = [];
    public SceneObject[] starLines = [];
    public Particles progressEffect = null!;

    IReadOnlyList<int> starScores = [];
    int achievedStars;
    Tween? growing;

    /// <summary>A star has lit up. Gives the number that are lit.</summary>
    public event Action<int>? onChangeStarCount;

    int FullScore => Math.Max(1, starScores[^1]);

    /// <param name="_starScores">In ascending order; the last fills the bar.</param>
    public void Init(IReadOnlyList<int> _starScores)
    {
        growing?.Kill();
        progressEffect.Stop();
        (starScores, achievedStars, bar.Value) = (_starScores, 0, 0);
        InitStars();
    }

    public void InitStars()
    {
        // The lines mark the scores exactly; the stars under them give way to each other where two scores are close.
        var next = float.PositiveInfinity;
        for (var i = stars.Length - 1; i >= 0; i--)
        {
            var x = width * starScores[i] / FullScore;
            next = Math.Max(0, Math.Min(x, next - StarGap));
            stars[i].SpriteName = "star_off";
            stars[i].Object.At(next, -StarDrop);
            starLines[i].SetLocalPositionX(x);
            starLines[i].SetActive(true);
        }
    }

    public void SetScoreProgress(int currentScore)
    {
        growing?.Complete();
        var share = Math.Min((float)currentScore / FullScore, 1);
        if (share is > 0 and < 1)
            progressEffect.Play();
        growing = Tweens.Between(this, bar.Value, share, GrowTime, Show).OnComplete(() =>
        {
            SetEarnedStars(currentScore);
            progressEffect.Stop();
        });
    }

    public void SetEarnedStars(float score)
    {
        while (achievedStars < stars.Length && score >= starScores[achievedStars])
        {
            var star = stars[achievedStars];
            starLines[achievedStars].SetActive(false);
            star.SpriteName = "star_on";
            star.Object.Require<Particles>().Play();
            star.Object.ScaleTo(1, 0.6f).From(new(1.9f, 1.9f, 1)).Eased(Ease.OutBack);
            SoundHelper.Play(Sounds.Prog);
            achievedStars++;
            onChangeStarCount?.Invoke(achievedStars);
        }
    }

    void Show(float share)
    {
        bar.Value = share;
        progressEffect.Object.SetLocalPositionX(width * share);
        SetEarnedStars(share * FullScore);
    }
}
