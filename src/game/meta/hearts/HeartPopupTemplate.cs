/// <summary>
/// Builds the hearts popup: a pulsing heart, a status beneath it and two offers side by side. Build
/// fills the fields of HeartPopupHandler as it goes, and the texts and the heart picture left empty
/// here are set by that handler when the popup is entered and at each later redraw.
/// </summary>
static class HeartPopupTemplate
{
    static readonly Color Teal = Color.Bytes(11, 137, 149), Crimson = Color.Bytes(163, 9, 49);

    /// <summary>
    /// Read from the same constant that OnClickRefill charges, so the price on the button cannot
    /// differ from the one taken.
    /// </summary>
    static string Price => HeartPopupHandler.FULL_REFILL_PRICE.Plain();

    public static SceneObject Build(HeartPopupHandler popup) =>
        Kit.Popup(Screens.HeartPopup, popup, title: "", height: 12.6f, onClose: popup.OnClickClose,
        [
            Kit.Pulsing(Kit.Picture(null).As(out popup.heartCount), scale: 1.06f).At(0, 3.35f),
            Kit.Effect(Effects.Burst with { Speed = (6, 11) }).At(0, 3.35f, -1).As(out popup.gainEffect),
            Status(Kit.Line("").As(out popup.normalHeartText), Kit.Line("", 0.66f).As(out popup.heartTimeText))
                .As(out popup.normalHeartRoot),
            Status(Kit.Line("Your hearts are"), Kit.Line("FULL", 0.66f).Tinted(Crimson)).As(out popup.fullHeartRoot),
            Kit.Row(3.9f,
                Offer("+1 Heart", "shop_heart_video",
                    Button("Free", "glyph_video", Tone.Orange, popup.OnClickOne).As(out popup.freeBtn)),
                Offer("Full Refill", "shop_heart_refill",
                    Button(Price, PrizeSprites.Coin, Tone.Green, popup.OnClickRefill)
                        .Named("Refill").As(out popup.fullRefillPurchase))).At(0, -3.05f),
        ]).TitleAs(out popup.titleText);

    static SceneObject Button(string label, string icon, Tone tone, Action onClick) =>
        Kit.Button(label, tone, onClick, width: 3.2f, height: 1.25f, icon);

    /// <summary>
    /// Both statuses are built here with the same offsets, so "FULL" takes the very place of the
    /// countdown. They would overlap if both were on; UpdateUI shows one at a time.
    /// </summary>
    static SceneObject Status(SceneObject caption, SceneObject value) =>
        Kit.Group("status", caption.Tinted(Teal).At(0, 1.25f), value.At(0, 0.25f));

    /// <summary>
    /// The button is made by the caller, which needs to store it in the handler. The inset is 3.7
    /// wide and the row steps by 3.9, which leaves a gap of 0.2 between the offers.
    /// </summary>
    static SceneObject Offer(string title, string picture, SceneObject button) => Kit.Group("offer",
        Kit.Inset(3.7f, 4.6f),
        Kit.Line(title, 0.38f, 3.2f).At(0, 1.7f),
        Kit.Icon(picture, 1.9f).At(0, 0.3f),
        button.At(0, -1.42f));
}
