/// <summary>The prize wheel: the day's free spin, and after it one more for a video.</summary>
public sealed class DailySpinPopupHandler : PopupHandler
{
    internal readonly PrizeWheel wheel = new();
    internal SceneObject blocker = null!, closeBtn = null!, spinBtn = null!, adSpinBtn = null!, spinCloseBtn = null!;
    internal Label hint = null!;

    readonly VideoOffer offer = new(Screens.DailySpinPopup, AdPlacements.DailySpin);
    WheelSlot[] rewardList = [];
    /// <summary>
    /// True only while the wheel turns or a video is open, not for the rest of the day. Both spin
    /// buttons, the close button and Escape are ignored meanwhile.
    /// </summary>
    bool alreadySpinned;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        wheel.ResetSpin();
        SetBusy(false);
        SetUI(DailySpin.IsAvailable(), isRewardSpin: false);
    }

    public void OnClickSpinBtn()
    {
        if (alreadySpinned || !AcceptPress())
            return;

        // This comes before SetBusy because both write the hint: in the other order "Spin again
        // tomorrow!" would replace "Good luck!". It also shows the Done button, which SetBusy then
        // greys.
        SetUI(false, false);
        SetBusy(true);
        // The draw settles the prize before the wheel moves; the motion only ends on the slot
        // already picked.
        var slot = WheelSlot.PickReward(rewardList, Chance.Range(0, WheelSlot.Draws));
        wheel.Spin(slot, () => GetReward(rewardList[slot]));
    }

    public void OnClickAdSpinBtn()
    {
        if (alreadySpinned || !AcceptPress())
            return;

        alreadySpinned = true;
        offer.Report(VideoOffer.Step.Click);
        offer.Watch(OnVideoClosed);
    }

    public void OnClickClose()
    {
        if (!alreadySpinned)
            Answer();
    }

    public void OnEscape()
    {
        if (!alreadySpinned)
            Close();
    }

    protected override void OnCreate()
    {
        // One index serves for the prize, the wedge's angle and the slot given to the wheel, so
        // the table's order must be kept.
        rewardList = WheelSlot.LoadAll();
        wheel.wheelRoot.Holding(rewardList.Select(DailySpinPopupTemplate.Wedge));
    }

    // The spin is spent only as its prize is paid: quitting in between loses neither.
    void GetReward(DailyPrize prize)
    {
        Scene.ShowPopup(Screens.DailyRewardReceivePopup, prize.ToParameter(), _ => DailySpin.Spend(prize));
        SetBusy(false);
        // A video spin stays marked until Spend clears it, so HasVideoSpin is still true here
        // after such a spin and no second video is offered.
        SetUI(!DailySpin.HasVideoSpin && VideoOffer.IsAvailable, isRewardSpin: true);
    }

    void OnVideoClosed(bool rewarded)
    {
        if (rewarded)
        {
            DailySpin.EarnVideoSpin();
            wheel.ResetSpin();
        }

        alreadySpinned = false;
        // An unrewarded video leads to the Done button, with no second try from this state.
        SetUI(rewarded, isRewardSpin: false);
    }

    void SetBusy(bool isBusy)
    {
        alreadySpinned = isBusy;
        blocker.SetActive(isBusy);
        closeBtn.SetActive(!isBusy);
        spinCloseBtn.Require<ButtonFace>().IsGreyed = isBusy;
        if (isBusy)
            hint.Text = "Good luck!";
    }

    /// <summary>
    /// Exactly one of the three buttons is active after each call: Spin for (true, false), Spin
    /// Again for (true, true), and Done whenever isAvailable is false.
    /// </summary>
    void SetUI(bool isAvailable, bool isRewardSpin)
    {
        spinBtn.SetActive(isAvailable && !isRewardSpin);
        adSpinBtn.SetActive(isAvailable && isRewardSpin);
        spinCloseBtn.SetActive(!isAvailable);
        hint.Text = !isAvailable ? "Spin again tomorrow!" : isRewardSpin ? "Watch a video for one more spin!" : "Every spin wins a prize!";
        offer.Report(isAvailable ? VideoOffer.Step.Show : VideoOffer.Step.RequestFail);
    }
}
