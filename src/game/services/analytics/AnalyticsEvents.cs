/// <summary>The names of the analytics events. The subject is appended to one that ends in an underscore.</summary>
public static class AnalyticsEvents
{
    public const string BootTime = "BootTime";
    public const string LoadCompleteTime = "LoadCompleteTime";
    public const string Session = "session";
    public const string EndSession = "onEndSession";

    /// <summary>
    /// The first value is 1 for a cleared stage, 0 for a failed one and -1 for one that was
    /// interrupted. Seconds, stage name and stars follow, with -1 where there are no stars.
    /// </summary>
    public const string ClearInfo = "clearinfo";
    public const string LevelQuality = "LevelQuality";
    public const string LevelContinue = "LevelContinue_";
    public const string ContinueTaken = "UseItem";
    public const string GetItem = "GetItem";
    public const string ItemUsed = "ItemUsed_";
    public const string CollectionData = "CollectionData_";

    /// <summary>
    /// CloudAnalyticsHelper turns dots into underscores, so this one is sent as Pairlume_Use.
    /// </summary>
    public const string WalletUse = "Pairlume.Use";
    public const string WalletBuy = "Pairlume.Buy";
    public const string WalletEarn = "Pairlume.Earn";
    public const string CoinsAdded = "Buy_Item";
    public const string CoinsSpent = "Use_Item";
    public const string PurchaseHeart = "PurchaseHeart";

    public const string Impression = "impression_v3";
    public const string RewardAds = "RewardAds";

    public const string DataSync = "DataSync";
    public const string DataSyncUser = "DataSync.UID";
    public const string SocialLogin = "FB.Login";
    /// <summary>
    /// EventValues.ForLog knows a push token by this name alone, and writes (hidden) in place of
    /// its values. A token has to be sent under this constant to stay out of the log.
    /// </summary>
    public const string DeviceToken = "devicetoken";
    public const string PlayerStat = "PLAYER_STAT";
}
