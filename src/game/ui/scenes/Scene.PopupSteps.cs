// The steps by which a popup comes and goes.
public static partial class Scene
{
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

        // Opened again on its way out, it would be switched off under its new entry, and take the input with it.
        yield return Wait.Until(() => Popups.Closing != popup);

        var hasAd = IsAdDue(popup.Name, isEnter: true);
        if (hasAd)
            yield return ShowAd(popup.Name, isEnter: true);

        GetCamera(popup).Depth = prevPopup is null ? Cache.PopupBaseDepth : GetCamera(prevPopup).Depth + 1;
        Enter(popup, nameof(IPopupWnd.OnEnterPopup), item.param);
        if (!hasAd && popup.Get<IAnimationHandler>() is { } animation)
            yield return Wait.For(TaskManager.StartSequence(animation.CoShowAnimation()));

        Popups.ShowAnimationCount--;
        LowerTopCurtainsIfFree();
        popup.Send("OnDidEnterPopup");
    }

    static IEnumerator<Wait> CoClose(PopupItem item, object? result)
    {
        var popup = item.popup;
        Log.Info($"<<<<<<<<<<<<<<< [ {popup.Name} ]");
        Popups.Closing = popup;
        SetCurtain(popup, true);

        var hasAd = IsAdDue(popup.Name, isEnter: false);
        if (hasAd)
            yield return ShowAd(popup.Name, isEnter: false);

        popup.Send("OnWillLeavePopup");
        if (!hasAd && popup.Get<IAnimationHandler>() is { } animation)
            yield return Wait.For(TaskManager.StartSequence(animation.CoHideAnimation()));

        popup.Send(nameof(IPopupWnd.OnLeavePopup));
        popup.SetActive(false);
        LowerTopCurtainsIfFree();
        Popups.Closing = null;

        Log.Guard(() => item.callback?.Invoke(result));
        if (!IsPopupClosing && Popups.Stack.TryPeek(out var next) && !next.hasShown)
            StartShow(next);
    }
}
