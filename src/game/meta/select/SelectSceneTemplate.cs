/// <summary>The frame that package select and level select share.</summary>
static class SelectSceneTemplate
{
    /// <summary>
    /// The arrows stand at x -4.95 and 4.95, mirrored about the centre. Buttons from moreButtons
    /// join the same row and so take the same MenuStep.
    /// </summary>
    const float ArrowX = 4.95f, MenuY = -7.3f, MenuStep = 2.2f;

    /// <param name="pager">Comes with its page length and its cells set.</param>
    /// <param name="contents">What the pager scrolls.</param>
    /// <param name="moreButtons">Join the menu on its right.</param>
    public static SceneObject Build(string name, SelectSceneHandler screen, PageScroller pager, SceneObject contents,
        IEnumerable<SceneObject> content, params IEnumerable<SceneObject> moreButtons)
    {
        // The tree must be built before the pager is configured: its construction fills the
        // handler's fields through the out parameters, and the pager needs the finished root as
        // its event listener. screen.pager is assigned inside the With call, so the handler and
        // the scroll area share one PageScroller. The last blocker starts switched off, and
        // SelectSceneHandler.TurnPage switches it on.
        var root = Kit.FullScreen(name, screen,
        [
            SelectBackdropTemplate.Build(out screen.bgChanger),
            Kit.Blocker("pager").At(0, 0, 10).Holding(contents)
                .With(new ScrollArea(Axis.Horizontal, contents), screen.pager = pager),
            .. content,
            Arrow("Previous", "glyph_left", screen.OnClickLeft).At(-ArrowX, 0.4f).As(out screen.leftBtn),
            Arrow("Next", "glyph_right", screen.OnClickRight).At(ArrowX, 0.4f).As(out screen.rightBtn),
            Kit.Row(MenuStep,
            [
                Kit.Group("daily", MenuButton("Daily", "icon_calendar", screen.OnClickDaily, out screen.dailyBadge))
                    .As(out screen.dailyBtn),
                MenuButton("Collection", "icon_collection", screen.OnClickCollection, out screen.collectionBadge),
                Kit.IconButton("Shop", "icon_shop", screen.OnClickStore),
                Kit.IconButton("Wardrobe", "icon_wardrobe", screen.OnClickCharacter),
                .. moreButtons,
            ]).At(0, MenuY).With(new ChainPopBuilder { delaySecOnStart = 0.25f }),
            Kit.Blocker().At(0, 0, -100).Off().As(out screen.blocker),
        ]);

        (pager.pageCamera, pager.eventListener, pager.pageLengthIsScreen) = (screen.cam, root, false);
        (pager.activePageIcon, pager.deactivePageIcon) = (Dot("dot_on"), Dot("dot_off"));
        (pager.pageIconAlign, pager.iconOffset) = (PageScroller.PAGE_ICON_ALIGN.BOTTOM, 0.55f);
        return root;
    }

    /// <summary>
    /// The badge is held by the button, so it moves with it, and is also handed out, so the handler
    /// can show or hide it separately in UpdateMenu.
    /// </summary>
    public static SceneObject MenuButton(string label, string icon, Action onClick, out SceneObject badge) =>
        Kit.IconButton(label, icon, onClick)
            .Holding(badge = Kit.Pulsing(Kit.Badge()).Named($"{label} badge").At(0.65f, 0.55f, -1));

    /// <summary>
    /// Gives both arrows one size and tone; Build adds the place and keeps the reference.
    /// </summary>
    static SceneObject Arrow(string name, string glyph, Action onClick) =>
        Kit.RoundButton(name, glyph, Tone.Orange, onClick, size: 1.15f);

    /// <summary>
    /// Passes a factory and not a finished picture, so a single template can yield a new dot at
    /// each call.
    /// </summary>
    static Template Dot(string sprite) => new(sprite, () => Kit.Picture(sprite));
}
