using MahjongCore;

/// <summary>How the shop row that a push message names is shown, and what comes with it.</summary>
/// <param name="PlateWidth">Of the plate behind the label.</param>
/// <param name="Flying">The prize type whose icons fly to a counter, if any do.</param>
sealed record PushGift(string Sprite, string Label, float PlateWidth = 2, float Scale = 0.8f, int? Flying = null)
{
    const string Box = "giftbox", CoinRow = "coins";
    const float Day = 24 * 60 * 60;

    public static PushGift Of(string item) => item switch
    {
        _ when Context.Config?.GetShopItemByID(item) is null => new("icon_mail", "", Scale: 1),
        _ when item.Contains("pack") => new(Box, item.Split('_') is [_, var name, ..] ? name : item, PlateWidth: 4),
        _ when item.Split('_') is [CoinRow, var count] => new($"coin_{count}", $"{count} Coin", Flying: PrizeItem.COIN),
        ShopIds.AdFree => new("icon_noads", "Adfree", Scale: 1.2f),
        ShopIds.MaxHeart => new("heart_big", "Maxheart", Flying: PrizeItem.HEART),
        _ => new(Box, ""),
    };

    /// <summary>Grants the whole row, and then once what the message itself carries. No row, no gift.</summary>
    public static void ReceiveMessage(ControlCenter.Msg msg)
    {
        if (Context.Config?.GetShopItemByID(msg.item) is not { } row)
            return;

        using var together = Prefs.Transaction();
        if (UnlimitedTimeOf(row.id) is { } seconds)
            HeartManager.ActivateUnlimitedHeart(seconds);
        Wallet.Gain(row, Wallet.Bought);
        if (msg.item.Contains(CoinRow))
            msg.item = Items.Coin;
        ControlCenter.UseMessage(msg);
        Wallet.Save();
    }

    static float? UnlimitedTimeOf(string item) => item switch
    {
        ShopIds.BeansPack or ShopIds.StarterPack or ShopIds.WeekendPack => Day,
        ShopIds.JourneyPack => 3 * Day,
        _ => null,
    };
}
