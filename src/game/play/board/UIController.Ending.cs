using MahjongCore;

// The end of a stage is held back until the board has shown all that led to it.
public sealed partial class UIController
{
    public const int LeftoverScore = 25;
    const float LeftoverInterval = 0.1f;

    public void OnGameOver(Mahjong.GameState state)
    {
        comboTimer.StopTimer();
        PauseTimeWarningEffect();
        StartSequence(CoWaitForGameOver(state));
    }

    IEnumerator<Wait> CoWaitForGameOver(Mahjong.GameState state)
    {
        blocker.SetActive(true);
        if (state != Mahjong.GameState.TIMEOVER)
            yield return Wait.For(CoWaitForStillBoard());

        // Time can run out during a shuffle, whose notice must be gone before another popup opens.
        yield return Wait.Until(() => !Game.IsShuffleOn && !Scene.IsPopupClosing);
        blocker.SetActive(false);

        if (state == Mahjong.GameState.WIN || Game.IsAllTileMatched())
        {
            StopTimer();
            EndTutorial();
            playOverlay.StopWaitTimer();
            yield return Wait.For(CoMatchRemainTiles());

            // The bar may still be on its way to a star.
            scoreProgress.SetEarnedStars(Game.Score);
        }

        onGameOver?.Invoke(state);
    }

    /// <summary>Counts the tiles that a win has left over, from the top layer down.</summary>
    IEnumerator<Wait> CoMatchRemainTiles()
    {
        ClearSelection();
        var leftovers = RemainingViews().OrderByDescending(view => view.LayerIndex).ThenBy(_ => Chance.Value).ToList();
        foreach (var view in leftovers)
        {
            Game.UpdateBoardState();

            // A bird that has come free on the way is rescued instead.
            if (!view.tile.IsMatched)
                PlayRemainMatch(view);
            yield return Wait.Seconds(LeftoverInterval);
        }
    }

    void PlayRemainMatch(TileUI view)
    {
        tileOnAnimation++;
        view.SetMatchable(true);
        Award(view.OriginLocalPos with { Z = FlightDepth }, LeftoverScore);
        SoundHelper.Play(Sounds.No1);

        // At once: a bird that came free while it was shrinking would be rescued as well, and counted twice.
        view.tile.ForceMatched();
        view.PlayRemainMatch(() => tileOnAnimation--);
    }
}
