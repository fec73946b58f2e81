/// <summary>Gives the play backdrop the colours and the decoration of a package's theme.</summary>
public sealed class PlaySceneBackgroundChanger : Component
{
    const int FoglessPackage = 10;

    internal Graphic[] outerBG = [], bg1 = [], bg2 = [], bg3 = [], bg4 = [], grassSet1 = [], grassSet2 = [];
    internal SceneObject[] fogObject = [];

    public void SetBackground(int packIndex)
    {
        var theme = ThemeManager.GetTheme(packIndex);
        Show(packIndex, theme, theme.PlaySceneObject);
    }

    /// <summary>The sprites of a colour group, from 0 to 6.</summary>
    public Graphic[]? GetPackageSprite(int index) =>
        new[] { outerBG, bg1, bg2, bg3, bg4, grassSet1, grassSet2 }.ElementAtOrDefault(index);

    internal void Show(int packIndex, MahjongTheme theme, SceneObject decoration)
    {
        foreach (var fog in fogObject)
            fog.SetActive(packIndex != FoglessPackage);
        foreach (var (group, color) in theme.PlaySceneColors.Index())
            Scenery.Tint(GetPackageSprite(group)!, color);

        // Its pieces stand between the layers, so the same camera must draw both.
        decoration.SetParent(Object);
        decoration.SetActive(true);
    }
}
