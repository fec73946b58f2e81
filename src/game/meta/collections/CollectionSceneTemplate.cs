/// <summary>
/// Lays out the collections screen as a fixed backdrop, a scrolling list and a header. Rows gives
/// the handler its scroll area and an empty group, which CollectionSceneHandler fills when the
/// scene is entered. The offsets here and the handler's START_Y and ROW_PITCH together decide where
/// the rows appear.
/// </summary>
static class CollectionSceneTemplate
{
    /// <summary>The rows slide up behind the title's plank.</summary>
    const float TitleY = 7.45f;

    const float FirstRowY = 3.35f;

    /// <summary>Reaches below the view, so that no window is tall enough to show the rows cut off.</summary>
    const float ListHeight = 40;

    public static SceneObject Build(CollectionSceneHandler scene) =>
        Kit.FullScreen(Screens.CollectionScene, scene,
        [
            PlayBackdropTemplate.Fixed(),
            Rows(scene),
            Kit.Group("header",
                Kit.Sliced("plank", 11, 1.7f).With(new BoxCollider(11, 1.7f)),
                Kit.Icon("icon_collection", 1.35f).At(-4.45f, 0.08f),
                Kit.Caption("Collections", 0.72f).Named("title").At(0, 0.08f),
                Kit.RoundButton("Help", "glyph_help", Tone.Blue, scene.OnClickHelp, size: 1.15f).At(4.5f, 0.1f, -1))
                    .At(0, TitleY, -30),
        ]);

    static SceneObject Rows(CollectionSceneHandler scene)
    {
        var list = Kit.List(2 * Kit.Right, ListHeight, CollectionSceneHandler.ROW_PITCH).As(out scene.collectionArea);
        // Half a pitch above the row's centre: 3.35 + 3.1 = 6.45. Only the stretch from there down
        // to the banner counts as visible, though the list itself reaches further.
        var firstRowTop = FirstRowY + CollectionSceneHandler.ROW_PITCH / 2;
        scene.collectionArea.VisibleLength = firstRowTop - Kit.AboveBanner;
        // Taking START_Y off cancels the offset the handler gives its first row. The group stands
        // at 3.35 - 7.45 - 8 = -12.1, so row 0 lies 4.1 below the content's origin, which is
        // FirstRowY when that origin is at TitleY.
        scene.collectionArea.Content.Holding(
            Kit.Group("collections").At(0, FirstRowY - TitleY - CollectionSceneHandler.START_Y)
                .As(out scene.collections));
        // Moving the centre down by half the height puts the list's top edge at TitleY, behind the
        // plank.
        return list.At(0, TitleY - ListHeight / 2);
    }
}
