public static partial class Scene
{
    public const float ESCAPE_TIME_INTERVAL = 1;

    sealed class InputState
    {
        public bool IsLocked, HearsEscape;
        public float PassTime;
    }

    static InputState Keys => Run.State<InputState>();

    /// <summary>Locks don't nest: one unlock ends them all.</summary>
    public static bool IsLocked => Keys.IsLocked || Input.IsSuspended;

    /// <summary>No lock holds, and no scene or popup is on its way in or out.</summary>
    public static bool IsSettled => !IsLocked && !IsChanging && !IsPopupShowing && !IsPopupClosing;

    public static bool EnableAndroidEscapeEvent
    {
        get => Keys.HearsEscape;
        set
        {
            Input.Updated -= OnAndroidEscape;
            if (value)
                Input.Updated += OnAndroidEscape;
            Keys.HearsEscape = value;
        }
    }

    public static void Lock() => Lock(false, "");

    public static void Lock(string message) => Lock(true, message);

    public static void Lock(bool enableCurtain) => Lock(enableCurtain, "Loading...");

    /// <summary>Blocks touches and the back key, at once. Safe on any thread.</summary>
    /// <param name="enableCurtain">Whether the busy indicator shows the message.</param>
    public static void Lock(bool enableCurtain, string message)
    {
        // The curtains go up when posted work next runs, and a click may come before that.
        Input.Suspend();
        TaskManager.ExecuteOnMainThread(() =>
        {
            Input.Resume();
            Log.Info("Scene.Lock");
            SetTopCurtains(true);
            if (enableCurtain)
                IndicatorWithMessage.Show(message);
            Keys.IsLocked = true;
        });
    }

    /// <summary>Safe on any thread: it acts when posted work next runs.</summary>
    public static void Unlock() => TaskManager.ExecuteOnMainThread(() =>
    {
        Log.Info("Scene.UnLock");
        Keys.IsLocked = false;
        LowerTopCurtainsIfFree();
        IndicatorWithMessage.Hide();
    });

    public static void Escape()
    {
        if ((CurrentPopup() ?? CurrentScene()) is { } target)
            target.Send("OnEscape");
        else
            Log.Warning("Escape : Does not response any scene or popup.");
    }

    static void OnAndroidEscape()
    {
        var keys = Keys;
        keys.PassTime += Clock.Delta;

        // Between two screens the key would reach the one that is next in line, and skip it.
        if (!Input.BackWentUp || !IsSettled || keys.PassTime < ESCAPE_TIME_INTERVAL)
            return;

        keys.PassTime = 0;
        Escape();
    }
}
