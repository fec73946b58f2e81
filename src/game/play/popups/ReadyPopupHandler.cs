/*
 * Fills the popup with a level's title, best score, stars, collectables and missions, then waits
 * for the player to play or cancel. If the opener says that the level follows a clear, the rating
 * question and the starter pack may open as well.
 */
using MahjongCore;

/// <summary>Shows what a package's level asks and gives, and answers "Play" or "Cancel".</summary>
public sealed partial class ReadyPopupHandler : PopupHandler
{
    public Label titleText = null!, scoreText = null!;
    public Picture[] collectionImages = [];
    public SceneObject[] stars = [];
    public MissionRow missionRoot = null!;
    public DuvaDedeChar mascot = null!;

    Data.Level currentLv = null!;
    bool fromClear;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        mascot.Init();
        if (param is object[] and [int packNum, int lvNum, .. var rest])
        {
            // The third element is optional: [2, 14, true] comes from a clear, [2, 14] does not.
            fromClear = rest is [true, ..];
            ShowLevel(packNum, lvNum);
        }

        if (!fromClear)
            return;

        if (IsPossibleToShowRate())
            AskIfHavingFun();
        ShowStarterPackPopup();
    }

    public void OnClickPlay() => Answer(Answers.Play);

    public void OnClickClose() => Answer(Answers.Cancel);

    public void OnEscape() => Close(Answers.Cancel);

    /// <summary>
    /// Both numbers are zero-based indices and are not checked here, so the opener must pass ones
    /// that exist.
    /// </summary>
    void ShowLevel(int packNum, int lvNum)
    {
        var pack = DataContainer.Root.packages[packNum];
        currentLv = pack.levels[lvNum];
        titleText.Text = StageTitle.Of(packNum, lvNum, isDaily: false);
        scoreText.Text = currentLv.record.bestScore.Grouped();
        SetStars(currentLv.record.earnedStar);
        SetCollections(packNum, pack.collections[lvNum].collection);
        missionRoot.SetMissions(currentLv);
    }

    void SetStars(int count)
    {
        // With a count of 2, the stars at 0 and 1 are on and the third is off.
        foreach (var (i, star) in stars.Index())
            star.SetActive(i < count);
    }

    void SetCollections(int packNum, int[] kinds)
    {
        // Slots beyond the level's kinds are set to null, which removes the picture of a level
        // shown before. Kinds beyond the slots are not shown.
        foreach (var (i, image) in collectionImages.Index())
            image.SpriteName = i < kinds.Length ? PrizeSprites.Collectable(packNum, kinds[i]) : null;
    }
}
