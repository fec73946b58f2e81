/// <summary>The burst of a matched pair, which goes back to the pool when its particles are gone.</summary>
public sealed class TileMatch : GameRecycleBin
{
    public Particles particle = null!;

    protected override void OnFrame()
    {
        if (!particle.IsAlive)
            AppPool.Abandon(Object);
    }
}
