/*
 * Runs the hint, bomb and extra time, and decides when a booster may be used. Use picks the method
 * by id, and that method asks Accepts again before it counts a purchase or changes the board. The
 * bomb and the extra time then run as sequences over several frames. While a bomb or shuffle runs,
 * its flag on the game makes IsOnItemUse true, which keeps out every booster but the timer.
 */
using MahjongCore;

// The boosters on the board. One that was bought during the stage is counted, which raises the price of the next.
public sealed partial class UIController
{
    const int BOMB_MATCH_COUNT = 3;
    const float BombInterval = 0.3f;
    const int ExtraSeconds = 30, ExtraSecondsStep = 5;

    public bool IsOnItemUse => mahjong is { IsBombOn: true } or { IsShuffleOn: true };

    /// <summary>Whether the board would take this booster now. Ask before charging for it.</summary>
    public bool Accepts(string booster)
    {
        if (mahjong is not { } game)
            return false;
        // Decided before the checks below, so extra time is accepted even in a pause or during a
        // bomb.
        if (booster == Boosters.TIMER)
            return game.isTimeCountGame();

        // A hint is refused only when one is showing and a single pair is left, as it could only
        // show that pair again. A shuffle needs no PLAY state, so it also works on a stuck board.
        return game.State != Mahjong.GameState.PAUSE && !IsOnItemUse && !isEnterAnimationOn && booster switch
        {
            Boosters.HINT => !game.IsHintOn || game.GetMatchablePairCount() != 1,
            Boosters.BOMB => game.State == Mahjong.GameState.PLAY,
            _ => booster == Boosters.SHUFFLE,
        };
    }

    /// <summary>The sound of a booster taken in hand. A shuffle has its own as it starts.</summary>
    public static void PlayTakenSound(string booster)
    {
        if (booster != Boosters.SHUFFLE)
            SoundHelper.Play(booster);
    }

    public void Use(string booster, bool purchaseOnPlay)
    {
        Action<bool> use = booster switch
        {
            Boosters.HINT => Hint,
            Boosters.SHUFFLE => Shuffle,
            Boosters.BOMB => Bomb,
            _ => AddExtraTime,
        };
        use(purchaseOnPlay);
    }

    public void Hint(bool purchaseOnPlay)
    {
        if (!Accepts(Boosters.HINT))
            return;

        // The old hint must go first, or its tiles would keep moving beside the new pair.
        HintOff();
        ClearSelection();
        if (purchaseOnPlay)
            Game.HintUsed++;
        Game.Hint();
    }

    public void OnUseHint(Vector3 t1Pos, Vector3 t2Pos)
    {
        Game.IsHintOn = true;
        GetTileByPos(t1Pos)?.PlayHintAnim();
        GetTileByPos(t2Pos)?.PlayHintAnim();
    }

    public void Bomb(bool purchaseOnPlay)
    {
        if (!Accepts(Boosters.BOMB))
            return;

        ClearSelection();
        if (purchaseOnPlay)
            Game.BombUsed++;
        StartSequence(CoBomb());
    }

    public void AddExtraTime(bool purchaseOnPlay)
    {
        if (!Accepts(Boosters.TIMER))
            return;

        if (purchaseOnPlay)
            Game.TimerUsed++;
        timerEffect.Play();
        StartSequence(CoIncreaseTime());
    }

    void HintOff()
    {
        foreach (var view in tiles.Where(view => view.IsHintOn))
            view.StopHintAnim();
        Game.IsHintOn = false;
    }

    IEnumerator<Wait> CoBomb()
    {
        Game.IsBombOn = true;
        bombEffect.Play();
        // Takes at most three pairs, 0.3 seconds apart, and fewer if TryBombPair finds none or the
        // targets are met. A pause holds the loop until play goes on.
        for (var count = 0; count < BOMB_MATCH_COUNT && TryBombPair(); count++)
        {
            yield return Wait.Seconds(BombInterval);
            if (Game.State != Mahjong.GameState.PLAY)
                bombEffect.Stop();
            yield return Wait.Until(() => Game.State != Mahjong.GameState.PAUSE);
        }

        bombEffect.Stop();
        // The flag stays up until the tiles are at rest, so no other bomb, hint or shuffle starts
        // on a moving board. The game state is checked only after that.
        yield return Wait.For(CoWaitForStillBoard());
        Game.IsBombOn = false;
        Game.CheckGameState();
    }

    bool TryBombPair()
    {
        if (Game.IsAllTargetMissionCleared())
            return false;
        // Falls back to a random pair when no pair can be matched.
        if ((Game.GetMatchablePair() ?? Game.GetRandomPair()) is not var (first, second))
            return false;

        ViewOf(first)!.SetMatchable(true);
        ViewOf(second)!.SetMatchable(true);
        Game.Bomb(first, second);
        return true;
    }

    IEnumerator<Wait> CoIncreaseTime()
    {
        PauseTime();
        // Six steps of 5 make up the 30 seconds. The clock is held meanwhile, so it does not run
        // down as it is filled.
        for (var added = 0; added < ExtraSeconds; added += ExtraSecondsStep)
        {
            Game.AddExtraTime(ExtraSecondsStep);
            yield return Wait.Seconds(PollTime);
        }

        ResumeTime();
    }
}
