/// <summary>
/// Builds the push message popup in groups that its handler can move as one. CloseUp sets the local
/// heights of "above" and "below" outright, so both have to rest at 0 here. The texts and pictures
/// start empty and are filled on entering.
/// </summary>
static class PushAlarmPopupTemplate
{
    public const float Height = 12;

    /// <summary>What the popup is shorter without a name: the plate, and the space between it and the picture.</summary>
    public const float NameRoom = 1.5f;

    /// <summary>
    /// Shared by the picture, its shine, the twinkle and the flight group, so that the icons set
    /// out from the gift.
    /// </summary>
    const float GiftHeight = 1.9f;

    public static SceneObject Build(PushAlarmPopupHandler popup)
    {
        var member = Kit.Popup(Screens.PushAlarmPopup, popup, "For You", Height, onClose: popup.OnClickClose,
        [
            Kit.Counter(PrizeSprites.Coin, 3.2f).At(0.2f, 7.5f, -25).As(out popup.counter).As(out popup.counterText),
            Kit.Group("above",
                Kit.Heading("", 0.44f).Named("subject").At(0, 4.4f).As(out popup.title),
                Kit.Shine(4.8f).At(0, GiftHeight),
                Kit.Group("gift", Kit.Picture(null).As(out popup.itemImage)).At(0, GiftHeight).Scaled(2),
                Kit.Effect(Effects.Twinkle with { Area = new(3.5f, 3) }, autoPlay: true).At(0, GiftHeight),
                Kit.Group("flight").At(0, GiftHeight, -25).As(out popup.flight)).As(out popup.above),
            Kit.Group("name",
                Kit.Sliced("price_tag", 2, 0.58f).As(out popup.itemBG),
                Kit.Line("", 0.24f, width: 3.6f).As(out popup.itemText)).At(0, -0.6f).Scaled(1.7f).As(out popup.name),
            Kit.Group("below",
                Kit.Text("", 0.36f, height: 1.9f).Named("desc").At(0, -2.35f).As(out popup.desc),
                Kit.Button("OK", Tone.Green, popup.OnClickClose).At(0, -4.35f)).As(out popup.below),
        ]);
        // Kit.Popup makes the frame itself, so it is found by path. CloseUp needs it to change the
        // popup's height.
        popup.frame = member.Find("panel/frame")!;
        return member;
    }
}
