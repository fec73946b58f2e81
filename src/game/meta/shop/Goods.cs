using MahjongCore;

/// <summary>How the shop and the offers show an item of the shop catalogue.</summary>
static class Goods
{
    public const string UnlimitedSprite = "num_heart_unlimited";

    const float Height = 1.75f;

    public static string PriceOf(string shopId) => Find(shopId).GetServerPrice();

    /// <summary>"1 hour", "3 days".</summary>
    public static string Period(TimeSpan time)
    {
        var (count, unit) = time.Days > 0 ? (time.Days, "day") : (time.Hours, "hour");
        return $"{count.Plain()} {unit}{(count == 1 ? "" : "s")}";
    }

    /// <summary>A well with an icon and an amount for each thing that the item gives.</summary>
    public static SceneObject Strip(string shopId, TimeSpan unlimited, float width)
    {
        // A pack's own id is among its rewards, but only as the mark that it was taken.
        var cells = Find(shopId).rewards.Where(reward => reward.itemId != shopId)
            .Select(reward => Cell(SpriteOf(reward.itemId), $"x{reward.count.Plain()}")).ToList();
        if (unlimited > TimeSpan.Zero)
            cells.Add(Cell(UnlimitedSprite, Period(unlimited)));
        return Kit.Group("goods", Kit.Inset(width, Height), Kit.Row((width - 0.3f) / cells.Count, cells));
    }

    static ShopItem Find(string shopId) =>
        Context.Config?.GetShopItemByID(shopId)
            ?? throw new ContentException(IAPConfig.ShopPath, $"There is no item \"{shopId}\".");

    static string SpriteOf(string itemId) => itemId == Items.Coin ? PrizeSprites.Coin : PrizeSprites.Item(itemId);

    static SceneObject Cell(string sprite, string amount) =>
        Kit.Group("cell", Kit.Icon(sprite, 1).At(0, 0.25f), Kit.Line(amount, 0.28f, 1.25f).At(0, -0.53f));
}
