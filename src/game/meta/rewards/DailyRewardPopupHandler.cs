/*
 * Shows the week's prizes and pays today's, single or doubled. OnEnterPopup finds today's index
 * and fills the cells, which the claim relies on. Both buttons pass through BeginClaim and end in
 * GetDayReward, the double one by way of a video. GetDayReward pays through SevenDayReward and
 * closes the popup with the prize as its answer.
 */
using Data;
using static DailyRewardItem;

/// <summary>The seven-day reward. It closes only through a claim, and answers with the prize that it paid.</summary>
public sealed class DailyRewardPopupHandler : PopupHandler
{
    const float NoVideoAlpha = 0.55f;

    internal Picture todayReward = null!;
    internal Label todayAmount = null!;
    internal SceneObject doubleBtn = null!;
    internal DuvaDedeChar mascot = null!;
    internal readonly DailyRewardItem[] days = [.. Enumerable.Range(0, GameData.REWARD_DAYS).Select(day => new DailyRewardItem(day))];

    readonly VideoOffer offer = new(Screens.DailyRewardPopup);
    /// <summary>
    /// Stays -1 until the popup is entered, and would fail as an index before that.
    /// </summary>
    int todayIndex = -1;
    bool isClaimed;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        SoundHelper.Play(Sounds.Daily);
        mascot.Init();
        isClaimed = false;
        todayIndex = SevenDayReward.GetDailyRewardIndex();
        SetDailyRewardItemState();

        UpdateDoubleButton();
        if (!VideoOffer.IsAvailable)
            offer.Report(VideoOffer.Step.RequestFail);
        offer.Report(VideoOffer.Step.Show);
        SevenDayReward.MarkOpened();
    }

    // At start-up the first video arrives while the popup is still sliding in.
    public void OnDidEnterPopup() => UpdateDoubleButton();

    public void OnClickClaim()
    {
        if (BeginClaim())
            GetDayReward(isDouble: false);
    }

    /// <summary>A video that is broken off still leaves the single reward.</summary>
    public void OnClickDouble()
    {
        if (!BeginClaim())
            return;

        offer.Report(VideoOffer.Step.Click);
        // GetDayReward is the callback here, and the video's outcome arrives as its isDouble.
        offer.Watch(GetDayReward);
    }

    /// <summary>
    /// Lets one claim through per visit. The flag is set before any video starts, so neither button
    /// can begin another claim while it plays.
    /// </summary>
    bool BeginClaim()
    {
        if (isClaimed || !AcceptPress())
            return false;

        isClaimed = true;
        return true;
    }

    void UpdateDoubleButton() => CommonFunc.ActivateBtn(doubleBtn, VideoOffer.IsAvailable, NoVideoAlpha);

    void SetDailyRewardItemState()
    {
        var prizes = SevenDayReward.LoadPrizes();
        foreach (var day in days)
        {
            day.Init(prizes[day.Index], isToday: day.Index == todayIndex);
            // The order of the tests matters. With today at index 3, an unreceived day 1 counts as
            // missed, while day 3 itself and the later ones are still open.
            day.SetClaimState(SevenDayReward.IsReceived(day.Index) ? State.CLAIMED
                : day.Index < todayIndex ? State.NOT_CLAIMED
                : State.NOT_YET);
        }

        // Needs the loop above, because ShowOn reads the prize that Init has stored in the cell.
        days[todayIndex].ShowOn(todayReward, todayAmount);
    }

    void GetDayReward(bool isDouble)
    {
        var day = days[todayIndex];
        // The with expression makes a new prize, 50 becoming 100, and leaves the cell's own amount
        // as it was.
        var prize = isDouble ? day.Prize with { Amount = day.Prize.Amount * 2 } : day.Prize;
        var isPaid = SevenDayReward.Claim(todayIndex, prize);
        day.SetClaimState(State.CLAIMED);
        // If Claim reports that nothing was paid, the answer is null, though the cell already
        // shows as claimed.
        CloseWhenFree(isPaid ? prize.ToParameter() : null);
    }
}
