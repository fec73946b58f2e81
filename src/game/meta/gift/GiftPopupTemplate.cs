/// <summary>
/// Builds the gift popup and hands its parts to GiftPopupHandler through the As calls, leaving the
/// handler to fill in the words, the picture and the amount.
/// </summary>
static class GiftPopupTemplate
{
    public static SceneObject Build(GiftPopupHandler popup)
    {
        // The heart and the item share the showcase, and Get and Watch share one spot, so the
        // handler keeps just one of each pair on.
        var member = Kit.Popup(Screens.GiftPopup, popup, title: "Gift", height: 9.8f, onClose: popup.OnClickClose,
        [
            Kit.Picture("leaf_pair").At(-4.2f, -4.2f).As(out popup.decoRoot),
            Kit.Text("", 0.4f, width: 6.8f, height: 1.3f).At(0, 2.75f).As(out popup.descText),
            Showcase.Build(
                Kit.Group("heart",
                    Kit.Icon("heart_b_unlimited", Showcase.Size),
                    Kit.Caption("1 hour", 0.52f).At(0, -1.45f)).As(out popup.heartRoot),
                Kit.Group("item",
                    Kit.Icon(null, Showcase.Size).As(out popup.itemImage),
                    Showcase.Amount().As(out popup.amountText)).As(out popup.itemRoot)).At(0, -0.2f),
            Kit.Button("Get", Tone.Green, popup.OnClickGet, width: 4.2f).At(0, -3.25f).As(out popup.getBtn),
            Kit.Button("Watch", Tone.Orange, popup.OnClickReward, width: 4.2f, icon: "glyph_video")
                .At(0, -3.25f).As(out popup.rewardBtn),
            Kit.Effect(Effects.Confetti with { Delay = 0.25f }, autoPlay: true).At(0, 0, -30),
        ], width: 8.6f).TitleAs(out popup.titleText);
        // Kit.Popup makes the close button itself, so it can only be looked up by path once the
        // tree exists. SetRewardButton switches it, so this path must keep up with the frame's
        // names.
        popup.closeBtn = member.Find("panel/frame/Close")!;
        return member;
    }
}
