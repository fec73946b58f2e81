/// <summary>
/// Builds the tree of the ready popup and gives the handler its labels, stars, pictures and mission
/// row.
/// </summary>
static class ReadyPopupTemplate
{
    public static SceneObject Build(ReadyPopupHandler popup)
    {
        // The lit stars take the same places as the unlit ones of StarArc.Empty, which holds them.
        // SetStars therefore only switches the lit ones, and the unlit ones show where those are
        // off. They must exist before the tree below uses them.
        popup.stars = [.. Enumerable.Range(0, Data.Level.STAR_COUNT).Select(i => StarArc.Star("star_on", i))];
        var collectables = Kit.Row(1.45f, [.. Enumerable.Range(0, 3).Select(_ => Kit.Icon(null, 1.1f))]);
        // The three pictures are collected from the finished row, and their order decides which
        // kind each one shows.
        popup.collectionImages = [.. collectables.GetAllBelow<Picture>()];

        // It hangs low, which leaves the mascot room under the top bar.
        return Kit.BarePopup(Screens.ReadyPopup, popup,
        [
            Kit.Group("body",
                Kit.Group("lookout", MascotTemplate.Build().As(out popup.mascot)).At(-3.05f, 5.55f, 30).Scaled(0.95f),
                Kit.Frame("", 8.9f, 11.7f, popup.OnClickClose),
                StarArc.Empty().Holding(popup.stars).At(0, 3.5f),
                Kit.Line("Best", 0.46f).At(-1.35f, 2.1f),
                Kit.Sliced("rounded", 2.6f, 0.8f).Tinted(Palette.Ink).At(0.85f, 2.1f),
                Kit.Line("", 0.42f, 2.1f).Tinted(Color.White).At(0.85f, 2.1f).As(out popup.scoreText),
                Kit.Inset(7.4f, 3.2f).At(0, -0.15f),
                Kit.Heading("Mission").Named("desc1").At(0, 0.92f),
                Kit.Group("missions").At(0, -0.6f).With(popup.missionRoot = new MissionRow(MissionItem.ItemType.READY)),
                Kit.Inset(7.4f, 1.45f).At(0, -2.68f),
                Kit.Heading("Collect").Named("desc2").At(-2.25f, -2.68f),
                collectables.At(1.2f, -2.68f),
                Kit.Button("Play", Tone.Green, popup.OnClickPlay, width: 4.2f).At(0, -4.38f)).At(0, -0.95f),
        ]).TitleAs(out popup.titleText);
    }
}
