/*
 * Turns the text of a cloud save into a snapshot and writes that snapshot over the progress on
 * this computer. Read comes first: it parses the text and lets IsSound check the entries, so that
 * Restore can copy them without checks of its own. Restore then goes through the game record,
 * packages, daily packs, costume items and wallet, pairing saved and local entries by their place
 * in the arrays. The wallet has to be restored before the closing check on ads, which reads it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Data;
using MahjongCore;

public sealed partial class UserData
{
    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserData))]
    public sealed partial class Snapshots : JsonSerializerContext
    {
        public static RecordJson Json { get; } = new(new Snapshots());
    }

    /// <summary>Null, with a warning, unless the text is a snapshot that can be restored from end to end.</summary>
    public static UserData? Read(string json)
    {
        try
        {
            var snapshot = Snapshots.Json.Read<UserData>(json);
            // Thrown as a JsonException so that a bad entry ends like unreadable text, in the
            // catch below.
            return snapshot.IsSound() ? snapshot : throw new JsonException("An entry is null or out of range.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The cloud file is damaged. {error.Message}");
            return null;
        }
    }

    /// <summary>Puts this progress in the place of the computer's, in one flush.</summary>
    public void Restore()
    {
        // Stays open until the method returns, so the saves made by the helpers fall within it
        // too.
        using var once = Prefs.Transaction();
        RestoreGameRecord();
        foreach (var (saved, package) in Match(packages, Root.packages, "packages"))
        {
            (package.record.isCleared, package.record.isLocked) = (saved.IsCleared, saved.IsLocked);
            package.SaveContext();
            RestoreLevels(saved.levels, package.levels);
        }

        foreach (var (saved, pack) in Match(dailyPackages, Root.dailyPacks, "daily packs"))
            RestoreLevels(saved.levels, pack.levels);
        foreach (var (saved, item) in Match(characterItems, Root.characterItems, "costume items"))
        {
            item.record.isCollected = saved.IsCollected;
            item.SaveContext();
        }

        RestoreWallet();
        Prefs.SetString(RewardDateKey, dailyRewardDate);
        Prefs.SetInt(RewardIndexKey, dailyRewardIndex);
        if (ViredEzid.IsRich || Wallet.GetItemCount(Items.AdFree) > 0)
            Director.StopAds();
    }

    /// <summary>
    /// A null entry fails the pattern like a number out of range does, and one bad level refuses
    /// the whole snapshot.
    /// </summary>
    static bool AreSound(Level[]? levels) => levels is not null && Array.TrueForAll(
        levels, level => level is { EarnedStar: >= 0 and <= Data.Level.STAR_COUNT, BestScore: >= 0, ClearCount: >= 0 });

    static IEnumerable<(TSaved, TLocal)> Match<TSaved, TLocal>(TSaved[] saved, TLocal[] local, string what)
    {
        if (saved.Length > local.Length)
            Log.Warning($"The cloud file has {saved.Length} {what}, the game {local.Length}; the rest are skipped.");
        // Zip stops at the shorter array. Ten saved against eight local give eight pairs and a
        // warning; five against eight give five, and the last three keep what the computer had.
        return saved.Zip(local);
    }

    static void RestoreLevels(Level[] savedLevels, Data.Level[] levels)
    {
        foreach (var (saved, level) in Match(savedLevels, levels, "levels"))
        {
            var record = level.record;
            (record.earnedStar, record.clearCount) = (saved.EarnedStar, saved.ClearCount);
            (record.bestScore, record.isOpened) = (saved.BestScore, saved.IsOpened);
            level.SaveContext();
        }
    }

    bool IsSound() =>
        Array.TrueForAll(packages, package => AreSound(package?.levels))
        && Array.TrueForAll(dailyPackages, pack => AreSound(pack?.levels))
        && Array.TrueForAll(characterItems, item => item is not null)
        && Array.TrueForAll(items, item => item is { count: >= 0 });

    void RestoreGameRecord()
    {
        // The screens index these without a check, and the file may come from another version.
        Array.Resize(ref gameData.tutorialCleared, Math.Max(gameData.tutorialCleared.Length, GameData.TUTORIAL_COUNT));
        // Resize cuts a longer array and fills a shorter one with default values. The tutorials'
        // array above is only ever lengthened, while this one gets its exact length.
        Array.Resize(ref gameData.dailyRewardReceived, GameData.REWARD_DAYS);
        // With ten packages, a saved 12 becomes 9.
        gameData.lastPlayedPack = Math.Clamp(gameData.lastPlayedPack, 0, Root.packages.Length - 1);
        Root.gameData.record = gameData;
        Root.gameData.SaveContext();
    }

    /// <summary>
    /// Items are matched by id, not by place, and one that the file doesn't name keeps its count.
    /// </summary>
    void RestoreWallet()
    {
        // The ad-free mark is granted rather than copied, so that a restore leaves it at one.
        var adFree = Array.Exists(items, item => item is { id: Items.AdFree, count: > 0 })
            ? Context.Config?.GetShopItemByID(ShopIds.AdFree)
            : null;
        foreach (var saved in items)
        {
            // Left to the grant below. When the shop item can't be found, adFree is null and the
            // saved count is copied like any other.
            if (adFree is not null && saved.id == Items.AdFree)
                continue;
            if (Wallet.Get(saved.id) is { } item)
                item.count = saved.count;
            else
                Log.Warning($"The cloud file has an item \"{saved.id}\" that the wallet lacks; it is skipped.");
        }

        // A wallet that already holds the mark gets no second one.
        if (adFree is not null && Wallet.GetItemCount(Items.AdFree) == 0)
            Wallet.Gain(adFree, Wallet.Bought);
        Wallet.Save();
    }
}
