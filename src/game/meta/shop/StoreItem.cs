/// <summary>One row of the shop.</summary>
public sealed class StoreItem(StoreRow row, VideoOffer offer) : Component
{
    const int VideoCoins = 10;
    const int RefillHearts = HeartManager.MAX_HEART_COUNT + 1;
    const float UnusableAlpha = 0.4f;

    /// <summary>For this long after a purchase a tap is the second half of a double click.</summary>
    const float DoubleClickTime = 0.5f;

    public SceneObject btn = null!, purchasedBtn = null!, picture = null!;
    public Particles burst = null!;

    /// <summary>
    /// Negative infinity makes the first tap's distance infinite, so it can't pass for a double
    /// click, however early it comes.
    /// </summary>
    double boughtAt = double.NegativeInfinity;

    /// <summary>How a row is paid for: by a video, with coins, or as an item of the shop catalogue.</summary>
    public enum Type { AD_COIN, AD_HEART, COIN, IAP }

    public event Action? Bought;

    public Type type => row.Type;

    public string id => row.Id;

    public int price => row.Price;

    bool IsOwned => Wallet.GetItemCount(id) > 0;

    /// <summary>
    /// A video row needs a video, and a heart video also needs room for a heart. Of the other rows
    /// only the refill can be unusable, when hearts are full. Too few coins do not dim a row,
    /// because the tap then leads to the coin tab.
    /// </summary>
    bool IsUsable => type switch
    {
        Type.AD_COIN => VideoOffer.IsAvailable,
        Type.AD_HEART => VideoOffer.IsAvailable && !HeartManager.IsHeartMaximum(),
        _ => id != StoreRow.HeartRefill || !HeartManager.IsHeartMaximum(),
    };

    /// <summary>
    /// An owned ad-free row disappears, an owned max-heart row swaps its button for the "Owned"
    /// mark, and the rest only dim.
    /// </summary>
    public void SetUI()
    {
        if (id == ShopIds.AdFree)
        {
            Object.SetActive(!IsOwned);
        }
        else if (id == ShopIds.MaxHeart)
        {
            btn.SetActive(!IsOwned);
            purchasedBtn.SetActive(IsOwned);
        }
        else
        {
            SetBtnState(IsUsable);
        }
    }

    public void OnClickItem()
    {
        // Deliver sets boughtAt. After a purchase at 10.0 a tap at 10.3 is dropped, and one at
        // 10.5 goes through.
        if (Clock.RealTime - boughtAt < DoubleClickTime)
            return;

        var canPay = type == Type.COIN && CoinManager.HasEnoughCoin(price);
        SoundHelper.Play(canPay ? Sounds.Iap : Sounds.Click);
        if (canPay)
            BuyWithCoins();
        else if (type == Type.COIN)
            Scene.SendMessage<StorePopupHandler>(nameof(StorePopupHandler.ToCoinTap), null, Receiver.Required);
        else if (type == Type.IAP)
            ViredEzid.Grant(id, Deliver);
        else
            WatchVideo();
    }

    void BuyWithCoins()
    {
        // The transaction stays open until the method ends, so it covers both the payment and the
        // delivery.
        using var together = Prefs.Transaction();
        CoinManager.Use(price, $"Store_{id}");
        Deliver();
    }

    void WatchVideo()
    {
        offer.Report(VideoOffer.Step.Click);
        // Delivery waits for the callback and happens only when that reports a reward. SetUI runs
        // at once if the video was accepted, without waiting for Bought.
        var isShowing = offer.TryWatch(rewarded =>
        {
            if (rewarded)
                Deliver();
        });
        if (isShowing)
            SetUI();
    }

    /// <summary>
    /// The branches test the type first, then the id, then the hours; 2 hours become 7200 seconds.
    /// A row that matches none, such as an IAP row without hours, gets only the time stamp, the
    /// celebration and the event.
    /// </summary>
    void Deliver()
    {
        if (type == Type.AD_COIN)
            CoinManager.Add(VideoCoins, "Store_ad");
        else if (type == Type.AD_HEART || id == ShopIds.MaxHeart)
            HeartManager.GainHeart(1);
        else if (id == StoreRow.HeartRefill)
            HeartManager.GainHeart(RefillHearts);
        else if (row.UnlimitedHours > 0)
            HeartManager.ActivateUnlimitedHeart((float)row.Unlimited.TotalSeconds);

        boughtAt = Clock.RealTime;
        Celebrate();
        Bought?.Invoke();
    }

    void Celebrate()
    {
        burst.Play();
        // Finishing a running tween first puts the picture back at its resting scale, which the
        // new tween ends on.
        Tweens.Complete(picture);
        picture.ScaleFrom(new(1.5f, 1.5f, 1), 0.6f).Eased(Ease.OutElastic);
    }

    void SetBtnState(bool isUsable)
    {
        btn.Require<BoxCollider>().Enabled = isUsable;
        btn.Opacity = isUsable ? 1 : UnusableAlpha;
    }
}
