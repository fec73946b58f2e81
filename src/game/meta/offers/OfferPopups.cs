/*
 * Runs the popups of the two timed offers, which differ in their TimedOffer and their texts.
 * OfferPopupTemplate.Build lays out the popup and fills the handler's fields, so it has to run
 * before OnEnterPopup writes the price, the goods and the countdown. The answer goes back to
 * TimedOffer.Show, which does the granting.
 */
using MahjongCore;

/// <summary>Shows a timed offer with its countdown, and answers true when the player takes it.</summary>
public abstract class OfferPopupHandler(TimedOffer offer) : PopupHandler
{
    public Label remainTime = null!, price = null!;
    public SceneObject goodsRoot = null!;

    /// <summary>The contents, made the first time that each promise of unlimited hearts is shown.</summary>
    readonly Dictionary<TimeSpan, SceneObject> strips = [];

    public TimedOffer Offer => offer;

    /// <param name="param">The unlimited hearts that come with the offer, if any.</param>
    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        price.Text = Goods.PriceOf(offer.ShopId);
        // Any parameter that is not a TimeSpan, null included, counts as no unlimited hearts.
        // TimedOffer.Show passes 86400 seconds, which is one day.
        ShowGoods(param is TimeSpan unlimited ? unlimited : TimeSpan.Zero);
        StartSequence(offer.CoCountDown(remainTime));
    }

    public void OnClickBuy() => Answer(true);

    public void OnClickClose() => Answer(false);

    public void OnEscape()
    {
        if (!Scene.IsPopupShowing)
            Close(false);
    }

    /// <summary>
    /// Strips stay under goodsRoot once made, so a popup that is entered again with the same
    /// promise builds nothing new.
    /// </summary>
    void ShowGoods(TimeSpan unlimited)
    {
        if (!strips.ContainsKey(unlimited))
            goodsRoot.Holding(strips[unlimited] = Goods.Strip(offer.ShopId, unlimited, OfferPopupTemplate.GoodsWidth));
        // The strips share one place, so the others have to be switched off or they would overlap
        // the one wanted.
        foreach (var (promise, strip) in strips)
            strip.SetActive(promise == unlimited);
    }
}

/// <summary>The ready popup offers it without unlimited hearts, and package select with them.</summary>
public sealed class StarterPackPopupHandler() : OfferPopupHandler(TimedOffer.StarterPack);

public sealed class WeekendSalePopupHandler() : OfferPopupHandler(TimedOffer.WeekendSale);

static class OfferPopupTemplate
{
    public const float GoodsWidth = 7.8f;

    public static SceneObject Build(StarterPackPopupHandler popup) =>
        Build(popup, "Starter Pack", "offer_starter_pack", "A welcome gift, once only!");

    public static SceneObject Build(WeekendSalePopupHandler popup) =>
        Build(popup, "Weekend Sale", "offer_weekend_sale", "Stock up before Monday!");

    /// <summary>
    /// The buy button starts without text, and its label becomes the price that OnEnterPopup fills
    /// in. The offer's own Popup name is used here, so that Scene.ShowPopup in TimedOffer.Show asks
    /// for the same one.
    /// </summary>
    static SceneObject Build(OfferPopupHandler popup, string title, string picture, string desc) =>
        Kit.Popup(popup.Offer.Popup, popup, title, height: 13.8f, popup.OnClickClose,
        [
            Kit.Shine(7).At(0, 3, 1),
            Kit.Icon(picture, 5.8f).At(0, 3.3f).With(new PuddingAnimation()),
            Kit.Effect(Effects.Twinkle with { Area = new(5.5f, 3.5f) }, autoPlay: true).At(0, 3.3f),
            Kit.Sliced("ribbon", 12.6f, 2.4f).Scaled(0.78f).At(0, 0.45f),
            Kit.Caption(desc, 0.42f, 6.8f, Tone.Red.Edge).Named("desc").At(0, 0.45f),
            Kit.Group("contents").At(0, -1.7f).As(out popup.goodsRoot),
            Kit.Line("Ends in", 0.36f, align: Align.Right).At(-1.25f, -3.4f),
            Kit.Counter(PrizeSprites.Item(Boosters.TIMER), 3.5f).At(1.3f, -3.4f).As(out popup.remainTime),
            Kit.Button("", Tone.Green, popup.OnClickBuy, 4.4f, 1.6f).Named("buy").At(0, -5.1f).As(out popup.price),
        ]);
}
