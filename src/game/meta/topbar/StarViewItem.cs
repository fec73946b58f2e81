using MahjongCore;

/// <summary>The small counter of all the stars earned in the packages.</summary>
public sealed class StarViewItem : Component
{
    internal Label starCountText = null!;

    public void OnUpdateStar() => starCountText.Text = DataContainer.Root.TotalEarnedStarCount.Plain();

    protected override void OnEnable() => OnUpdateStar();
}
