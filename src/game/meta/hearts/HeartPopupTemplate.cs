static class HeartPopupTemplate
{
    static readonly Color Teal = Color.Bytes(11, 137, 149), Crimson = Color.Bytes(163, 9, 49);

    public static SceneObject Build(HeartPopupHandler popup) =>
        Kit.Popup(Screens.HeartPopup, popup, title: "", height: 12.6f, onClose: popup.OnClickClose,
        [
            Kit.Pulsing(Kit.Picture(null).As(out popup.heartCount), scale: 1.06f).At(0, 3.35f),
            Kit.Effect(Effects.Burst with { Speed = (6, 11) }).At(0, 3.35f, -1).As(out popup.gainEffect),
            Status(Kit.Line("").As(out popup.normalHeartText), Kit.Line("", 0.66f).As(out popup.heartTimeText))
                .As(out popup.normalHeartRoot),
            Status(Kit.Line("Your hearts are"), Kit.Line("FULL", 0.66f).Tinted(Crimson)).As(out popup.fullHeartRoot),
            Offer("+1 Heart", "shop_heart_video",
                Kit.Button("Free", Tone.Orange, popup.OnClickOne, 3.2f, 1.25f, "glyph_video").As(out popup.freeBtn)).At(-1.95f, -3.05f),
            Offer("Full Refill", "shop_heart_refill",
                Kit.Button(HeartPopupHandler.FULL_REFILL_PRICE.Plain(), Tone.Green, popup.OnClickRefill, 3.2f, 1.25f, "image_coin_big")
                    .Named("Refill").As(out popup.fullRefillPurchase)).At(1.95f, -3.05f),
        ]).TitleAs(out popup.titleText);

    static SceneObject Status(SceneObject caption, SceneObject value) =>
        Kit.Group("status", caption.Tinted(Teal).At(0, 1.25f), value.At(0, 0.25f));

    static SceneObject Offer(string title, string picture, SceneObject button) => Kit.Group("offer",
        Kit.Inset(3.7f, 4.6f),
        Kit.Line(title, 0.38f, 3.2f).At(0, 1.7f),
        Kit.Icon(picture, 1.9f).At(0, 0.3f),
        button.At(0, -1.42f));
}
