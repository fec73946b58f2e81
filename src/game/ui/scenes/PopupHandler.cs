/// <summary>What popups do alike: their two sounds, and answering their opener.</summary>
public abstract class PopupHandler : ScreenHandler, IPopupWnd
{
    public virtual void OnEnterPopup(object param) => SoundHelper.Play(Sounds.EaseIn);

    public virtual void OnLeavePopup() => SoundHelper.Play(Sounds.EaseOut);

    /// <summary>Closes without a sound; false when the popup stack refuses.</summary>
    protected bool Close(object? result = null) => Scene.ClosePopup(Object.Name, result);

    /// <summary>A button's way to close: see <see cref="ScreenHandler.AcceptPress"/>.</summary>
    protected bool Answer(object? result = null) => AcceptPress() && Close(result);

    /// <summary>Until this popup is the top one and the stack is at rest, so that a close will go through.</summary>
    protected Wait UntilClosable() =>
        Wait.Until(() => Scene.CurrentPopup() == Object && !Scene.IsPopupShowing && !Scene.IsPopupClosing);

    /// <summary>For a close that no press asked for.</summary>
    protected void CloseWhenFree(object? result = null)
    {
        StartSequence(CoClose());

        IEnumerator<Wait> CoClose()
        {
            yield return UntilClosable();
            Close(result);
        }
    }
}
