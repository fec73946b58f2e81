public static partial class Scene
{
    sealed class PopupState
    {
        public readonly Stack<PopupItem> Stack = [];
        public int ShowAnimationCount;
        public bool IsClosing;
        public Action? Opened, Closed;
    }

    /// <summary>An entry of the popup stack.</summary>
    sealed record PopupItem(SceneObject popup, object? param, Action<object?>? callback)
    {
        public bool hasShown { get; set; }

        /// <summary>What opens, one by one, when this popup has closed.</summary>
        public Queue<PopupItem> queue { get; private init; } = [];

        /// <summary>The first follow-up, which takes over the rest.</summary>
        public PopupItem? Next() => queue.TryDequeue(out var next) ? next with { queue = queue } : null;
    }

    static PopupState Popups => Run.State<PopupState>();

    /// <summary>Not raised for a follow-up.</summary>
    public static event Action? onPopupOpened { add => Popups.Opened += value; remove => Popups.Opened -= value; }

    /// <summary>Raised when a close starts, with the popup below already the current one.</summary>
    public static event Action? onPopupClosed { add => Popups.Closed += value; remove => Popups.Closed -= value; }

    public static bool IsPopupShowing => Popups.ShowAnimationCount > 0;

    public static bool IsPopupClosing => Popups.IsClosing;

    public static SceneObject? CurrentPopup() => Popups.Stack.TryPeek(out var top) ? top.popup : null;

    public static bool IsPopupOpen() => CurrentPopup() is not null;

    public static bool IsPopupOpen(string popupName) => Popups.Stack.Any(item => item.popup.Name == popupName);

    /// <param name="onClose">Gets the popup's result, once the popup has vanished.</param>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        var item = new PopupItem(Cache.Popups[popupName], param, onClose);
        Popups.Stack.Push(item);
        StartShow(item);
        Log.Guard(Popups.Opened);
        return true;
    }

    /// <summary>Opens a popup when the top one and its earlier follow-ups have closed; at once when none is open.</summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (Popups.Stack.TryPeek(out var top))
            top.queue.Enqueue(new(Cache.Popups[popupName], param, onClose));
        else
            ShowPopup(popupName, param, onClose);
    }

    /// <summary>Closes the top popup, whatever its name. Refused while any popup is opening or closing.</summary>
    public static bool ClosePopup(string? popupName = null, object? param = null)
    {
        if (IsPopupClosing || IsPopupShowing)
        {
            Log.Warning($"Scene.ClosePopup : Another popup is {(IsPopupClosing ? "closing" : "showing")}.");
            return false;
        }

        if (TakeTopShown() is not { } closed)
            return false;

        TaskManager.StartSequence(CoClose(closed, param));
        Log.Guard(Popups.Closed);
        return true;
    }

    /// <summary>
    /// Its follow-up takes its place. One that still waits above it stays there: the close callback of a question
    /// may close the popup that asked.
    /// </summary>
    static PopupItem? TakeTopShown()
    {
        var stack = Popups.Stack;
        if (!stack.TryPop(out var top))
            return null;

        var shown = top.hasShown ? top : TakeTopShown();
        if ((top.hasShown ? top.Next() : top) is { } waiting)
            stack.Push(waiting);
        return shown;
    }

    static void StartShow(PopupItem item)
    {
        // A follow-up that still waits is not on screen, and so not what the new popup lies over.
        var prevPopup = Popups.Stack.FirstOrDefault(below => below.hasShown)?.popup;
        item.hasShown = true;
        TaskManager.StartSequence(CoShow(item, prevPopup));
    }

    static IEnumerator<Wait> CoShow(PopupItem item, SceneObject? prevPopup)
    {
        var popup = item.popup;
        Log.Info($">>>>>>>>>>>>>>> [ {popup.Name} ]");
        Popups.ShowAnimationCount++;
        if (prevPopup is null)
            SetGroundCurtains(true);
        else
            SetCurtain(prevPopup, true);

        var hasAd = IsAdDue(popup.Name, isEnter: true);
        if (hasAd)
            yield return ShowAd(popup.Name, isEnter: true);

        GetCamera(popup).Depth = prevPopup is null ? Cache.PopupBaseDepth : GetCamera(prevPopup).Depth + 1;
        Enter(popup, nameof(IPopupWnd.OnEnterPopup), item.param);
        if (!hasAd && popup.Get<IAnimationHandler>() is { } animation)
            yield return Wait.For(TaskManager.StartSequence(animation.CoShowAnimation()));

        if (popup == CurrentPopup() && !IsLocked)
            SetCurtain(popup, false);
        Popups.ShowAnimationCount--;
        popup.Send("OnDidEnterPopup");
    }

    static IEnumerator<Wait> CoClose(PopupItem item, object? result)
    {
        var popup = item.popup;
        Log.Info($"<<<<<<<<<<<<<<< [ {popup.Name} ]");
        Popups.IsClosing = true;
        SetCurtain(popup, true);

        var hasAd = IsAdDue(popup.Name, isEnter: false);
        if (hasAd)
            yield return ShowAd(popup.Name, isEnter: false);

        popup.Send("OnWillLeavePopup");
        if (!hasAd && popup.Get<IAnimationHandler>() is { } animation)
            yield return Wait.For(TaskManager.StartSequence(animation.CoHideAnimation()));

        popup.Send(nameof(IPopupWnd.OnLeavePopup));
        popup.SetActive(false);
        if (!IsLocked)
            SetTopCurtains(false);
        Popups.IsClosing = false;

        Log.Guard(() => item.callback?.Invoke(result));
        if (!IsPopupClosing && Popups.Stack.TryPeek(out var next) && !next.hasShown)
            StartShow(next);
    }
}
