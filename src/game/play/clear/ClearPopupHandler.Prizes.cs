// The boxes and the ways out. Every way out first gathers the prizes, and only one way is ever taken.
public sealed partial class ClearPopupHandler
{
    /// <summary>
    /// Both the number of daily boxes, at indexes 0 to 2, and the index of the single package box,
    /// 3.
    /// </summary>
    const int PackageBox = 3;
    const int BoxPriceStep = 30;
    const float PopOutTime = 1, FlightTime = 0.9f, ArrivalTime = 0.3f;
    const float CounterSwell = 1.18f;

    public SceneObject prizeOne = null!, prizeThree = null!;
    public PrizeBox[] prizeBoxes = [];
    public SceneObject rewardRoot = null!, normalBtnRoot = null!, dailyBtnRoot = null!, closeButton = null!;
    public Label[] nextTexts = [];
    public CoinViewItem coinViewItem = null!;
    public SceneObject prizeDest = null!;
    public Particles itemGetParticle = null!;

    readonly VideoOffer doubleOffer = new(Screens.ClearPopup) { GivesRespite = false };

    /// <summary>The buttons that wait for a box to be opened.</summary>
    SceneObject[] waitingButtons = [];

    int boxOpened;
    /// <summary>
    /// hasClaimed closes every way out, for good once the prizes are being gathered, or for as long
    /// as a gift video runs. hasClicked limits the doubling offer to one press until InitBoxes
    /// resets it.
    /// </summary>
    bool hasClaimed, hasClicked;

    PrizeBox[] Boxes => IsDaily ? prizeBoxes[..PackageBox] : [prizeBoxes[PackageBox]];

    /// <summary>
    /// uiRoot is turned on in the same step that records the clear, so the player can't leave
    /// before the stars have landed.
    /// </summary>
    bool CanLeave => uiRoot.IsOn && !hasClaimed && !Scene.IsPopupShowing;

    public void OnClickClose() => LeaveAfterBox(Answers.Exit);

    public void OnClickReplay() => LeaveAfterBox(Answers.Replay);

    public void OnClickNext() => LeaveAfterBox(IsLastLevel ? Answers.Clear : Answers.Next);

    public void OnClickNextButton() => OpenBoxAndLeave(Answers.Next);

    public void OnClickCloseButton() => OpenBoxAndLeave(Answers.Exit);

    public void OnClickRewardButton()
    {
        if (hasClicked || !CanLeave)
            return;

        hasClicked = true;
        doubleOffer.Report(VideoOffer.Step.Click);
        // If no video can be watched, the press counts as a plain Next and the prize stays single.
        if (!doubleOffer.TryWatch(OnVideoClosed))
            OnClickNextButton();

        void OnVideoClosed(bool rewarded)
        {
            // Must be set before the box is opened by the call below.
            prizeBoxes[PackageBox].IsDouble = rewarded;
            OnClickNextButton();
        }
    }

    public void OnEscape()
    {
        // Unlike the close button, this does not open a box for the player: it does nothing until
        // one is open.
        if (boxOpened > 0 && CanLeave)
            StartSequence(CoGatherPrizes(Answers.Exit));
    }

    void InitButtons()
    {
        rewardRoot.SetActive(!IsDaily);
        closeButton.SetActive(!IsDaily);
        normalBtnRoot.SetActive(false);
        dailyBtnRoot.SetActive(IsDaily);
        foreach (var text in nextTexts)
            text.Text = IsLastLevel ? "Close" : "Next";

        var buttonRoot = IsDaily ? dailyBtnRoot : normalBtnRoot;
        var perfectRoot = buttonRoot.Find(ClearPopupTemplate.PerfectRoot)!;
        var retryRoot = buttonRoot.Find(ClearPopupTemplate.RetryRoot)!;
        var isPerfect = currentLevel.StarCount == Data.Level.STAR_COUNT;
        perfectRoot.SetActive(isPerfect);
        retryRoot.SetActive(!isPerfect);
        // Only the set that matches the star count is shown, so only its buttons are locked here
        // and unlocked by the first opened box.
        waitingButtons = [.. (isPerfect ? perfectRoot : retryRoot).Children];
        ActivateButtons(false);
    }

