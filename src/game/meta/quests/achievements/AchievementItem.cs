/*
 * Shows one quest as a row and pays its reward once. Init must run first, because the other
 * members read the quest that it stores; it also brings a reused row back to a resting look. A
 * press on the claim button pays, swaps the button for the claimed group and then plays the stamp.
 * Whether a reward is claimed is kept in Prefs under the quest's number, while the quest's own
 * state stays ACHIEVED.
 */
using MahjongCore;
using MahjongCore.Quest;

/// <summary>One quest in the achievements popup: its progress, and its reward to claim.</summary>
public sealed class AchievementItem : GameRecycleBin
{
    const float StampScale = 1.05f, StampFromScale = 4, StampDelay = 0.1f, StampTime = 0.25f;
    const float StampDepth = -0.1f, StampInAirDepth = -10;

    public Picture icon = null!, claimedBadge = null!;
    public Label title = null!, desc = null!, progressText = null!, rewardAmount = null!;
    public SceneObject progressMask = null!, claimBtnRoot = null!, claimedRoot = null!, claimButton = null!;
    public SceneObject newBadge = null!, claimedBG = null!, glows = null!;
    public Particles claimEffect = null!;

    MahjongQuest mq = null!;
    Tween? stamping;

    public int Index => mq.Number;

    public string Key => KeyOf(Index);

    /// <summary>The preference that marks a quest's reward as claimed.</summary>
    public static string KeyOf(int index) => $"ACHIEVED_{index.Plain()}";

    public static bool IsClaimed(Quest quest) => Prefs.GetInt(KeyOf(quest.Number)) != 0;

    public void Init(MahjongQuest quest)
    {
        mq = quest;
        Object.Name = quest.ID;
        (icon.SpriteName, title.Text, desc.Text) = (quest.Icon, quest.Title, quest.Description);
        rewardAmount.Text = $"x{quest.RewardCount.Plain()}";
        progressText.Text = $"({quest.GetProgress()})";
        // The mask covers the part still to do: a progress of 0.25 scales it to 0.75. A quest that
        // is no longer tracked gets 0, a bar without cover.
        progressMask.Scaled(quest.State == STATE.TRACKING ? 1 - quest.Progress : 0, 1);

        var isAchieved = quest.State == STATE.ACHIEVED;
        CommonFunc.ActivateBtn(claimButton, isAchieved);
        ShowClaimed(isAchieved && IsClaimed(quest));
        // A reused row may have had its stamp stopped in flight, so the badge is put back in its
        // final place here.
        PlaceStamp(isLanded: true);
    }

    /// <summary>Shows its quest afresh. The pool calls the base's operation of this name, not this one.</summary>
    public new void Reset() => Init(mq);

    public void SwitchNewBadge(bool isNew) => newBadge.SetActive(isNew);

    public void OnClickClaim()
    {
        // Pay sets the mark before the animation starts, so a second press while the stamp still
        // falls ends here and pays nothing.
        if (IsClaimed(mq))
            return;

        Pay();
        ShowClaimed(true);
        SwitchNewBadge(false);
        PlayClaimEffect();
    }

    /// <summary>
    /// Stops a stamp in flight when the row is switched off; otherwise its completion would play
    /// the burst and the sound for a row no longer shown.
    /// </summary>
    protected override void OnDisable() => stamping?.Kill();

    void Pay()
    {
        // Stays open until the method returns, so it spans the mark, the record and the coins. The
        // record repeats the claim because the achievements popup restores lost marks from it.
        using var together = Prefs.Transaction();
        Prefs.SetInt(Key, 1);
        var gameData = DataContainer.Root.gameData;
        gameData.record.receivedQuestReward.Add(Index);
        gameData.SaveContext();
        CoinManager.Add(mq.RewardCount, where: "");
    }

    void ShowClaimed(bool isClaimed)
    {
        claimBtnRoot.SetActive(!isClaimed);
        claimedRoot.SetActive(isClaimed);
    }

    void PlayClaimEffect()
    {
        PlaceStamp(isLanded: false);
        // The stamp waits 0.1 s, then shrinks from scale 4 to 1.05 while it fades in over 0.25 s.
        // It lands after 0.35 s, and only then come the glow, the burst and the sound.
        stamping = Tweens.Sequence(this).WithId(Key)
            .Insert(StampDelay, claimedBadge.Object.ScaleTo(StampScale, StampTime).Eased(Ease.InCubic))
            .Insert(StampDelay, claimedBadge.FadeTo(1, StampTime))
            .OnComplete(() =>
            {
                PlaceStamp(isLanded: true);
                claimEffect.Play();
                SoundHelper.Play(Sounds.Finish);
            });
    }

    /// <summary>
    /// Sets the two ends of the stamp's flight: landed, or large, transparent and far in front. The
    /// glow and the caption show only with a landed stamp.
    /// </summary>
    void PlaceStamp(bool isLanded)
    {
        claimedBadge.Object.At(0, 0, isLanded ? StampDepth : StampInAirDepth)
            .Scaled(isLanded ? StampScale : StampFromScale);
        claimedBadge.Color = Color.White.WithAlpha(isLanded ? 1 : 0);
        glows.SetActive(isLanded);
        claimedBG.SetActive(isLanded);
    }
}
