// The framework reaches a handler by named messages, so any component of a screen may answer them too. Besides the
// operations below there are the optional OnDidEnterScene, OnWillLeaveScene, OnDidEnterPopup, OnWillLeavePopup,
// OnEscape and OnCurtainActive. An entry without a parameter carries the screen's own object.

public interface IHandlerBase
{
    void DoDataExchange();
}

public interface IGameScene : IHandlerBase
{
    void OnEnterScene(object param);

    void OnLeaveScene();
}

public interface IPopupWnd : IHandlerBase
{
    void OnEnterPopup(object param);

    void OnLeavePopup();
}

public interface IUIOverlay : IHandlerBase
{
    void OnEnterUIOveray(object param);

    void OnLeaveUIOveray();
}
