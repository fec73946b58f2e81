using MahjongCore;

// How the player gets past a step.
public sealed partial class TutorialManager
{
    // The tutorial has a camera of its own, so the curtain that a popup raises over the scene is behind it.
    Step? Listening => isStepOnLoading || isTargetSatisfied || !Scene.IsSettled || Scene.IsPopupOpen() ? null : Current;

    public void OnClickCurtain()
    {
        if (Listening is not { Type: Step.Message })
            return;

        if (tutorialIndex == ClockTutorial)
            targetController!.ResumeTime();
        CompleteStep();
    }

    public void OnClickMask(int index)
    {
        if (Listening is { } step)
            clickTarget?.Invoke(step.MaskPos[index]);
    }

    /// <summary>The booster is free, and stays so until the stage is over.</summary>
    public void OnClickTutorialItem(int index)
    {
        var booster = Step.BoosterIds[index];
        if (Listening is null || targetController is not { mahjong.State: Mahjong.GameState.PLAY } controller
            || !controller.Accepts(booster))
            return;

        lureEffects[index].SetActive(false);
        HideTutorialUI();
        selectEffects[index].Play();
        UIController.PlayTakenSound(booster);
        controller.Use(booster, purchaseOnPlay: false);
        fullfillTarget?.Invoke();
    }

    void SelectTarget(Vector3 position)
    {
        if (Current is not { } step)
            return;

        step.SetTargetSelected(step.GetMaskIndex(position));
        if (step.IsBothTargetSelected || tutorialIndex == MemoryTutorial)
            CompleteStep();
    }

    void CompleteStep()
    {
        isTargetSatisfied = true;
        HideTutorialUI();
        fullfillTarget?.Invoke();
    }
}
