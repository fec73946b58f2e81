/// <summary>The names of the pictures of what can be won.</summary>
public static class PrizeSprites
{
    public const string Coin = "image_coin_big";
    public const string CoinPile = "coin_1350";

    /// <summary>Of a booster, by its item id.</summary>
    public static string Item(string id) => $"image_{id}";

    public static string Collectable(int packNum, int kind) => $"c_{packNum}_{kind}";
}
