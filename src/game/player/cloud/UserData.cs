using System.Text.Json.Serialization;
using Data;
using MahjongCore;

/// <summary>The player's progress as the cloud file holds it. A new one is a snapshot of this computer's.</summary>
public sealed partial class UserData
{
    public const string RewardDateKey = "dailyRewardDate";
    public const string RewardIndexKey = "dailyRewardIndex";

    // What a file leaves out keeps this computer's value. Without the two that are required, it is no save at all.
    public string updatedTime = TimeText();

    [JsonRequired]
    public GameData.Record gameData = Root.gameData.record;

    [JsonRequired]
    public Package[] packages = [.. Root.packages.Select(Package.Of)];

    public DailyPack[] dailyPackages = [.. Root.dailyPacks.Select(DailyPack.Of)];
    public CharacterItem[] characterItems = [.. Root.characterItems.Select(CharacterItem.Of)];
    public InventoryItem[] items = [.. Wallet.inventory];
    public string dailyRewardDate = Prefs.GetString(RewardDateKey);
    public int dailyRewardIndex = Prefs.GetInt(RewardIndexKey);

    static DataRoot Root => DataContainer.Root;

    /// <summary>The date over the time of day.</summary>
    public static string TimeText() => StoredDates.ToText(Clock.Now, "yyyy-MM-dd\nHH:mm:ss");

    public sealed class Package
    {
        public bool GainedReward;
        public bool IsCleared;
        public bool IsLocked;

        /// <summary>The number of levels in the package just before.</summary>
        public int baseIndex;

        public Level[] levels = [];

        internal static Package Of(Data.Package package, int index) => new()
        {
            IsCleared = package.record.isCleared,
            IsLocked = package.record.isLocked,
            baseIndex = index == 0 ? 0 : Root.packages[index - 1].levels.Length,
            levels = [.. package.levels.Select(Level.Of)],
        };
    }

    public sealed class DailyPack
    {
        public bool[] IsRewardReceived = new bool[Data.DailyPack.PRIZE_COUNT];
        public Level[] levels = [];

        internal static DailyPack Of(Data.DailyPack pack) =>
            new() { IsRewardReceived = [.. pack.record.isRewardReceived], levels = [.. pack.levels.Select(Level.Of)] };
    }

    public sealed class Level
    {
        public int EarnedStar;
        public int BestScore;
        public bool IsOpened;
        public int ClearCount;
        public int ContinueCount;

        internal static Level Of(Data.Level level) => new()
        {
            EarnedStar = level.record.earnedStar,
            BestScore = level.record.bestScore,
            IsOpened = level.record.isOpened,
            ClearCount = level.record.clearCount,
            ContinueCount = level.record.continueCount,
        };
    }

    public sealed class CharacterItem
    {
        public bool IsCollected;

        internal static CharacterItem Of(Data.CharacterItem item) => new() { IsCollected = item.record.isCollected };
    }
}
