using MahjongCore;

// The rain of tiles that opens a stage.
public sealed partial class UIController
{
    const float TutorialDelay = 0.5f;
    const float LongestCascadePause = 0.05f;
    const int BatchesPerLayer = 5;

    bool isEnterAnimationOn;

    /// <summary>Tiles moved since the last pause. A shuffle carries it over from take-off to landing.</summary>
    int movedInBatch;

    IEnumerable<int> LayersUpward => Enumerable.Range(0, TopLayer + 1);

    void PlayStartAnimation()
    {
        oneGamePlayingTime = 0;
        StartSequence(CoStartAnimation());
    }

    IEnumerator<Wait> CoStartAnimation()
    {
        Game.IsShuffleOn = isEnterAnimationOn = true;
        movedInBatch = 0;
        yield return Wait.Frame;

        // The rain is over in a moment, and would be lost behind the scene's fade.
        yield return Wait.Until(() => !Scene.IsChanging);
        yield return Wait.For(CoCascade(LayersUpward, view => view.PlayEnterAnim(), Sounds.Felt));
        Game.IsShuffleOn = isEnterAnimationOn = false;

        if (TutorialManager.State == TutorialManager.TutorialState.READY)
        {
            yield return Wait.Seconds(TutorialDelay);
            TutorialManager.StartTutorial();
        }

        blocker.SetActive(false);
        comboTimer.StartTimer();
        StartTimer();
        onGameStart?.Invoke();
    }

    /// <summary>Sets the remaining tiles moving, layer by layer and in random batches.</summary>
    IEnumerator<Wait> CoCascade(IEnumerable<int> layers, Action<TileUI> move, string? sound = null)
    {
        foreach (var layer in layers)
        {
            var views = RemainingViews().FindAll(view => view.LayerIndex == layer);
            var batch = TopLayer + views.Count / BatchesPerLayer + 1;
            for (; views.Count > 0; movedInBatch++)
            {
                move(Draw.From(views));
                if (movedInBatch < batch)
                    continue;

                yield return Wait.Seconds(Chance.Range(0, LongestCascadePause));
                if (sound is not null)
                    SoundHelper.Play(sound);
                movedInBatch = 0;
            }
        }
    }
}
