/*
 * Runs level select for one package. OnEnterScene settles the package and the level, opens the
 * following level if that one is cleared, and sets up the pager, whose callbacks fill the cells
 * and update the page buttons. A tap on a cell goes to OnClickLevelItem, which asks for a heart,
 * shows the ready popup and, on Play, changes to the play scene. Levels depends on
 * currentPackIndex, so the package has to be settled before anything reads it.
 */
using MahjongCore.Quest;

/// <summary>Level select: the levels of one package, as pages of cells.</summary>
public sealed partial class LevelSceneHandler : SelectSceneHandler, IScrollLevel
{
    internal Label titleText = null!;
    internal SceneObject achieveBadge = null!;

    int currentPackIndex, lastLevel;
    bool onShowReadyPopup;

    protected override string SceneBefore => Screens.PackageScene;

    protected override object[] WayBack => [currentPackIndex, lastLevel];

    protected override DailySceneHandler.PrevScene DailyOrigin => DailySceneHandler.PrevScene.LEVEL;

    Data.Level[] Levels => Packages[currentPackIndex].levels;

    /// <param name="param">The package and a level whose page to show. Without them, those of the last entry.</param>
    public override void OnEnterScene(object param)
    {
        SoundHelper.PlayBGM(Sounds.Menu);
        onShowReadyPopup = false;
        if (param is object[] and [int package, int level, ..])
        {
            // Clamped before the level, whose range comes from this package's Levels. Both clamps
            // need at least one entry, as Math.Clamp throws when the upper bound is below the
            // lower.
            currentPackIndex = Math.Clamp(package, 0, Packages.Length - 1);
            lastLevel = Math.Clamp(level, 0, Levels.Length - 1);
            // The remainder wraps round: in a package of 20, clearing index 19 gives 20 % 20 = 0,
            // the first level, and not an index past the end.
            if (Levels[lastLevel].record.clearCount > 0)
                OpenLevel(Levels[(lastLevel + 1) % Levels.Length]);
        }

        bgChanger.SetBackground(currentPackIndex);
        // A package without a theme keeps the title that is already there.
        titleText.Text = MahjongTheme.All.ElementAtOrDefault(currentPackIndex)?.Name ?? titleText.Text;
        SetupPager();
        UpdateMenu();
        UpdateAchieveBadge();
        cheatBtn.SetActive(Profile.IsEnableCheat);
    }

    public override void OnChangedPage(PageScroller scrollPage, SceneObject? page, int pageIndex)
    {
        blocker.SetActive(false);
        SetPageButton(pageIndex);
    }

    public void OnUpdateLevel(
        PageScroller scrollPage, SceneObject level, int pageIndex, int levelIndex, ref bool enable)
    {
        var cell = level.Require<LevelItem>();
        // The last page can have more cells than levels are left. Such a cell is reported as not
        // enabled, loses its tap handler and skips SetData, which would index past the end of the
        // package.
        enable = levelIndex < Levels.Length;
        cell.onClickItem = enable ? OnClickLevelItem : null;
        if (enable)
            cell.SetData(currentPackIndex, levelIndex);
    }

    public void OnClickAchieve() => Open(Screens.AchievementPopup, _ => UpdateAchieveBadge());

    /// <summary>
    /// The save comes last, so changes a caller made to the record beforehand, as
    /// ClearCurrentPackage does, are in place by then.
    /// </summary>
    static void OpenLevel(Data.Level level)
    {
        level.record.isOpened = true;
        level.SaveContext();
    }

    void SetupPager()
    {
        blocker.SetActive(false);
        // Division rounded up: 20 levels at 12 to a page give 31 / 12 = 2 pages. The count is set
        // before ChangePage picks one of them.
        pager.PageCount = (Levels.Length + pager.CellsPerPage - 1) / pager.CellsPerPage;
        pager.ChangePage(lastLevel / pager.CellsPerPage, withAnimation: false);
        SetPageButton(pager.PageIndex);
    }

    void OnClickLevelItem(int levelNum)
    {
        // HeartGate comes last because it opens the hearts popup when there is no heart; a press
        // already turned down by the earlier tests must not do that.
        if (onShowReadyPopup || !AcceptPress() || !HeartGate.Admits())
            return;

        // Held until the ready popup answers, so a second tap cannot open another one.
        onShowReadyPopup = true;
        object[] stage = [currentPackIndex, levelNum];
        Scene.ShowPopup(Screens.ReadyPopup, stage, result =>
        {
            onShowReadyPopup = false;
            if (result is Answers.Play)
                Scene.ChangeTo(Screens.PlayScene, stage);
        });
    }

    void UpdateAchieveBadge() => achieveBadge.SetActive(QuestManager.HasUnseenQuest);
}
