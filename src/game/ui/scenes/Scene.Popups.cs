public static partial class Scene
{
    sealed class PopupState
    {
        public readonly Stack<PopupItem> Stack = [];
        public int ShowAnimationCount;
        public SceneObject? Closing;
        public Action? Opened, Closed;
    }

    static PopupState Popups => Run.State<PopupState>();

    /// <summary>Not raised for a follow-up.</summary>
    public static event Action? onPopupOpened { add => Popups.Opened += value; remove => Popups.Opened -= value; }

    /// <summary>Raised when a close starts, with the popup below already the current one.</summary>
    public static event Action? onPopupClosed { add => Popups.Closed += value; remove => Popups.Closed -= value; }

    public static int PopupShowAnimationCount => Popups.ShowAnimationCount;

    public static bool IsPopupShowing => PopupShowAnimationCount > 0;

    public static bool IsPopupClosing => Popups.Closing is not null;

    public static SceneObject? CurrentPopup() => Popups.Stack.TryPeek(out var top) ? top.popup : null;

    public static bool IsPopupOpen() => CurrentPopup() is not null;

    public static bool IsPopupOpen(string popupName) => Popups.Stack.Any(item => item.popup.Name == popupName);

    /// <summary>Refused for a popup that is on the stack already: its one member can't serve two entries.</summary>
    /// <param name="onClose">Gets the popup's result, once the popup has vanished.</param>
    public static bool ShowPopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (IsPopupOpen(popupName))
        {
            Log.Warning($"Scene.ShowPopup : \"{popupName}\" is open already.");
            return false;
        }

        var item = new PopupItem(Cache.Popups[popupName], param, onClose);
        Popups.Stack.Push(item);
        StartShow(item);
        Log.Guard(Popups.Opened);
        return true;
    }

    /// <summary>Opens a popup after the top one and its earlier follow-ups, or at once when none is open.</summary>
    public static void QueuePopup(string popupName, object? param = null, Action<object?>? onClose = null)
    {
        if (Popups.Stack.TryPeek(out var top))
            top.Append(new(Cache.Popups[popupName], param, onClose));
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

        var taken = top.hasShown ? new PopupItem(top) : TakeTopShown();
        if (top is { hasShown: true, HasNext: true })
            top.Next();
        if (!top.hasShown)
            stack.Push(top);
        return taken;
    }
}
