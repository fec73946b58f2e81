/// <summary>What popups do alike: their two sounds, and answering their opener.</summary>
public abstract class PopupHandler : ScreenHandler, IPopupWnd
{
    public virtual void OnEnterPopup(object param) => SoundHelper.Play(Sounds.EaseIn);

    public virtual void OnLeavePopup() => SoundHelper.Play(Sounds.EaseOut);

    /// <summary>Closes without a sound; false when the popup stack refuses.</summary>
    protected bool Close(object? result = null) => Scene.ClosePopup(Object.Name, result);

    /// <summary>For a popup that closes by itself: waits until a close would neither be refused nor hit another.</summary>
    protected Wait UntilClosable() => Wait.Until(() => Scene.IsSettled && Scene.CurrentPopup() == Object);

    /// <summary>A button's way to close: see <see cref="ScreenHandler.AcceptPress"/>.</summary>
    protected bool Answer(object? result = null) => AcceptPress() && Close(result);

    /// <summary>For a close that no press asked for: it waits until this popup is the top one, and the stack at rest.</summary>
    protected void CloseWhenFree(object? result = null)
    {
        StartSequence(CoClose());

        IEnumerator<Wait> CoClose()
        {
            yield return Wait.Until(() => Scene.CurrentPopup() == Object && !Scene.IsPopupShowing && !Scene.IsPopupClosing);
            Close(result);
        }
    }
}
