/*
 * Shows the continue popup for a stage that has stopped short of a win or a fail, and turns the
 * answer into resumed play or a loss. OnGameOver calls OfferContinue, whose popup answers to
 * OnCloseContinuePopup. Giving up leads to Fail; a rewarded video, an owned booster, coins or a
 * free turn lead to Continue.
 */
using MahjongCore;

// The offer to play on, when the moves or the time have run out.
public sealed partial class PlaySceneHandler
{
    /// <summary>
    /// Zero-based, as LevelNum indexes a package's levels: these are the fourth and the thirteenth
    /// level of package 0.
    /// </summary>
    const int FreeShuffleLevel = 3, FreeTimerLevel = 12;

    readonly VideoOffer continueVideo = new(Screens.ContinuePopup);

    bool IsOutOfTime => Game.State == Mahjong.GameState.TIMEOVER;

    string Remedy => IsOutOfTime ? Boosters.TIMER : Boosters.SHUFFLE;

    void OfferContinue()
    {
        var bought = IsOutOfTime ? Game.TimerUsed : Game.ShuffleUsed;
        var isFree = !isDaily && PackNum == 0 && LevelNum == (IsOutOfTime ? FreeTimerLevel : FreeShuffleLevel)
            && TutorialManager.IsTutorialLevel(LevelNum);
        object[] param = [Game.State, bought, Game.HasContinue > 1, isFree];
        Scene.ShowPopup(Screens.ContinuePopup, param, OnCloseContinuePopup);
    }

    void OnCloseContinuePopup(object? obj)
    {
        Game.HasContinue++;
        switch (obj)
        {
            case Answers.GiveUp:
                Fail();
                StageReport.SendLevelQualityLog(controller, isWin: false);
                break;
            case Answers.ShowAd:
                ContinueForVideo();
                break;
            case Answers.Use:
                TakeFromWallet(Remedy);
                Continue("ContinueUse", isBought: false);
                break;
            case Answers.Coin:
                Continue("ContinueCoin", isBought: true);
                break;
            case Answers.Free:
                Continue("ContinueFree", isBought: false);
                break;
        }
    }

    void ContinueForVideo()
    {
        // The player is not to lose a stage to a broken ad.
        if (!continueVideo.TryWatch(WhileThisStage(OnVideoClosed), onBroken: () => Continue(how: null, isBought: true)))
            OfferContinue();

        void OnVideoClosed(bool rewarded)
        {
            if (rewarded)
                Continue("ContinueReward", isBought: true);
            else
                Fail();
        }
    }

    void Continue(string? how, bool isBought)
    {
        // Read once, before Use and Resume: Remedy follows Game.State, which they may change, and
        // the log must name the booster that was given.
        var booster = Remedy;
        // While this is set, IsInPlay refuses pauses and boosters.
        hasEnded = false;
        controller.Use(booster, isBought);
        controller.Resume();
        if (how is not null)
            LoggingSystem.logEvent(AnalyticsEvents.ContinueTaken, how, booster);
    }

    /// <summary>A video may close after its stage has gone.</summary>
    Action<bool> WhileThisStage(Action<bool> callback)
    {
        // Reset clears mahjong and a restart makes a new one, so comparing references drops the
        // answer in both cases.
        var game = mahjong;
        return answer =>
        {
            if (mahjong == game)
                callback(answer);
        };
    }
}
