/// <summary>
/// Builds the level select screen on the frame shared with SelectSceneTemplate, adding the package
/// title, the developer button and the quests button. Pager describes pages three cells wide and
/// four high and is given Cell as the maker of each cell. Every call of Cell creates its own
/// LevelItem and wires the parts to it; what they show is decided later by LevelItem.SetData.
/// </summary>
static class LevelSceneTemplate
{
    static readonly Vector2 CellSize = new(2.65f, 2.62f);

    public static SceneObject Build(LevelSceneHandler screen) =>
        SelectSceneTemplate.Build(Screens.LevelScene, screen, Pager(), Kit.Group("contents"),
        [
            Kit.Ribbon("", 7.4f).Scaled(0.92f).At(0, 7.4f).As(out screen.titleText),
            Kit.RoundButton("Open all", "lock", Tone.Grey, screen.OnClickLevelOpenCheat, size: 1)
                .At(4.9f, 7.4f).As(out screen.cheatBtn),
        ],
        SelectSceneTemplate.MenuButton("Quests", "icon_trophy", screen.OnClickAchieve, out screen.achieveBadge));

    /// <summary>
    /// The handler takes its page count from the pager's CellsPerPage, not from a number of its
    /// own, so the grid is described just here.
    /// </summary>
    static PageScroller Pager() => new()
    {
        PageGap = 10,
        designInEditor = false,
        useLevelPackage = true,
        packageWidth = 3,
        packageHeight = 4,
        levelSize = CellSize,
        packageMargin = new(0.22f, 0.3f),
        packageOffset = new(0, 0.45f),
        levelTemplate = new("Level", Cell),
        iconMargin = 0.25f,
    };

    static SceneObject Cell()
    {
        // Made before the tree, because the press handler and the As calls below need an instance
        // to refer to. It joins the finished object in the last With.
        var cell = new LevelItem();
        var stars = Kit.Row(0.68f, Star(-0.04f), Star(0.04f), Star(-0.04f));
        // Collected from the row alone, before it joins the cell, so the lock and gift pictures
        // cannot get in. SetStars lights them in the order of this array.
        cell.stars = [.. stars.GetAllBelow<Picture>()];
        // The stars and the lock take the same lower edge, so SetData turns on one of the two. The
        // tap area is the size of the cell, without the 0.4 that the glow adds.
        return Kit.Pressable("Level", CellSize.X, CellSize.Y, cell.OnClickLevelItem,
            Kit.Pulsing(Kit.Sliced("target_frame", CellSize.X + 0.4f, CellSize.Y + 0.4f), scale: 1.04f)
                .As(out cell.nextGlow),
            Kit.Sliced(LevelItem.ClearedFace, CellSize.X, CellSize.Y).As(out cell.face),
            Kit.Group("board", Kit.Group("thumb").With(cell.thumb = new Shape())).Scaled(0.8f).At(0.02f, 0.24f),
            Kit.Icon("round_orange", 0.86f).At(-1.05f, 1.03f, -3)
                .Holding(Kit.Caption("", 0.31f, 0.56f, Tone.Orange.Edge).At(0, 0.03f).As(out cell.levelIndex)),
            stars.At(0, -1.05f, -3).As(out cell.unlockedUI),
            Kit.Icon("lock", 0.8f).At(0, -1, -3).As(out cell.lockedUI),
            Kit.Picture("gift_shadow").At(1, 0.56f, -3).As(out cell.giftShadow),
            Kit.Picture("gift_mark").At(1, 1.02f, -3).With(new PuddingAnimation { targetScale = new(1.08f, 0.92f) })
                .As(out cell.giftIcon))
            .With(cell);
    }

    /// <summary>
    /// The rise sets the star off from its row: at 0.04 and -0.04, the middle one stands 0.08 above
    /// its neighbours.
    /// </summary>
    static SceneObject Star(float rise) => Kit.Icon(LevelItem.StarOff, 0.7f).At(0, rise);
}
