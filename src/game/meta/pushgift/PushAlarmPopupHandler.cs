/*
 * Shows a push message and the gift that came with it. OnEnterPopup decodes the texts, lays out
 * the gift through Show and then has PushGift grant it. The OK button, the close button and escape
 * lead to coClosePopup, which sends icons to the counter through Fly, waits for them and closes.
 * The icons come from a pool and are held in prizeItems until OnLeavePopup gives them back.
 */
using System.Net;

/// <summary>Shows a push message. Its gift is granted as the popup opens; closing only plays the flight.</summary>
public sealed class PushAlarmPopupHandler : PopupHandler
{
    const int IconCount = 3;
    const float FlightTime = 0.8f, LongestDelay = 0.3f, PlainDelay = 0.1f;
    const float StartDepth = -7.5f, FlightDepth = -10;
    const float CoinScale = 4, HeartScale = 2;

    /// <summary>Each letter of a longer text would be too small to read.</summary>
    const int LongestTitle = 40, LongestText = 240;

    internal Picture itemImage = null!, itemBG = null!;
    internal Label itemText = null!, title = null!, desc = null!, counterText = null!;
    internal SceneObject counter = null!, flight = null!, frame = null!, above = null!, name = null!, below = null!;

    readonly List<PrizeItem> prizeItems = [];
    int? itemType;
    bool canGain;

    /// <summary>
    /// Looked up on first use and then kept, because counter is null until the template has run.
    /// </summary>
    Picture counterIcon => field ??= counter.Find("icon")!.Require<Picture>();

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var msg = (ControlCenter.Msg)param;
        (title.Text, desc.Text) = (Readable(msg.title, LongestTitle), Readable(msg.desc, LongestText));
        // Must come before ReceiveMessage, which can change msg.item and adds to the coins: the
        // counter has to start from the amount before the gift.
        Show(PushGift.Of(msg.item));
        (canGain, msg.isShown) = (true, true);
        PushGift.ReceiveMessage(msg);
    }

    public override void OnLeavePopup()
    {
        base.OnLeavePopup();
        // Fly enlarges the icons, so their scale goes back to 1 before another user of the pool
        // gets them.
        foreach (var icon in prizeItems)
            AppPool.Abandon(icon.Object.Scaled(1));
        prizeItems.Clear();
    }

    public void OnClickClose()
    {
        // canGain turns false as closing begins, so a second click cannot start another flight.
        if (canGain && AcceptPress())
            StartSequence(coClosePopup());
    }

    public void OnEscape() => OnClickClose();

    static string Readable(string encoded, int longest)
    {
        var text = WebUtility.UrlDecode(encoded);
        // Counts whole runes, so a character made of two chars is not cut in half. A title of 45
        // letters keeps 40 and gains three dots.
        var start = string.Concat(text.EnumerateRunes().Take(longest));
        return start.Length < text.Length ? $"{start}..." : text;
    }

    void Show(PushGift gift)
    {
        (itemImage.SpriteName, itemImage.Scale) = (gift.Sprite, new(gift.Scale));
        (itemText.Text, itemBG.Size) = (gift.Label, itemBG.Size with { X = gift.PlateWidth });
        CloseUp(gift.Label == "");
        itemType = gift.Flying;
        counter.SetActive(itemType is not null);
        counterIcon.SpriteName = itemType == PrizeItem.HEART ? gift.Sprite : PrizeSprites.Coin;
        ShowCount();
    }

    /// <summary>Without a name the plate's room goes: what stands above it comes down, what stands below goes up.</summary>
    void CloseUp(bool unnamed)
    {
        // Without a name the shift is 1.5 / 2 = 0.75 from each side, and the frame shrinks from 12
        // to 10.5.
        var shift = unnamed ? PushAlarmPopupTemplate.NameRoom / 2 : 0;
        name.SetActive(!unnamed);
        above.SetLocalPositionY(-shift);
        below.SetLocalPositionY(shift);
        Kit.SetFrameHeight(frame, PushAlarmPopupTemplate.Height - 2 * shift);
    }

    /// <summary>
    /// Hearts show the maximum, coins the amount held at the time of the call: the old one from
    /// Show, the new one once an icon lands.
    /// </summary>
    void ShowCount() =>
        counterText.Text = (itemType == PrizeItem.HEART ? HeartManager.Maximum : CoinManager.Amount()).Plain();

    IEnumerator<Wait> coClosePopup()
    {
        canGain = false;
        for (var i = 0; itemType is { } type && i < IconCount; i++)
            Fly(type);
        // 0.8 + 0.3 = 1.1 seconds lets even the icon with the longest delay land. A gift without
        // flying icons waits 0.1.
        yield return Wait.Seconds(itemType is null ? PlainDelay : FlightTime + LongestDelay);
        CloseWhenFree();
    }

    void Fly(int type)
    {
        var icon = AppPool.GetItem<PrizeItem>(PoolItems.Prize, flight);
        prizeItems.Add(icon);
        icon.Init(packNum: 0, type);
        icon.SetTrailOn();
        icon.Object.Scaled(type == PrizeItem.COIN ? CoinScale : HeartScale).At(0, 0, StartDepth);

        // The path is measured from the flight group, the icon's parent, so the counter's position
        // is made relative to it.
        var target = counterIcon.Object.Position - flight.Position;
        // A point partway to the target, pushed aside to bow the path. For a target at (-2, 4),
        // Bend(0.15f, 1) gives (0.7, 0.6) and Bend(0.5f, 1.5f) gives (0.5, 2).
        Vector3 Bend(float share, float aside) => new(target.X * share + aside, target.Y * share, FlightDepth);
        icon.Object.MoveAlong([Bend(0.15f, 1), Bend(0.5f, 1.5f), Bend(0.75f, 1), target], FlightTime)
            .Eased(Ease.InQuad)
            .Delayed(Chance.Range(0, LongestDelay))
            .OnComplete(() =>
            {
                // Hidden but not yet returned to the pool, since OnLeavePopup does that for the
                // whole list.
                icon.Object.SetActive(false);
                ShowCount();
            });
    }
}
