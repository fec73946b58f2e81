/// <summary>The small coin counter. A tap opens the shop.</summary>
public sealed class CoinViewItem : Component
{
    /// <summary>
    /// Set by CoinViewTemplate.Build and null before that.
    /// </summary>
    public Label coinCountText = null!;

    public void OnClick()
    {
        SoundHelper.Play(Sounds.Click);
        Scene.ShowPopup(Screens.StorePopup);
    }

    protected override void OnEnable()
    {
        // Without a valid wallet there is no balance to read, so the view does not subscribe
        // either. Removing the handler in OnDisable is then harmless.
        if (!Wallet.IsValid)
            return;

        // Catches up with changes made while the view was disabled and not listening.
        UpdateUI();
        CoinManager.onUpdateCoin += UpdateUI;
    }

    protected override void OnDisable() => CoinManager.onUpdateCoin -= UpdateUI;

    void UpdateUI() => coinCountText.Text = CoinManager.Amount().Plain();
}

public static class CoinViewTemplate
{
    /// <summary>The control is named "Coins".</summary>
    public static SceneObject Build(CoinViewItem view, float width = 3) =>
        Kit.Pressable("Coins", width + 0.4f, 1.1f, view.OnClick,
            Kit.Counter("image_coin_big", width).As(out view.coinCountText)).With(view);
}
