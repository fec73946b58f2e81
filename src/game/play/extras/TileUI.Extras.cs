using MahjongCore;

// The board controller needs none of these.
public sealed partial class TileUI
{
    public int X => (int)Pos.X;

    public int Y => (int)Pos.Y;

    public int Z => (int)Pos.Z;

    public Tile.TileState _tileState => tile.State;

    public bool IsFlip => tile.IsFlip;

    public void FlipToMemorial() => tileImage.SpriteName = TileSprites.Back;

    /// <summary>The hint's two ripples, without its tint.</summary>
    public IEnumerator<Wait> CoHintAnim()
    {
        hint?.Kill();
        hintEffectRoot.SetActive(true);
        hintEffect.Play();
        yield return Wait.Seconds(hintEffect.Duration);

        hintEffect.Play();
        yield return Wait.Seconds(hintEffect.Duration / 2);
    }
}
