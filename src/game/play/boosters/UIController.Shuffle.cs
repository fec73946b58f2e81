using MahjongCore;

// The shuffle, and its form for the last two tiles when one lies on the other.
public sealed partial class UIController
{
    const float ShuffleTimePerLayer = 0.4f;
    const float SpreadLead = 0.1f, SpreadTime = 0.5f, SpreadDepthPerCell = -0.1f;

    public void Shuffle(bool purchaseOnPlay)
    {
        if (!Accepts(Boosters.SHUFFLE))
            return;

        if (purchaseOnPlay)
            Game.ShuffleUsed++;
        SoundHelper.Play(Sounds.Shuffle);
        StartSequence(CoRearrange(Game.State == Mahjong.GameState.STUCK ? CoSpreadTwoTiles() : CoShuffle()));
    }

    public void OnShuffle(Vector3 tilePos, int imgIndex) => GetTileByPos(tilePos)?.UpdateImage(imgIndex);

    IEnumerator<Wait> CoRearrange(IEnumerator<Wait> steps)
    {
        Game.IsShuffleOn = true;
        HintOff();
        comboTimer.PauseTimer();
        yield return Wait.For(steps);

        Game.IsShuffleOn = false;
        ResumeCombo();
        selectedTile?.PlaySelectAnim();
        Game.CheckGameState();
    }

    IEnumerator<Wait> CoShuffle()
    {
        movedInBatch = 0;
        yield return Wait.For(CoCascade(LayersUpward.Reverse(), view => view.PlayShuffleStartAnim()));

        // A player who has paused in the meantime needs no notice over the pause popup.
        if (!Scene.IsPopupOpen() && !Scene.IsPopupClosing)
            Scene.ShowPopup(Screens.ShufflingPopup);
        yield return Wait.Seconds((TopLayer + 1) * ShuffleTimePerLayer);
        yield return Wait.For(CoCloseNotice());

        Game.Shuffle();
        yield return Wait.For(CoCascade(LayersUpward, view => view.PlayShuffleEndAnim(), Sounds.Felt));
    }

    /// <summary>Only the top popup can be closed, so the notice waits until it is that one.</summary>
    static IEnumerator<Wait> CoCloseNotice()
    {
        while (Scene.IsPopupOpen(Screens.ShufflingPopup))
        {
            if (Scene.CurrentPopup()!.Name == Screens.ShufflingPopup && !Scene.IsPopupShowing && !Scene.IsPopupClosing)
                Scene.ClosePopup(Screens.ShufflingPopup);
            else
                yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> CoSpreadTwoTiles()
    {
        ClearSelection();
        var last = RemainingViews();
        last.ForEach(view => view.PlayShuffleStartAnim());
        yield return Wait.Seconds(SpreadLead);

        Game.SpreadLastTiles();
        foreach (var view in last)
        {
            view.Init(view.tile);
            view.PlaySpreadAnim(new(view.Pos.X * BoardFit.TILE_GAP_X, 0, view.Pos.X * SpreadDepthPerCell));
        }

        // First in the list, so that they are found at their new places and not the matched tiles that lay there.
        tiles.RemoveAll(last.Contains);
        tiles.InsertRange(0, last);

        // The board may have zoomed in on a corner, away from where they land.
        ZoomTo(Fit);
        yield return Wait.Seconds(SpreadTime);
    }
}
