/// <summary>What every screen's handler has.</summary>
public abstract class ScreenHandler : Component, IHandlerBase
{
    public Camera cam => Scene.GetCamera(Object);

    public SceneObject curtain => Scene.GetCurtain(Object);

    public virtual void DoDataExchange() { }

    /// <summary>How a button's handler begins: false while a popup is still opening, else true with a click.</summary>
    protected static bool AcceptPress()
    {
        if (Scene.IsPopupShowing)
            return false;

        SoundHelper.Play(Sounds.Click);
        return true;
    }
}
