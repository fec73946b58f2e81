/// <summary>The hearts and the time to the next, with one more for a video and a refill for coins.</summary>
public sealed class HeartPopupHandler : PopupHandler
{
    /// <summary>The parameter that says a stage could not start for want of a heart.</summary>
    public const string FromLevel = "Level";

    public const int FULL_REFILL_PRICE = 90;

    const int RefillHearts = HeartManager.MAX_HEART_COUNT + 1;
    const float DisabledAlpha = 0.4f;

    internal Label titleText = null!, normalHeartText = null!, heartTimeText = null!;
    internal SceneObject freeBtn = null!, fullRefillPurchase = null!, fullHeartRoot = null!, normalHeartRoot = null!;
    internal Picture heartCount = null!;
    internal Particles gainEffect = null!;

    readonly VideoOffer offer = new(null);

    /// <summary>
    /// The pattern compares the string's value, so any other parameter, null included, gives the
    /// "Get more Hearts" title.
    /// </summary>
    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        titleText.Text = param is FromLevel ? "No more Hearts!" : "Get more Hearts";
        // OnLeavePopup takes this off again. The event is static, so a handler left on it would
        // keep the popup alive and go on redrawing it after it closed.
        HeartManager.onHeartTimeElapsed += UpdateUI;
        UpdateUI();
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        HeartManager.onHeartTimeElapsed -= UpdateUI;
    }

    public void OnEscape() => Close();

    public void OnClickClose() => Answer();

    public void OnClickOne()
    {
        // Availability is asked again at the press, since it may have changed after the button was
        // last drawn. It comes before AcceptPress, so a press with no video to show does not get
        // that far.
        if (!VideoOffer.IsAvailable || !AcceptPress())
            return;

        offer.Watch(rewarded =>
        {
            if (rewarded)
                Gain(1);
            // Gain has already redrawn the button after a reward. This call serves the other
            // outcome, where the video gave nothing but its availability may have changed.
            SetFreeBtn();
        });
    }

    public void OnClickRefill()
    {
        if (Scene.IsPopupShowing)
            return;

        // Too few coins leads to the store and ends here, before anything is spent or gained.
        if (!CoinManager.HasEnoughCoin(FULL_REFILL_PRICE))
        {
            StoreDoor.Open();
            return;
        }

        SoundHelper.Play(Sounds.Iap);
        // The transaction stays open to the end of the method, so the coins taken and the hearts
        // given fall within the same one. Keep both calls below this line.
        using var together = Prefs.Transaction();
        CoinManager.Use(FULL_REFILL_PRICE, "Heart_refill");
        Gain(RefillHearts);
    }

    static void ActivatePurchaseBtn(SceneObject button, bool activate) =>
        CommonFunc.ActivateBtn(button, activate, DisabledAlpha);

    /// <summary>
    /// The hearts are added before the redraw, because UpdateUI reads the count back from
    /// HeartManager.
    /// </summary>
    void Gain(int hearts)
    {
        HeartManager.GainHeart(hearts);
        gainEffect.Play();
        UpdateUI();
    }

    void SetFreeBtn() => ActivatePurchaseBtn(freeBtn, !HeartManager.IsHeartMaximum() && VideoOffer.IsAvailable);

    void UpdateUI()
    {
        var (isUnlimited, isMaximum) = (HeartManager.IsUnlimitedOn(), HeartManager.IsHeartMaximum());
        // Unlimited hearts win over a full count: when both hold, the normal status stays on and
        // shows the time remaining. The next line reads IsOn from this root, so the order matters.
        fullHeartRoot.SetActive(isMaximum && !isUnlimited);
        normalHeartRoot.SetActive(!fullHeartRoot.IsOn);
        // The count becomes part of the sprite's name, so 3 hearts ask for "heart_b_3", and each
        // count that can be reached needs its own sprite.
        heartCount.SpriteName = isUnlimited ? "heart_b_unlimited" : $"heart_b_{HeartManager.GetHeartCount()}";
        normalHeartText.Text = isUnlimited ? "Remaining time" : "Time to next heart";
        heartTimeText.Text = HeartManager.GetRemainTimeString().Replace('.', ':');
        ActivatePurchaseBtn(fullRefillPurchase, !isMaximum);
        SetFreeBtn();
    }
}
