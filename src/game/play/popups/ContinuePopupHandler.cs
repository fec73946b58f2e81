/*
 * Takes the reason why the stage stopped and the number of earlier continues from the opener's
 * array, and sets the texts, the price and the buttons from them. The booster is chosen first,
 * since the buttons depend on how many of it the wallet holds. An accepted press closes the popup
 * with a word from Answers, and the opener acts on it.
 */
using MahjongCore;

/// <summary>
/// Offers to go on with a stage that is out of moves or time. It takes the coins; the rest is its opener's.
/// </summary>
public sealed class ContinuePopupHandler : PopupHandler
{
    const int FirstPrice = 60, PriceStep = 10;

    public Label titleText = null!, descText = null!, coinAmount = null!;
    public SceneObject shuffleRoot = null!, timerRoot = null!;
    public SceneObject normalBtnRoot = null!, useBtnRoot = null!, coinBtnRoot = null!, tutorialBtnRoot = null!;
    public SceneObject adBtn = null!;

    readonly VideoOffer offer = new(Screens.ContinuePopup);

    string booster = Boosters.SHUFFLE;
    int needCoin = FirstPrice;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SoundHelper.Play(Sounds.Resume);
        // The array must have exactly four elements of these types. With anything else the texts,
        // price and buttons are left as they were.
        if (param is object[] and [Mahjong.GameState type, int uses, _, bool isTutorial])
        {
            // The first continue costs 60, and one after three uses costs 60 + 10 * 3 = 90.
            needCoin = FirstPrice + PriceStep * uses;
            SetUIWithType(type);
            // In a tutorial the right side is not evaluated, so the one-time free continue is kept
            // for later.
            SetButtons(isFree: isTutorial || TakeFreeContinue());
        }

        adBtn.SetActive(offer.Present());
        ContinuePopupTemplate.CentreChoices(this);
    }

    public void OnEscape() => Close(Answers.GiveUp);

    public void OnClickGiveUp() => Answer(Answers.GiveUp);

    public void OnClickFree() => Answer(Answers.Free);

    public void OnClickUse() => Answer(Answers.Use);

    public void OnClickShowAd()
    {
        if (Answer(Answers.ShowAd))
            offer.Report(VideoOffer.Step.Click);
    }

    public void OnClickCoin()
    {
        if (Scene.IsPopupShowing)
            return;

        // Too few coins opens the store without an answer, so this popup is not closed here and
        // the button can be pressed again.
        if (!CoinManager.HasEnoughCoin(needCoin))
        {
            StoreDoor.Open();
        }
        else if (Close(Answers.Coin))
        {
            SoundHelper.Play(Sounds.Iap);
            // Paid only after Close has returned true, so a refused close costs nothing.
            CoinManager.Use(needCoin, $"Continue_{booster}");
        }
    }

    static bool TakeFreeContinue()
    {
        if (!UIUX.Instance.isFreeContinueUser)
            return false;

        UIUX.Instance.isFreeContinueUser = false;
        return true;
    }

    /// <summary>
    /// A state that is not listed assigns the three values to themselves, so the booster and the
    /// texts stay as they are.
    /// </summary>
    void SetUIWithType(Mahjong.GameState type)
    {
        (booster, titleText.Text, descText.Text) = type switch
        {
            Mahjong.GameState.STUCK or Mahjong.GameState.LOSE =>
                (Boosters.SHUFFLE, "Out of Moves!", "No more possible moves!\nShuffle to continue."),
            Mahjong.GameState.TIMEOVER =>
                (Boosters.TIMER, "Out of Time!", "Time is over!\nGet extra time to continue."),
            _ => (booster, titleText.Text, descText.Text),
        };
        shuffleRoot.SetActive(booster == Boosters.SHUFFLE);
        timerRoot.SetActive(booster == Boosters.TIMER);
    }

    void SetButtons(bool isFree)
    {
        // Use and the coin button exclude each other. Both lie under normalBtnRoot, so a free
        // continue hides them whichever is on.
        var hasItem = Wallet.GetItemCount(booster) > 0;
        tutorialBtnRoot.SetActive(isFree);
        normalBtnRoot.SetActive(!isFree);
        useBtnRoot.SetActive(hasItem);
        coinBtnRoot.SetActive(!hasItem);
        coinAmount.Text = needCoin.Plain();
    }
}
