// The board's side of a tutorial: it hands over the taps, and says when the next step may come.
public sealed partial class UIController
{
    void InitTutorial()
    {
        var level = Game.CurrentLevel;
        // IsTutorialLevel sees only the level's number, so daily games and other packages, where
        // the same number can occur, are ruled out here.
        var isTutorial = !Game.IsDailyGame && level.PackNumber == 0
            && TutorialManager.IsTutorialLevel(level.LevelNumber);
        tutorialBlocker.SetActive(isTutorial);
        if (!isTutorial)
            return;

        // Nothing here unsubscribes: the manager drops both handlers when the tutorial quits.
        TutorialManager.onClickTarget += OnClickTutorialMask;
        TutorialManager.onFullfillTarget += OnFullfillTarget;
        TutorialManager.ReadyTutorial(level.LevelNumber, this);
    }

    /// <summary>
    /// A tap on a mask takes the same way as one on the tile itself.
    /// </summary>
    void OnClickTutorialMask(Vector3 pos) => OnClickTile(GetTileByPos(pos)!);

    void OnFullfillTarget() => StartSequence(CoShowNextTutorial());

    void ReportTapToTutorial(TileUI view)
    {
        if (TutorialManager.State != TutorialManager.TutorialState.ONGOING)
            return;

        StartPlayTimeCheck();
        if (!TutorialManager.IsItemTutorial())
            TutorialManager.SetTargetSelect(view.Pos);
    }

    IEnumerator<Wait> CoShowNextTutorial()
    {
        if (TutorialManager.HasNextStep())
        {
            // The last tap may have set tiles moving, and the next step measures and frames them
            // where they stand.
            yield return Wait.For(CoWaitForStillBoard());
            TutorialManager.ShowNextStep();
        }
        else
        {
            TutorialManager.WaitTutorialEnd();
            tutorialBlocker.SetActive(false);
        }
    }

    void EndTutorial()
    {
        // WAIT means that all steps were done. A stage that ends earlier doesn't count the lesson
        // as cleared here.
        if (TutorialManager.State != TutorialManager.TutorialState.WAIT)
            return;

        TutorialManager.EndTutorial();
        UpdatePlayItems();
    }
}
