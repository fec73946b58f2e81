using MahjongCore;

/// <summary>A box on the clear popup. It opens once: free, for coins or for a video.</summary>
public sealed partial class PrizeBox : Component
{
    public const string OpenTrigger = "play";
    public const string LidSprite = "gift_level_close", BodySprite = "gift_level_open";

    const string CoinSink = "prizeBox";
    const float LidTime = 0.15f;

    public Animator boxAnimator = null!;
    public Picture topImage = null!, bodyImage = null!;
    public SceneObject freeBtnRoot = null!, priceBtnRoot = null!;
    public Label priceText = null!;
    public BoxCollider tapArea = null!;

    readonly VideoOffer offer = new(Screens.ClearPopup, AdPlacements.VideoBox);

    Data.Package? pack;
    Data.Level lv = null!;
    Sequence? opening;
    int price, packNum;
    bool hasOpened, isVideoBox;

    /// <summary>The box has opened.</summary>
    public event Action? onClickPrizeBox;

    /// <summary>Twice the coins and collectables.</summary>
    public bool IsDouble { get; set; }

    /// <summary>The lid is off, and the prizes are still to come out.</summary>
    public bool IsOpening => opening is { IsDone: false };

    bool IsDailyBox => pack is null;

    /// <summary>Makes it the closed box of a daily stage.</summary>
    public void Init(Data.Level lv) => Init(null, lv);

    /// <summary>Makes it the closed box of a package's level.</summary>
    public void Init(Data.Package? pack, Data.Level lv)
    {
        (this.pack, this.lv) = (pack, lv);
        packNum = IsDailyBox ? -1 : DataContainer.Root.GetPackageIndex(lv);
        (price, hasOpened, isVideoBox, IsDouble) = (0, false, false, false);
        tapArea.Enabled = true;
        SetBoxImage();
        ShowLabels(video: false, coins: false);
    }

    public void SetBoxImage() => (topImage.SpriteName, bodyImage.SpriteName) = (LidSprite, BodySprite);

    /// <summary>Gives a closed box its price. While there is a video, that stands in for the coins.</summary>
    public void UpdateItem(int price)
    {
        if (hasOpened)
            return;

        this.price = price;
        priceText.Text = price.Plain();
        isVideoBox = price > 0 && offer.Present();
        ShowLabels(video: isVideoBox, coins: !isVideoBox);
    }

    public void SealTheBox() => tapArea.Enabled = false;

    public void OnClickPrizeBox()
    {
        Log.Info($"--------- has opend : {hasOpened}");
        if (hasOpened)
            return;

        if (isVideoBox)
            OpenForVideo();
        else if (CoinManager.HasEnoughCoin(price))
            OpenPrizeBox();
        else
            StoreDoor.Open();
    }

    /// <summary>Opens it without asking whether the player can pay.</summary>
    public void OpenPrizeBox()
    {
        if (hasOpened)
            return;

        SoundHelper.Play(Sounds.Open);
        opening = StartSequence(CoClickPrizeBox());
    }

    void OpenForVideo()
    {
        if (VideoOffer.IsAvailable)
        {
            SoundHelper.Play(Sounds.Click);
            offer.Report(VideoOffer.Step.Click);
        }

        offer.TryWatch(rewarded =>
        {
            if (rewarded)
                OpenPrizeBox();
            else
                UpdateItem(price);
        });
    }

    IEnumerator<Wait> CoClickPrizeBox()
    {
        hasOpened = true;
        if (!isVideoBox)
            CoinManager.Use(price, CoinSink);
        boxAnimator.SetTrigger(OpenTrigger);
        ShowLabels(video: false, coins: false);
        onClickPrizeBox?.Invoke();
        yield return Wait.Seconds(LidTime);

        DrawPrizes();
        unclaimed.ForEach(InitAndAnimateSingleItem);
    }

    void ShowLabels(bool video, bool coins)
    {
        freeBtnRoot.SetActive(video);
        priceBtnRoot.SetActive(coins);
    }
}
