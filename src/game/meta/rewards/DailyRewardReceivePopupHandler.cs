/*
 * Displays a prize that has been decided elsewhere; it grants nothing itself. OnEnterPopup unpacks
 * the type and amount from its parameter and starts a timed sequence. That sequence pops the prize
 * in, holds it, fades it out and then closes the popup, without any press by the player.
 */
using static DailyRewardItem;

/// <summary>Shows a prize of the seven-day reward or of the wheel for a moment, and closes by itself.</summary>
public sealed class DailyRewardReceivePopupHandler : PopupHandler
{
    const float PopTime = 0.1f, ShowTime = 1, FadeTime = 0.2f, GoneTime = 0.3f;

    internal SceneObject rewardRoot = null!, shine = null!;
    internal Picture image = null!;
    internal Label amountText = null!;

    public override void OnEnterPopup(object param)
    {
        // Expects the pair that DailyPrize.ToParameter builds. Anything else, null included, falls
        // back to a coin with the amount 0.
        var prize = param is object[] and [RewardType type, int amount] ? new DailyPrize(type, amount) : new(RewardType.COIN, 0);
        SoundHelper.Play(Sounds.Prize);
        image.SpriteName = prize.ImageName;
        amountText.Text = $"X{prize.Amount.Plain()}";
        StartSequence(CoClosePopup());
    }

    /// <summary>
    /// Ends tweens still running on the prize if the popup is left before its sequence is over.
    /// </summary>
    public override void OnLeavePopup() => Tweens.Kill(rewardRoot);

    IEnumerator<Wait> CoClosePopup()
    {
        shine.SetActive(true);
        // The fade of an earlier showing leaves the opacity at 0, so it is restored before the
        // prize grows from nothing.
        rewardRoot.Opacity = 1;
        rewardRoot.Scaled(0).ScaleTo(1, PopTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(ShowTime);

        shine.SetActive(false);
        rewardRoot.OpacityTo(0, FadeTime);
        // The wait of 0.3 s outlasts the fade of 0.2 s, so the prize is gone before the popup
        // closes, about 1.3 s after it began.
        yield return Wait.Seconds(GoneTime);

        CloseWhenFree();
    }
}

static class DailyRewardReceivePopupTemplate
{
    /// <summary>
    /// The shine is built switched off, and the sequence turns it on. No button is needed, since
    /// the handler closes the popup.
    /// </summary>
    public static SceneObject Build(DailyRewardReceivePopupHandler popup) => Kit.BarePopup(Screens.DailyRewardReceivePopup, popup,
    [
        Kit.Group("shine",
            Kit.Shine(11),
            Kit.Icon("fx_glow", 8).Tinted(Palette.Gold),
            Kit.Effect(Effects.Burst with { Burst = 30, Speed = (9, 19), Size = (0.4f, 0.9f) }, autoPlay: true)).At(0, 0.8f, 1).Off().As(out popup.shine),
        Kit.Group("reward",
            Kit.Icon(null, 4.2f).At(0, 0.8f).As(out popup.image),
            Kit.Caption("", 1.15f).At(0, -2.2f).As(out popup.amountText)).As(out popup.rewardRoot),
    ], DIRECTION.NONE);
}
