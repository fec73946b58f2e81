/// <summary>The top bar. Entered once, it follows the scenes and popups by itself.</summary>
public sealed class MenuOverlayHandler : ScreenHandler, IUIOverlay
{
    /// <summary>Less than the step between two popups, so that a further popup covers the bar.</summary>
    const float AbovePopup = 0.5f;

    const float SlideTime = 0.2f;

    public SceneObject heartRoot = null!, coinRoot = null!, starRoot = null!;

    internal SceneObject backBtn = null!, counters = null!;
    internal Picture heartCount = null!;
    internal Label heartTimeText = null!, coinCountText = null!;
    internal StarViewItem starView = null!;

    public enum Type { FULL, PACK, LEVEL, COIN_ONLY, HEART_COIN, HIDE }

    static Type SceneLayout => Scene.CurrentScene()?.Name switch
    {
        null or Screens.MainScene or Screens.PlayScene => Type.HIDE,
        Screens.PackageScene => Type.PACK,
        Screens.LevelScene => Type.LEVEL,
        _ => Type.FULL,
    };

    static Type? PopupLayout => Scene.CurrentPopup()?.Name switch
    {
        Screens.StorePopup or Screens.HeartPopup => Type.HEART_COIN,
        Screens.ContinuePopup or Screens.PurchaseItemPopup => Type.COIN_ONLY,
        _ => null,
    };

    public void OnEnterUIOveray(object param)
    {
        OnHeartTimeElapsed();
        OnUpdateCoin();
        HeartManager.onHeartTimeElapsed += OnHeartTimeElapsed;
        CoinManager.onUpdateCoin += OnUpdateCoin;
        Scene.onSceneEntered += OnSceneChanged;
        Scene.onSceneLeaved += OnSceneChanged;
        Scene.onPopupOpened += OnPopupOpened;
        Scene.onPopupClosed += OnPopupClosed;
    }

    public void OnLeaveUIOveray()
    {
        cam.Depth = Depths.TopBar;
        HeartManager.onHeartTimeElapsed -= OnHeartTimeElapsed;
        CoinManager.onUpdateCoin -= OnUpdateCoin;
        Scene.onSceneEntered -= OnSceneChanged;
        Scene.onSceneLeaved -= OnSceneChanged;
        Scene.onPopupOpened -= OnPopupOpened;
        Scene.onPopupClosed -= OnPopupClosed;
    }

    /// <summary>A curtain over the whole window would block the popup that the bar lies above.</summary>
    public void OnCurtainActive()
    {
        var collider = curtain.Require<BoxCollider>();
        (collider.Center, collider.Size) = (MenuOverlayTemplate.Strip.Center, MenuOverlayTemplate.Strip.Size);
    }

    /// <summary>The scene answers as to a button of its own, click and all.</summary>
    public void OnClickBack() => Scene.SendMessage<IGameScene>(nameof(OnClickBack), null, Receiver.Required);

    public void OnClickStore() => Open(Screens.StorePopup);

    public void OnClickHeart() => Open(Screens.HeartPopup);

    public void SetUIByType(Type type)
    {
        var popupCamera = type == Type.HIDE ? null : Scene.PopupCamera;
        cam.Depth = popupCamera?.Depth + AbovePopup ?? Depths.TopBar;

        var showsAll = type is Type.FULL or Type.PACK or Type.LEVEL;
        heartRoot.SetActive(showsAll || type == Type.HEART_COIN);
        coinRoot.SetActive(type != Type.HIDE);
        starRoot.SetActive(showsAll);
        backBtn.SetActive(showsAll && popupCamera is null);
        Tweens.Kill(counters);
        counters.MoveXTo(backBtn.IsOn ? MenuOverlayTemplate.RoomForBack : 0, SlideTime);

        OnHeartTimeElapsed();
        OnUpdateCoin();
        starView.OnUpdateStar();
    }

    static void Open(string popup)
    {
        if (!Scene.IsPopupOpen() && AcceptPress())
            Scene.ShowPopup(popup, HeartViewItem.FromCounter);
    }

    void OnHeartTimeElapsed()
    {
        if (heartRoot.IsOn)
            HeartViewItem.Show(heartCount, heartTimeText);
    }

    void OnUpdateCoin() => coinCountText.Text = CoinManager.Amount().Plain();

    void OnSceneChanged() => SetUIByType(SceneLayout);

    void OnPopupOpened()
    {
        if (PopupLayout is { } layout)
            SetUIByType(layout);
    }

    // The popup that comes to the front again may need its counters still: the continue offer after the shop, say.
    void OnPopupClosed() => SetUIByType(PopupLayout ?? SceneLayout);
}
