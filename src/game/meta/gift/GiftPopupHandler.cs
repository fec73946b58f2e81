/// <summary>
/// Shows the gift of a level or of a cleared package. The video for a level's gift is its opener's to show.
/// </summary>
public sealed class GiftPopupHandler : PopupHandler
{
    /// <summary>The kinds of gift: of a level, of a package, and of the last package.</summary>
    public const string Gift = "gift", Clear = "clear", Last = "last";

    const int HeartGiftPack = 0, HeartGiftLevel = 15;

    sealed class Listeners
    {
        public Action? ClickReward;
    }

    public Label titleText = null!, descText = null!, amountText = null!;
    public SceneObject decoRoot = null!, heartRoot = null!, itemRoot = null!;
    public SceneObject closeBtn = null!, getBtn = null!, rewardBtn = null!;
    public Picture itemImage = null!;

    readonly VideoOffer offer = new(Screens.GiftPopup);

    string type = "", itemType = Items.Coin;
    int itemAmount;
    bool isRewardItem;

    /// <summary>The player wants to watch a video for the gift.</summary>
    public static event Action? onClickReward
    {
        add => Run.State<Listeners>().ClickReward += value;
        remove => Run.State<Listeners>().ClickReward -= value;
    }

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SoundHelper.Play(Sounds.Prize);
        (type, itemType, itemAmount) = (param as object[]) switch
        {
            [string kind, string item, int amount, ..] => (kind, item, amount),
            [string kind] => (kind, itemType, itemAmount),
            _ => (type, itemType, itemAmount),
        };
        SetUI();
    }

    // A video may come in while the popup slides in.
    public void OnDidEnterPopup() => UpdateRewardButton();

    public void OnClickClose() => Answer();

    public void OnClickGet()
    {
        // Any other gift that has this button was granted by the opener.
        if (Answer() && itemType == Items.Heart)
            GiftManager.GetGift(HeartGiftPack, HeartGiftLevel);
    }

    public void OnClickReward()
    {
        if (!Close())
            return;

        offer.Report(VideoOffer.Step.Click);
        Run.State<Listeners>().ClickReward?.Invoke();
    }

    static (string Title, string Desc)? WordsOf(string kind) => kind switch
    {
        Gift => ("Vezud's Gift!", "Thank you for helping me!\nHere is a little gift."),
        Clear => ("Package Clear!", "Congratulations!\nChallenge next package!"),
        Last => ("Package Clear!", "Completed all the packages!\nPlease wait new package."),
        _ => null,
    };

    void SetUI()
    {
        if (WordsOf(type) is { } words)
        {
            (titleText.Text, descText.Text) = words;
            decoRoot.SetActive(false);
            SetRewardButton(type == Gift);
        }

        var isHeart = itemType == Items.Heart;
        heartRoot.SetActive(isHeart);
        itemRoot.SetActive(!isHeart);
        if (isHeart)
        {
            SetRewardButton(false);
            return;
        }

        itemImage.SpriteName = itemType == Items.Coin ? PrizeSprites.CoinPile : PrizeSprites.Item(itemType);
        amountText.Text = $"x{itemAmount.Plain()}";
    }

    void SetRewardButton(bool isReward)
    {
        isRewardItem = isReward;
        closeBtn.SetActive(isReward);
        rewardBtn.SetActive(isReward);
        getBtn.SetActive(!isReward);
        UpdateRewardButton();
        if (isReward)
            offer.Report(VideoOffer.Step.Show);
    }

    /// <summary>Without a video to show, the button stays in sight, dimmed.</summary>
    void UpdateRewardButton()
    {
        if (isRewardItem)
            CommonFunc.ActivateBtn(rewardBtn, VideoOffer.IsAvailable);
    }
}
