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

/// <summary>A tile's thumbnail.</summary>
public sealed class ThumbTile(Picture tileImage) : GameRecycleBin
{
    public void SetColor(Color color) => tileImage.Color = color;
}
