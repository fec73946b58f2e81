using MahjongCore;

/// <summary>The tray of boosters under the board. It only shows them: a tap goes to the stage flow.</summary>
public sealed partial class PlayOverlayHandler : ScreenHandler, IUIOverlay
{
    /// <summary>NONE leaves each lock to its tutorial. The others unlock all, without the timer or with it.</summary>
    public enum ItemForceUnlockType { NONE, NORMAL, TIMER }

    public Picture tray = null!;
    public SceneObject itemRow = null!;
    public PlayItem[] items = [];

    SceneObject timerItemRoot => GetItem(Boosters.TIMER).Object;

    public void OnEnterUIOveray(object param) => Array.ForEach(items, item => item.Init());

    public void OnLeaveUIOveray() => Array.ForEach(items, item => item.Release());

    public PlayItem GetItem(string id) => items.First(item => item.Id == id);

    public void UpdateItems(ItemForceUnlockType type)
    {
        foreach (var item in items)
            item.UpdateItem(forceUnlock: type != ItemForceUnlockType.NONE);

        timerItemRoot.SetActive(type != ItemForceUnlockType.NORMAL);
        PlayOverlayTemplate.FitTray(this, items.Count(item => item.Object.IsOn));
    }

    public void StopWaitTimer() => GetItem(Boosters.HINT).StopTimer();

    public Vector2 GetPlayOverlayPosition(Vector2 origin) => cam.ScreenToWorld(origin);
}
