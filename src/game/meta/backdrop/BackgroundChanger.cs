/// <summary>Gives the backdrop of package and level select the colours and the skyline of a package's theme.</summary>
public sealed class BackgroundChanger : Component
{
    internal Graphic[] outerBG = [], pinLight = [], pinLight2 = [];
    internal Graphic[] treeLayer1 = [], treeLayer2 = [], treeLayer3 = [];
    internal Graphic[] treeLayer4 = [], treeLayer5 = [], treeLayer6 = [];
    internal Picture farSkyline = null!, nearSkyline = null!;
    internal float[] alphaSet = [1, 0.6f, 0.8f, 0.85f, 0.9f, 1, 1, 1, 1];

    public void SetBackground(int packIndex)
    {
        var theme = ThemeManager.GetTheme(packIndex);
        foreach (var (slot, color) in theme.PackageSceneColors.Index())
            Scenery.Tint(GetPackageSprite(slot)!, color.WithAlpha(alphaSet[slot]));

        Scenery.ShowAsBand(farSkyline, theme.FarSkyline);
        Scenery.ShowAsBand(nearSkyline, theme.NearSkyline);
    }

    /// <summary>The sprites of a slot, from 0 to 8.</summary>
    public Graphic[]? GetPackageSprite(int index) =>
        new[] { outerBG, treeLayer1, treeLayer2, treeLayer3, treeLayer4, treeLayer5, treeLayer6, pinLight, pinLight2 }
            .ElementAtOrDefault(index);
}
