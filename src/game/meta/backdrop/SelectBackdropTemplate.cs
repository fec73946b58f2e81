/// <summary>The landscape behind package and level select.</summary>
public static class SelectBackdropTemplate
{
    const string Meadow = "skyline_meadow";

    /// <summary>White until <see cref="BackgroundChanger.SetBackground"/> is called.</summary>
    public static SceneObject Build(out BackgroundChanger changer)
    {
        // Only the clouds let light through: in a hill, the lower edge of the one behind would show.
        changer = new BackgroundChanger { alphaSet = [1, 0.6f, 1, 1, 1, 1, 1, 1, 1] };

        return new SceneObject("Backdrop").With(changer).At(0, 0, Scenery.Depth).Holding(
            Scenery.Sky().At(0, 0, 9).AsGroup(out changer.outerBG),
            Scenery.Glow().At(0, 3, 8).AsGroup(out changer.pinLight),
            Scenery.Prop("sky_rays").At(0, 1, 7).Scaled(1.25f).AsGroup(out changer.pinLight2),
            Scenery.Band("skyline_clouds").At(0, 6, 6).AsGroup(out changer.treeLayer1),
            Scenery.Band(Meadow).At(0, -0.6f, 5).AsGroup(out changer.treeLayer2).As(out changer.farSkyline),
            Scenery.Band(Meadow).At(0, -2.8f, 4).AsGroup(out changer.treeLayer3).As(out changer.nearSkyline),
            Scenery.Band(Meadow).At(6, -4.6f, 3).AsGroup(out changer.treeLayer4),
            Scenery.Band(Meadow).At(-3, -6.3f, 2).AsGroup(out changer.treeLayer5),
            Scenery.Ground(Meadow).At(9, -8, 1).AsGroup(out changer.treeLayer6));
    }
}
