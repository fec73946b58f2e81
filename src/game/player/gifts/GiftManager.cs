using MahjongCore;

/// <summary>The one-time gifts of certain levels. A taken one is marked on the device and in the game record.</summary>
public sealed class GiftManager : SingletonComponent<GiftManager>
{
    public const string PREFIX = "CONFIG_GIFT_";

    const string TablePath = "Config/Gifts";
    const float UnlimitedSeconds = 3600;

    /// <param name="GiftType">A wallet item; "heart" stands for an hour of unlimited hearts.</param>
    /// <param name="PackNum">None for a gift that every package has.</param>
    public sealed record GiftLevel(int LvNum, string GiftType, int Amount, int? PackNum = null);

    readonly GiftLevel[] giftLevelsForB = Resources.Require(TablePath, GameContent.Tables.GiftLevelArray);
    int packageCount;

    static Data.GameData GameData => DataContainer.Root.gameData;

    /// <summary>Gives every package of the catalogue its gift.</summary>
    public static void Initialize() => Instance.packageCount = DataContainer.Root.packages.Length;

    /// <summary>The preference key that is present once the level's gift has been taken.</summary>
    public static string KeyOf(int packNum, int lvNum) => $"{PREFIX}{packNum}_{lvNum}";

    public static bool IsGiftLevel(int packNum, int lvNum) => Instance.Find(packNum, lvNum) is not null;

    public static bool IsGiftReceived(int packNum, int lvNum) =>
        IsGiftLevel(packNum, lvNum)
        && (Prefs.Has(KeyOf(packNum, lvNum)) || GameData.record.receivedGift.ContainsKey(EntryOf(packNum, lvNum)));

    public static (string Type, int Amount) GetGiftInfo(int packNum, int lvNum) =>
        Instance.Find(packNum, lvNum) is { } gift ? (gift.GiftType, gift.Amount) : ("", 0);

    /// <summary>Grants the gift whether or not it was taken before: ask <see cref="IsGiftReceived"/> first.</summary>
    public static void GetGift(int packNum, int lvNum)
    {
        if (Instance.Find(packNum, lvNum) is not { } gift)
            return;

        using var together = Prefs.Transaction();
        Grant(gift);
        if (GameData.record.receivedGift.TryAdd(EntryOf(packNum, lvNum), true))
            GameData.SaveContext();
        Prefs.SetInt(KeyOf(packNum, lvNum), 0);
    }

    static string EntryOf(int packNum, int lvNum) => $"{packNum}{lvNum}";

    static void Grant(GiftLevel gift)
    {
        switch (gift.GiftType)
        {
            case Items.Coin:
                CoinManager.Add(gift.Amount, CoinManager.FromGame);
                break;
            case Items.Heart:
                HeartManager.ActivateUnlimitedHeart(UnlimitedSeconds);
                break;
            default:
                Wallet.Gain(gift.GiftType, gift.Amount);
                Wallet.Save();
                break;
        }
    }

    GiftLevel? Find(int packNum, int lvNum) => Array.Find(giftLevelsForB, gift =>
        gift.LvNum == lvNum && (gift.PackNum is { } only ? only == packNum : packNum >= 0 && packNum < packageCount));
}
