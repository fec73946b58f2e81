/// <summary>The layered landscape behind the board. A theme that is no forest clears the trees' colours.</summary>
public static class PlayBackdropTemplate
{
    /// <summary>White until <see cref="PlaySceneBackgroundChanger.SetBackground"/> is called.</summary>
    public static SceneObject Build(out PlaySceneBackgroundChanger changer)
    {
        changer = new PlaySceneBackgroundChanger { fogObject = [Scenery.Band("fog").At(0, -3.4f, 6.5f)] };

        return new SceneObject("Backdrop").With(changer).At(0, 0, Scenery.Depth).Holding(
        [
            Scenery.Sky().At(0, 0, 9).AsGroup(out changer.outerBG),
            Scenery.Glow().At(0, 3, 8).AsGroup(out changer.bg1),
            Scenery.Band("forest_far").At(0, 0, 7).AsGroup(out changer.bg2),
            Scenery.Band("forest_middle").At(0, 0, 6).AsGroup(out changer.bg3),
            Scenery.Canopy("forest_near").At(0, 0, 5).AsGroup(out changer.bg4),
            Scenery.Band("bushes_back").At(0, -6.9f, 3).AsGroup(out changer.grassSet1),
            Scenery.Ground("bushes_front").At(0, -8.5f, 2).AsGroup(out changer.grassSet2),
            .. changer.fogObject,
        ]);
    }

    /// <summary>One theme's landscape for good, for the title and the other scenes that never change theirs.</summary>
    public static SceneObject Fixed(int packIndex = 0)
    {
        var backdrop = Build(out var changer);
        var theme = MahjongTheme.All[packIndex];
        changer.Show(packIndex, theme, Scenery.Decoration(theme));
        return backdrop;
    }
}
