/*
 * Takes a stage from its end to what follows, through popups whose close handlers each pick the
 * next step. OnGameOver branches on the state: a win shows the ribbon and then the clear popup, a
 * fail goes to Fail, and anything else to OfferContinue, which may come back to Fail. From there
 * the player replays through RestartGame or changes scene, mostly by way of Leave. Those steps
 * read PackNum and LevelNum, so mahjong must still be set when they run.
 */
using MahjongCore;

// The ends of a stage, and where the answers of their popups lead.
public sealed partial class PlaySceneHandler
{
    readonly VideoOffer replayVideo = new(Screens.FailPopup);

    void OnGameOver(Mahjong.GameState state)
    {
        hasEnded = true;
        if (state == Mahjong.GameState.WIN)
        {
            StageReport.SendLevelQualityLog(controller, isWin: true);
            LoggingSystem.endStageEvent(true, Game.CurrentLevel.StarCount, 0);
            Scene.ShowPopup(Screens.ClearRibbonPopup, onClose: _ => ShowClearPopup());
        }
        else if (state == Mahjong.GameState.FAIL)
        {
            StageReport.SendLevelQualityLog(controller, isWin: false);
            Fail();
        }
        else
        {
            // Stays set while the offer is open; SendLevelQualityLog clears it if the player gives
            // up.
            controller.isTimePuased = true;
            if (!isDaily)
                StageReport.ContinueOffer(PackNum, LevelNum);
            OfferContinue();
        }
    }

    void ShowClearPopup()
    {
        int[] bought = [Game.HintUsed, Game.BombUsed, Game.ShuffleUsed, Game.TimerUsed];
        object[] param = [Game.Score, Game.CurrentLevel, bought, isDaily];
        Scene.ShowPopup(Screens.ClearPopup, param, OnCloseClearPopup);
    }

    void Fail()
    {
        // OnGameOver has set this already, but an exit from the pause popup comes here with the
        // stage still unended.
        hasEnded = true;
        StageReport.Lost();
        Scene.ShowPopup(Screens.FailPopup, new object[] { Game.CurrentLevel, isDaily }, OnCloseFailPopup);
    }

    void OnClosePausePopup(object? obj)
    {
        switch (obj)
        {
            case Answers.Restart:
                // A restart bypasses Fail, so it has to report the loss itself.
                StageReport.Lost();
                ReplayForAHeart();
                break;
            case Answers.Exit:
                Fail();
                break;
            default:
                ResumeGame();
                break;
        }
    }

    void OnCloseFailPopup(object? obj)
    {
        switch (obj)
        {
            case Answers.Replay or Answers.DailyFree:
                ReplayForAHeart();
                break;
            case Answers.Close:
                // Paid before Leave, which sets isLeaving so that OnAppQuit does not charge a
                // second heart.
                HeartManager.UseHeart(1);
                Leave(LevelNum);
                break;
            case Answers.DailyAd:
                replayVideo.Watch(WhileThisStage(OnVideoClosed));
                break;
        }

        void OnVideoClosed(bool rewarded)
        {
            if (rewarded)
                ReplayForAHeart();
            else
                Leave(LevelNum);
        }
    }

    void OnCloseClearPopup(object? obj)
    {
        switch (obj)
        {
            case Answers.Next:
                OfferNextLevel();
                break;
            case Answers.Clear:
                Leave(0);
                break;
            case Answers.Exit:
                Leave(LevelNum);
                break;
            default:
                // The stage was won, so this replay costs no heart, unlike those after a loss.
                RestartGame();
                break;
        }
    }

    void OfferNextLevel()
    {
        // Wraps within the package: after level 19 of 20, (19 + 1) % 20 gives level 0.
        var next = (LevelNum + 1) % DataContainer.Root.packages[PackNum].levels.Length;

        // The board behind the popup is already the next one's, empty.
        controller.ShowHud(DataContainer.Root.packages[PackNum].levels[next]);
        Scene.ShowPopup(Screens.ReadyPopup, new object[] { PackNum, next, true }, answer =>
        {
            if (answer is Answers.Play)
                ChangeTo(Screens.PlayScene, PackNum, next);
            else
                Leave(LevelNum);
        });
    }

    void ReplayForAHeart()
    {
        HeartManager.UseHeart(1);
        RestartGame();
    }

    /// <summary>For the calendar or the level select, which opens at this level.</summary>
    void Leave(int levelNum)
    {
        // Kept in a local so that the callback below does not depend on mahjong, which PackNum
        // reads and Reset clears.
        var packNum = PackNum;
        isLeaving = true;
        if (isDaily)
            ChangeTo(Screens.DailyScene, DailySceneHandler.PrevScene.PLAY, packNum, levelNum);
        else
            Director.BuildLevelMeshDic(packNum, () => ChangeTo(Screens.LevelScene, packNum, levelNum));
    }

    static void ChangeTo(string scene, params object[] param) => Scene.ChangeTo(scene, param);
}
