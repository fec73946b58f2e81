/// <summary>
/// Lets a ribbon's plank grow, up to its widest, so that a long title keeps its size; the leaves stay at its ends.
/// </summary>
public sealed class RibbonFit(Label title, Picture plank, SceneObject leftLeaf, SceneObject rightLeaf, float width)
    : Component
{
    /// <summary>Wood to either side of the title.</summary>
    public const float Margin = 0.5f;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    void Fit()
    {
        var wanted = MathF.Max(width, title.LocalBounds.Width + 2 * Margin);
        if (wanted == plank.Size.X)
            return;

        plank.Size = plank.Size with { X = wanted };
        leftLeaf.SetLocalPositionX(-wanted / 2 - 0.15f);
        rightLeaf.SetLocalPositionX(wanted / 2 + 0.15f);
    }
}
