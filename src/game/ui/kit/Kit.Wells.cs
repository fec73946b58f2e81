public static partial class Kit
{
    /// <summary>Tabs that stand on a well. The origin is the middle of the well's top edge.</summary>
    /// <param name="onTapped">Hears every tap on a tab, the chosen one too, after <paramref name="onChosen"/>.</param>
    public static SceneObject TabbedWell(
        IReadOnlyList<string> labels, float width, float height, Action<int> onChosen, Action onTapped)
    {
        const float TabHeight = 1.15f;
        var tabs = Tabs(labels, width - 0.6f, onChosen, TabHeight).At(0, TabHeight / 2);
        foreach (var tab in tabs.Require<ToggleGroup>().Toggles)
            tab.Clicked += onTapped;
        return Group("well",
            Inset(width, height).At(0, -height / 2, 5),
            tabs,
            Sliced("rounded", width * 5, 0.7f).Scaled(0.2f).Tinted(Palette.Bark).At(0, 0, -15));
    }

    /// <summary>The soft shadow that an edge casts downward.</summary>
    public static SceneObject EdgeShade(float width) => Showing(new Picture("edge_shade") { Size = new(width, 0.3f) });
}
