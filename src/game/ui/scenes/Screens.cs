/// <summary>The names by which scenes, overlays and popups are opened.</summary>
public static class Screens
{
    /// <summary>
    /// Each value is its constant's own name, and must equal, letter for letter, the name of a
    /// member under the "GameScene" root: Init files members by name, and the lookup in CoChange
    /// throws for one it lacks. Renaming a constant therefore means renaming its member.
    /// </summary>
    public const string MainScene = nameof(MainScene);
    public const string PackageScene = nameof(PackageScene);
    public const string LevelScene = nameof(LevelScene);
    public const string DailyScene = nameof(DailyScene);
    public const string PlayScene = nameof(PlayScene);
    public const string CollectionScene = nameof(CollectionScene);
    public const string CharacterScene = nameof(CharacterScene);

    /// <summary>
    /// Looked up among the overlays alone, so passing one of these to ChangeTo or ShowPopup
    /// compiles, but finds no member and throws.
    /// </summary>
    public const string PlayOverlay = nameof(PlayOverlay);
    public const string MenuOverlay = nameof(MenuOverlay);

    /// <summary>
    /// A popup's name is also the zone for which an interstitial may be due on entering and on
    /// leaving, so a renamed popup is another zone to the ad manager.
    /// </summary>
    public const string UpdatePopup = nameof(UpdatePopup);
    public const string ExitPopup = nameof(ExitPopup);
    public const string FeedbackPopup = nameof(FeedbackPopup);
    public const string RatePopup = nameof(RatePopup);

    /// <summary>
    /// ShowPopup refuses a popup that is on the stack, so a second question in the same popup has
    /// to go through QueuePopup, which opens it after the first has closed.
    /// </summary>
    public const string ConfirmPopup = nameof(ConfirmPopup);
    public const string SuccessPopup = nameof(SuccessPopup);
    public const string DataSyncConnectPopup = nameof(DataSyncConnectPopup);
    public const string DataSyncPopup = nameof(DataSyncPopup);
    public const string DataSyncSaveLoadPopup = nameof(DataSyncSaveLoadPopup);

    public const string ReadyPopup = nameof(ReadyPopup);
    public const string PausePopup = nameof(PausePopup);
    public const string NewBoardPopup = nameof(NewBoardPopup);
    public const string ContinuePopup = nameof(ContinuePopup);
    public const string FailPopup = nameof(FailPopup);
    public const string FreeItemPopup = nameof(FreeItemPopup);
    public const string ClearRibbonPopup = nameof(ClearRibbonPopup);
    public const string ClearPopup = nameof(ClearPopup);
    public const string HavingFunPopup = nameof(HavingFunPopup);
    public const string ShufflingPopup = nameof(ShufflingPopup);

    /// <summary>
    /// A new popup needs more than a name here: a member under the "PopupWnd" root, with the
    /// children "cam" and "curtain" that showing it requires.
    /// </summary>
    public const string PackageLockPopup = nameof(PackageLockPopup);
    public const string PackageClearPopup = nameof(PackageClearPopup);
    public const string SettingPopup = nameof(SettingPopup);
    public const string HeartPopup = nameof(HeartPopup);
    public const string StorePopup = nameof(StorePopup);
    public const string StarterPackPopup = nameof(StarterPackPopup);
    public const string WeekendSalePopup = nameof(WeekendSalePopup);
    public const string PurchaseItemPopup = nameof(PurchaseItemPopup);
    public const string GiftPopup = nameof(GiftPopup);
    public const string DailyRewardPopup = nameof(DailyRewardPopup);
    public const string DailyRewardReceivePopup = nameof(DailyRewardReceivePopup);
    public const string DailySpinPopup = nameof(DailySpinPopup);
    public const string DailyGameHelpPopup = nameof(DailyGameHelpPopup);
    public const string CollectionHelpPopup = nameof(CollectionHelpPopup);
    public const string AchievementPopup = nameof(AchievementPopup);
    public const string PushAlarmPopup = nameof(PushAlarmPopup);
}
