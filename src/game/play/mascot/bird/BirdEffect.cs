using MahjongCore;

/// <summary>A rescued baby bird flies off in a burst of feathers.</summary>
public sealed class BirdEffect : GameRecycleBin
{
    public const float FlightTime = 0.9f;

    const float BurstLead = 0.1f;
    const float Depth = -30;

    public Particles particle = null!;
    public Animator bbAnimator = null!;

    /// <summary>Lays the effect over the bird of a tile view.</summary>
    /// <param name="imgIndex">The image that the bird was dealt, which tells its size.</param>
    public void Init(int imgIndex)
    {
        var (x, y, scale) = imgIndex switch
        {
            TileImages.HUGE_BIRD => (1.2f, 2.35f, 3),
            TileImages.LARGE_BIRD => (1, 1.75f, 2.5f),
            TileImages.MEDIUM_BIRD => (0.7f, 1.05f, 2),
            _ => (0f, 0f, 1f),
        };
        Object.At(x, y, Depth).Scaled(scale).Turned(0);
    }

    /// <summary>Calls back when the bird is gone, and then returns to the pool.</summary>
    public void Play(Action? callback) => StartSequence(CoPlay(callback));

    public void OnDiable()
    {
        particle.Stop();
        bbAnimator.Object.SetActive(false);
    }

    protected override void OnEnable() => OnDiable();

    IEnumerator<Wait> CoPlay(Action? callback)
    {
        particle.Play();
        yield return Wait.Seconds(BurstLead);
        bbAnimator.Object.SetActive(true);
        yield return Wait.Seconds(FlightTime);
        callback?.Invoke();
        AppPool.Abandon(Object);
    }
}
