// Overlays stay over the current scene and take no part in the popup stack.
public static partial class Scene
{
    public static void ShowOverlay(string overlayName, object? param = null)
    {
        var overlay = Cache.Overlays[overlayName];
        Enter(overlay, nameof(IUIOverlay.OnEnterUIOveray), param);
        SetCurtain(overlay, IsLocked || IsPopupOpen());
    }

    public static void CloseOverlay(string overlayName)
    {
        if (Cache.Overlays[overlayName] is not { IsActive: true } overlay)
            return;

        overlay.Send(nameof(IUIOverlay.OnLeaveUIOveray), null, Receiver.Required);
        overlay.SetActive(false);
    }
}
