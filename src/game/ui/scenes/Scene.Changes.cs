public static partial class Scene
{
    public const string BootTimeKey = "boottime";

    const int HistoryLength = 10;

    sealed class ChangeState
    {
        public readonly CircularQuene<string> History = new(HistoryLength);
        public readonly Dictionary<string, Transition> Transitions =
            Transition.MakeAll().ToDictionary(kind => kind.Name);
        public Transition Transition = new FadeTransition();
        public SceneObject? Current;
        public float Time = 1;
        /// <summary>
        /// A count and not a flag, because changes can overlap: the first to end must not make
        /// IsChanging false while another still runs.
        /// </summary>
        public int Running;
        public bool MoveBackward, HasEnteredFirstScene;
        public Action? Entered, Leaved;
    }

    static ChangeState Changes => Run.State<ChangeState>();

    public static event Action? onSceneEntered { add => Changes.Entered += value; remove => Changes.Entered -= value; }

    public static event Action? onSceneLeaved { add => Changes.Leaved += value; remove => Changes.Leaved -= value; }

    public static bool IsChanging => Changes.Running > 0;

    /// <summary>Seconds for a whole change; leaving and entering get half each.</summary>
    public static float SceneChangeTime
    {
        get => Changes.Time;
        set => Changes.Time = Math.Max(0, value);
    }

    public static string TransitionName
    {
        get => Changes.Transition.Name;
        set
        {
            if (value == TransitionName)
                return;

            // A name that is no key throws and leaves the old transition in place; a change
            // already under way keeps the one CoChange took.
            Changes.Transition = Changes.Transitions[value];
            Log.Info($"New transition name - {value}");
        }
    }

    public static SceneObject? CurrentScene() => Changes.Current;

    /// <summary>Starts a change and returns. Open popups stay open.</summary>
    public static void ChangeTo(string sceneName, object? param = null)
    {
        // Only before the first scene: Init fills the cache that CoChange looks in, but it also
        // switches every member off.
        if (CurrentScene() is null)
            Init();
        Changes.MoveBackward = false;
        TaskManager.StartSequence(CoChange(sceneName, param));
    }

    /// <summary>Changes to the newest scene of the history, if there is one.</summary>
    public static bool Back(object? param = null)
    {
        if (Changes.History.Count == 0)
            return false;

        Changes.MoveBackward = true;
        // OnDidLeaveScene adds nothing on the way back. After A, B, C the history holds A and B;
        // going back enters B and leaves A.
        TaskManager.StartSequence(CoChange(Changes.History.Pop(), param));
        return true;
    }

    /// <summary>
    /// Belongs to the first half: CoChange swaps Current only after TranslateOut, so CurrentScene()
    /// is still the scene being left, and must not be null.
    /// </summary>
    internal static void OnWillLeaveScene()
    {
        // The overlays too, and whether or not the transition locks.
        SetGroundCurtains(true);
        CurrentScene()!.Send("OnWillLeaveScene");
    }

    internal static void OnDidLeaveScene()
    {
        var left = CurrentScene()!;
        left.Send(nameof(IGameScene.OnLeaveScene), null, Receiver.Required);
        left.SetActive(false);
        if (!Changes.MoveBackward)
            Changes.History.Add(left.Name);
        Log.Guard(Changes.Leaved);
    }

    internal static void OnWillEnterScene(object? param)
    {
        // A null param reaches the handler as the scene object itself. The flush comes after, so
        // that it covers what OnEnterScene has set in Prefs.
        Enter(CurrentScene()!, nameof(IGameScene.OnEnterScene), param);
        Prefs.Flush();
        Log.Guard(Changes.Entered);
    }

    internal static void OnDidEnterScene()
    {
        CurrentScene()!.Send("OnDidEnterScene");
        // This change is still counted, so 1 means that no other is running. Under an open popup
        // the curtains stay up, and the close of the last popup lowers them.
        if (!IsPopupOpen() && Changes.Running == 1)
            SetGroundCurtains(false);
        if (!Changes.HasEnteredFirstScene)
            ReportBootTime();
    }

    static void ReportBootTime()
    {
        var seconds = (float)Clock.RealTime;
        LoggingSystem.logEvent(AnalyticsEvents.BootTime, seconds, "");
        Prefs.SetFloat(BootTimeKey, seconds);
        Changes.HasEnteredFirstScene = true;
    }

    static IEnumerator<Wait> CoChange(string sceneName, object? param)
    {
        Log.Info($"=============== [ {sceneName} ] ===============");
        var nextScene = Cache.Scenes[sceneName];
        UpcomingArt.Prepare(nextScene);
        // Chosen before Current is swapped, since it also asks whether an ad is due for the scene
        // being left.
        var transition = CreateTransition(sceneName, isEnter: true);
        var changes = Changes;
        changes.Running++;
        try
        {
            if (changes.Current is not null)
                yield return Wait.For(transition.TranslateOut(changes.Time / 2));
            changes.Current = nextScene;
            yield return Wait.For(transition.TranslateIn(changes.Time / 2, param));
        }
        finally
        {
            // Also when a transition throws; otherwise IsChanging would stay true, and no later
            // change would see a count of 1 and lower the curtains.
            changes.Running--;
        }
    }
}
