using MahjongCore;

/// <summary>
/// Teaches the game on nine levels of the first package. The board controller moves it from step to step; a tutorial
/// counts as cleared once its stage has been won.
/// </summary>
public sealed partial class TutorialManager : SingletonComponent<TutorialManager>
{
    /// <summary>WAIT lasts from the last step to the end of the stage.</summary>
    public enum TutorialState { NONE, READY, ONGOING, WAIT, END }

    TutorialState state;
    Action<Vector3>? clickTarget;
    Action? fullfillTarget;
    Step[] currentTutorial = [];
    int tutorialIndex, currentStep;
    UIController? targetController;

    /// <summary>Asks for a tap on the tile at this position. Emptied when the tutorial is over.</summary>
    public static event Action<Vector3>? onClickTarget
    {
        add => Instance.clickTarget += value;
        remove => Instance.clickTarget -= value;
    }

    /// <summary>The step is done. Emptied when the tutorial is over.</summary>
    public static event Action? onFullfillTarget
    {
        add => Instance.fullfillTarget += value;
        remove => Instance.fullfillTarget -= value;
    }

    public static TutorialState State => Instance.state;

    /// <summary>A step is on show, or still to come.</summary>
    public static bool IsTeaching => State is TutorialState.READY or TutorialState.ONGOING;

    public static bool IsUnderWay => IsTeaching || State == TutorialState.WAIT;

    static Data.GameData GameData => DataContainer.Root.gameData;

    Step? Current => currentTutorial.ElementAtOrDefault(currentStep);

    /// <summary>Whether this level of the first package has a tutorial that is still to be cleared.</summary>
    public static bool IsTutorialLevel(int levelIndex) =>
        PositionOf(levelIndex) is >= 0 and not UnwrittenTutorial and var position
        && !GameData.record.tutorialCleared[position];

    public static void ReadyTutorial(int levelIndex, UIController controller) =>
        Instance.Ready(PositionOf(levelIndex), controller);

    public static void StartTutorial()
    {
        Instance.state = TutorialState.ONGOING;
        Instance.ShowStep();
    }

    public static bool HasNextStep() => Instance.currentStep + 1 < Instance.currentTutorial.Length;

    public static void ShowNextStep()
    {
        Instance.currentStep++;
        Instance.ShowStep();
    }

    public static void WaitTutorialEnd() => Instance.state = TutorialState.WAIT;

    /// <summary>The tile at this position was tapped.</summary>
    public static void SetTargetSelect(Vector3 position) => Instance.SelectTarget(position);

    public static bool IsItemTutorial() => Instance.Current is { IsItemTutorial: true };

    public static void EndTutorial()
    {
        if (Instance.Current is not null && !HasNextStep())
        {
            // The clear itself is saved seconds later: a crash in between must not bring the lesson back.
            GameData.record.tutorialCleared[Instance.tutorialIndex] = true;
            GameData.SaveContext();
            Prefs.Flush();
        }

        QuitTutorial();
    }

    public static void QuitTutorial() => Instance.Quit();

    protected override void Init() => ClearScreen();

    void Ready(int index, UIController controller)
    {
        ClearScreen();
        (state, targetController) = (TutorialState.READY, controller);
        (currentTutorial, tutorialIndex, currentStep) = (GetCSetTutorials()[index], index, 0);
    }

    void Quit()
    {
        ClearScreen();
        (state, targetController) = (TutorialState.END, null);
        (currentTutorial, tutorialIndex, currentStep) = ([], 0, 0);
        (clickTarget, fullfillTarget) = (null, null);
    }
}
