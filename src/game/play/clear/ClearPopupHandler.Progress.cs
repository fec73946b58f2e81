/*
 * Writes a won level into the save and offers its gift. RecordClear runs once the stars have
 * landed: it opens the next level, saves this one, shows a gift if due and then marks the package
 * as cleared. That order matters, because the gift's kind depends on the package not yet being
 * marked. A daily stage has no package and stops after its own level. OnClickReward answers the
 * gift popup later, through an event.
 */
using MahjongCore;

// What a clear changes in the save, and the gift that it may bring.
public sealed partial class ClearPopupHandler
{
    readonly VideoOffer giftOffer = new(Screens.GiftPopup) { GivesRespite = false };

    bool isFirstCleared;

    static Data.GameData GameData => DataContainer.Root.gameData;

    bool IsLastPackage => PackNum + 1 == DataContainer.Root.packages.Length;

    /// <summary>
    /// True only between the last missing clear and the moment SavePackageClearData sets isCleared,
    /// so it holds once for a package.
    /// </summary>
    static bool IsFirstPackageClear(Data.Package pack) =>
        pack.ClearedLevelCount == pack.levels.Length && !pack.record.isCleared;

    static string NameInEvents(Data.Package pack) => pack.display.Replace(" ", "");

    void SaveLastLevel()
    {
        currentPack?.record.lastLevelIndex = LevelNum;
        currentPack?.SaveContext();
    }

    void SendItemUsedData(int[] itemUsed)
    {
        var group = currentPack is null ? DailyGameManager.GetMonthName(PackNum) : NameInEvents(currentPack);
        LoggingSystem.logEvent($"{AnalyticsEvents.ItemUsed}{group}_{LevelNum}", string.Join(',', itemUsed));
    }

    void RecordClear()
    {
        // Spans all the saves below, and ends on the early return for a daily stage too.
        using var together = Prefs.Transaction();
        OpenNextLevel();
        SaveLevelData(entry);
        if (currentPack is null)
            return;

        ShowGiftPopup(currentPack);
        SavePackageClearData(currentPack);
    }

    void OpenNextLevel()
    {
        // No match on a daily stage, when the next level is already open, or past the end: in a
        // package of 10, level 9 asks for index 10 and gets null.
        if (currentPack?.levels.ElementAtOrDefault(LevelNum + 1) is not { record.isOpened: false } next)
            return;

        next.record.isOpened = true;
        next.SaveContext();
    }

    void SaveLevelData(Data.Level lv)
    {
        // An equal score is no new best and gets no badge.
        if (lv.record.bestScore < score)
        {
            lv.record.bestScore = score;
            StampBestBadge();
        }

        // A replay can't lower the stars: 2 after an earlier 3 leaves 3.
        lv.record.earnedStar = Math.Max(lv.record.earnedStar, currentLevel.StarCount);
        lv.record.clearCount++;
        lv.SaveContext();
        Log.Guard(() => Own.ClearedLevel?.Invoke(currentLevel));
        Log.Guard(() => Own.ChangeTotalStarCount?.Invoke(DataContainer.Root.TotalEarnedStarCount));
    }

    void SavePackageClearData(Data.Package pack)
    {
        // The first full clear moves the player on to the next package, or keeps them on the last.
        // Otherwise only a level's first clear makes this package the last played, and a replay
        // changes nothing.
        if (IsFirstPackageClear(pack))
        {
            pack.record.isCleared = true;
            pack.SaveContext();
            SaveLastPlayedPack(IsLastPackage ? PackNum : PackNum + 1);
            LoggingSystem.logEvent(AnalyticsEvents.CollectionData + NameInEvents(pack),
                string.Join(',', pack.record.collectCount));
        }
        else if (isFirstCleared)
        {
            SaveLastPlayedPack(PackNum);
        }
    }

    static void SaveLastPlayedPack(int packNum)
    {
        GameData.record.lastPlayedPack = packNum;
        GameData.SaveContext();
    }

    void ShowGiftPopup(Data.Package pack)
    {
        if (!GiftManager.IsGiftLevel(PackNum, LevelNum) || GiftManager.IsGiftReceived(PackNum, LevelNum))
            return;

        var packageKind = IsLastPackage ? GiftPopupHandler.Last : GiftPopupHandler.Clear;
        // A level that completes the package gets the Clear or Last kind, whose gift is granted
        // before the popup shows. The Gift kind waits for OnClickReward.
        var kind = IsFirstPackageClear(pack) ? packageKind : GiftPopupHandler.Gift;
        var (item, amount) = GiftManager.GetGiftInfo(PackNum, LevelNum);

        // A level's gift is the popup's to grant, and is offered again until it is.
        if (kind != GiftPopupHandler.Gift)
            GiftManager.GetGift(PackNum, LevelNum);
        Scene.ShowPopup(Screens.GiftPopup, new object[] { kind, item, amount });
    }

    void OnClickReward()
    {
        if (hasClaimed)
            return;

        // While the video runs, hasClaimed blocks both a second press and the ways out. It stays
        // false if no video starts, and the callback frees it whether or not the reward was
        // earned.
        hasClaimed = giftOffer.TryWatch(rewarded =>
        {
            hasClaimed = false;
            if (rewarded)
                GiftManager.GetGift(PackNum, LevelNum);
        });
    }
}
