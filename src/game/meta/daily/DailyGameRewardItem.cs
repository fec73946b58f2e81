/*
 * Runs one prize card of the daily calendar, from showing the prize to granting it. Init binds the
 * card to a month's pack and a prize index and can be called again whenever the month changes. A
 * press on Claim goes through OnClickClaim, which checks the claim, has Grant change the records,
 * and then redraws and animates the card. SetUI reads the records afresh, so it must follow every
 * change to them.
 */
using Data;
using MahjongCore;

/// <summary>One of a month's three prizes: for 10 cleared days, for 20, and for all of them.</summary>
public sealed class DailyGameRewardItem : Component
{
    const int DaysPerPrize = 10;
    const float CoinScale = 0.85f, BoosterScale = 0.5f, CostumeScale = 0.9f, CostumeSize = 1.3f, LockedAlpha = 0.5f;
    const float StampTime = 0.2f, StampScale = 2, StampAlpha = 0.2f;

    internal Picture rewardImage = null!, stateImage = null!;
    internal Label rewardAmount = null!, dayText = null!;
    internal SceneObject claimBtnRoot = null!, claimedRoot = null!, claimableGlow = null!;
    internal Particles claimEffect = null!;

    DailyPack targetPack = null!;
    /// <summary>
    /// For a costume, amount is the code of the character item and not a quantity.
    /// </summary>
    int index, amount;
    string type = "";
    Data.CharacterItem? rewardCloth;

    /// <summary>
    /// Prizes before the last need 10 days for each step, so index 0 needs 10 and index 1 needs 20.
    /// The last needs every stage in the pack, whatever the month's length.
    /// </summary>
    int DaysNeeded => index < DailyPack.PRIZE_COUNT - 1 ? (index + 1) * DaysPerPrize : targetPack.levels.Length;

    bool IsBooster => type is Boosters.HINT or Boosters.SHUFFLE or Boosters.BOMB or Boosters.TIMER;

    public void Init(DailyPack targetPack, int index)
    {
        (this.targetPack, this.index) = (targetPack, index);
        (type, amount) = (targetPack.rewardTypes[index], targetPack.rewardAmounts[index]);
        rewardCloth = type == DailyPack.CLOTH
            ? DataContainer.Root.GetCharacterItemWithCode(amount)
            : null;
        // The ending fits the values a calendar month gives: 10, 20, 28, 29 and 30 take "th", and
        // only 31 takes "st".
        dayText.Text = DaysNeeded.Plain() + (DaysNeeded == 31 ? "st" : "th");
        SetUI();
    }

    public bool HasReceivedReward() => targetPack.record.isRewardReceived[index];

    public bool IsPossibleClaimReward() => targetPack.ClearedLevelCount >= DaysNeeded;

    public void OnClickClaim()
    {
        // A second press finds the prize already received and stops here, so it is granted once.
        if (!IsPossibleClaimReward() || HasReceivedReward())
            return;

        SoundHelper.Play(Sounds.Finish);
        // A costume whose code finds no item cannot be handed over, so the prize is not marked as
        // received.
        if (type == DailyPack.CLOTH && rewardCloth is null)
            return;

        Grant();
        SetUI();
        PlayClaimEffect();
    }

    void Grant()
    {
        // Lasts until the method returns, so the gain and the received mark fall within one
        // transaction.
        using var once = Prefs.Transaction();
        if (type == Items.Coin)
        {
            CoinManager.Add(amount, "");
        }
        else if (IsBooster)
        {
            Wallet.Gain(type, amount);
            Wallet.Save();
        }
        else if (rewardCloth is not null)
        {
            rewardCloth.record.isCollected = true;
            rewardCloth.SaveContext();
        }

        targetPack.record.isRewardReceived[index] = true;
        targetPack.SaveContext();
    }

    void SetUI()
    {
        // The picture follows the type. A costume also gets a box to fit in, and a gift box stands
        // in when its item was not found.
        if (type == Items.Coin)
            ShowImage("coin_200", CoinScale);
        else if (IsBooster)
            ShowImage(PrizeSprites.Item(type), BoosterScale);
        else if (type == DailyPack.CLOTH)
            ShowImage(rewardCloth is null ? "giftbox" : Closet.CellPicture(rewardCloth), CostumeScale, new(CostumeSize));

        var isReceived = HasReceivedReward();
        rewardAmount.Text = $"x{amount.Plain()}";
        // Hidden for a costume, where the number would be an item code.
        rewardAmount.Object.SetActive(!isReceived && type != DailyPack.CLOTH);
        stateImage.Object.SetActive(isReceived);
        claimedRoot.SetActive(isReceived);
        claimableGlow.SetActive(!isReceived && IsPossibleClaimReward());
        if (isReceived)
            claimBtnRoot.SetActive(false);
        else
            CommonFunc.ActivateBtn(claimBtnRoot, IsPossibleClaimReward(), LockedAlpha);
    }

    /// <summary>
    /// Without a box, FitWithin is set to null. That matters because a card is reused from month to
    /// month, and a coin would otherwise keep the box of an earlier costume.
    /// </summary>
    void ShowImage(string sprite, float scale, Vector2? box = null)
    {
        (rewardImage.SpriteName, rewardImage.FitWithin) = (sprite, box);
        rewardImage.Object.Scaled(scale);
    }

    /// <summary>
    /// Relies on SetUI having switched the stamp on just before.
    /// </summary>
    void PlayClaimEffect()
    {
        stateImage.FadeTo(1, StampTime).From(StampAlpha);
        stateImage.Object.Scaled(StampScale).ScaleTo(1, StampTime);
        claimEffect.Play();
    }
}