    void ActivateButtons(bool usable) =>
        Array.ForEach(waitingButtons, button => CommonFunc.ActivateBtn(button, usable));

    void InitBoxes()
    {
        (boxOpened, hasClaimed, hasClicked) = (0, false, false);
        prizeOne.SetActive(!IsDaily);
        prizeThree.SetActive(IsDaily);
        foreach (var box in Boxes)
        {
            box.Init(currentPack, entry);
            box.onClickPrizeBox += OnClickPrizeBox;
        }
    }

    void OnClickPrizeBox()
    {
        boxOpened++;
        // The other boxes get a new price after each opening: 30 after the first, 60 after the
        // second, 90 after the third.
        Array.ForEach(Boxes, box => box.UpdateItem(boxOpened * BoxPriceStep));
        ActivateButtons(true);
        coinViewItem.Object.SetActive(true);

        // A box that the player has opened by hand can no longer be doubled.
        if (!IsDaily && !hasClaimed)
        {
            rewardRoot.SetActive(false);
            normalBtnRoot.SetActive(true);
        }
    }

    /// <summary>
    /// For buttons that need an opened box. OpenBoxAndLeave serves those that may be pressed
    /// earlier, because CoGatherPrizes opens the package box itself.
    /// </summary>
    void LeaveAfterBox(string answer)
    {
        if (boxOpened > 0 && CanLeave && AcceptPress())
            StartSequence(CoGatherPrizes(answer));
    }

    void OpenBoxAndLeave(string answer)
    {
        if (CanLeave && AcceptPress())
            StartSequence(CoGatherPrizes(IsLastLevel ? Answers.Clear : answer));
    }

    IEnumerator<Wait> CoGatherPrizes(string answer)
    {
        var boxes = Boxes;
        // Set before the first wait, so CanLeave refuses any further press and a second gathering
        // can't start.
        hasClaimed = true;
        Scene.SetCurtain(Object, true);
        Array.ForEach(boxes, box => box.SealTheBox());
        if (!IsDaily)
        {
            prizeBoxes[PackageBox].OpenPrizeBox();
            yield return Wait.Seconds(PopOutTime);
        }

        // A daily box may still be opening from the player's tap, and its prizes can't fly before
        // it is done.
        yield return Wait.Until(() => !Array.Exists(boxes, box => box.IsOpening));
        Array.ForEach(boxes, box => box.PrizeItemsToTop(prizeDest.Position));
        SoundHelper.Play(Sounds.Reward2);
        yield return Wait.Seconds(FlightTime);

        SoundHelper.Play(Sounds.Reward);
        itemGetParticle.Play();
        coinViewItem.Object.ScaleTo(CounterSwell, ArrivalTime / 2).Yoyo(2);
        yield return Wait.Seconds(ArrivalTime);

        // After a long frame the flights have not had their turn yet.
        yield return Wait.Until(() => !Array.Exists(boxes, box => box.HasPrizes));
        // Waits for a moment when the popup can be closed, as a gift or pause may lie over it. The
        // handlers are removed only then.
        yield return UntilClosable();
        OnBeforeClosePopup();
        Close(answer);
    }

    void OnBeforeClosePopup()
    {
        // Undoes what InitBoxes and OnEnterPopup subscribed. The popup subscribes again at each
        // entry, so a handler left behind would run twice.
        foreach (var box in Boxes)
        {
            box.onClickPrizeBox -= OnClickPrizeBox;
            box.Release();
        }

        GiftPopupHandler.onClickReward -= OnClickReward;
        flowerEffect.Stop();
    }
}
