static class PushAlarmPopupTemplate
{
    const float GiftHeight = 1.9f;

    public static SceneObject Build(PushAlarmPopupHandler popup) =>
        Kit.Popup(Screens.PushAlarmPopup, popup, "For You", height: 12, onClose: popup.OnClickClose,
        [
            Kit.Counter(PrizeSprites.Coin, 3.2f).At(0.2f, 7.5f, -25).As(out popup.counter).As(out popup.counterText),
            Kit.Heading("", 0.44f).Named("subject").At(0, 4.4f).As(out popup.title),
            Kit.Shine(4.8f).At(0, GiftHeight),
            Kit.Group("gift", Kit.Picture(null).As(out popup.itemImage)).At(0, GiftHeight).Scaled(2),
            Kit.Effect(Effects.Twinkle with { Area = new(3.5f, 3) }, autoPlay: true).At(0, GiftHeight),
            Kit.Group("name",
                Kit.Sliced("price_tag", 2, 0.58f).As(out popup.itemBG),
                Kit.Line("", 0.24f, width: 3.6f).As(out popup.itemText)).At(0, -0.6f).Scaled(1.7f),
            Kit.Text("", 0.36f, height: 1.9f).Named("desc").At(0, -2.35f).As(out popup.desc),
            Kit.Button("OK", Tone.Green, popup.OnClickClose).At(0, -4.35f),
            Kit.Group("flight").At(0, GiftHeight, -25).As(out popup.flight),
        ]);
}
