/*
 * Builds the tree of the continue popup and fills the handler's fields through out arguments on
 * the way, so the handler can work with them only after Build. Title, description and price start
 * empty, because they are known only when the popup is entered. The handler calls CentreChoices
 * then, once it has switched the video button.
 */
using MahjongCore;

static class ContinuePopupTemplate
{
    /// <summary>
    /// The video button lies at -3.9 and the other choice at 0. Moving their group by half a step
    /// puts them at -1.95 and 1.95, and with a width of 3.7 a gap of 0.2 remains.
    /// </summary>
    const float ChoiceStep = 3.9f;

    public static SceneObject Build(ContinuePopupHandler popup) =>
        Kit.Popup(Screens.ContinuePopup, popup, title: "", height: 11.2f, onClose: popup.OnClickGiveUp,
        [
            Showcase.Build(
                Kit.Icon(PrizeSprites.Item(Boosters.SHUFFLE), Showcase.Size).As(out popup.shuffleRoot),
                Kit.Icon(PrizeSprites.Item(Boosters.TIMER), Showcase.Size).Off().As(out popup.timerRoot)).At(0, 2.35f),
            Kit.Text("", width: 7.6f, height: 1.4f).At(0, -0.5f).As(out popup.descText),
            Kit.Group("choices",
                Kit.Button("Watch", Tone.Blue, popup.OnClickShowAd, width: 3.7f, icon: "glyph_video")
                    .At(-ChoiceStep, 0).As(out popup.adBtn),
                Kit.Group("normal",
                    Kit.Button("Use", Tone.Green, popup.OnClickUse, width: 3.7f).As(out popup.useBtnRoot),
                    Kit.Button("", Tone.Orange, popup.OnClickCoin, width: 3.7f, icon: PrizeSprites.Coin)
                        .Named("Buy").Off().As(out popup.coinBtnRoot).As(out popup.coinAmount))
                    .As(out popup.normalBtnRoot),
                Kit.Group("tutorial", Kit.Button("Free", Tone.Green, popup.OnClickFree, width: 3.7f)).Off()
                    .As(out popup.tutorialBtnRoot)).At(0, -2.35f),
            Kit.Button("Give Up", Tone.Red, popup.OnClickGiveUp, width: 3.1f, height: 1.1f).At(0, -4),
        ]).TitleAs(out popup.titleText);

    /// <summary>Without a video, the other way to go on stands alone in the middle.</summary>
    public static void CentreChoices(ContinuePopupHandler popup) =>
        popup.adBtn.Parent!.SetLocalPositionX(popup.adBtn.IsOn ? ChoiceStep / 2 : 0);
}
