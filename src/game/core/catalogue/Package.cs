using System.Text.Json.Serialization;
using MahjongCore;

namespace Data;

/// <summary>A themed run of levels.</summary>
public sealed class Package : LevelPack<Package.Record>
{
    public const int COLLECTABLE_KINDS = 4;

    public string display = "";

    /// <summary>The stars shown on the package while it is locked.</summary>
    public int needStarCount;

    public bool isPublished;

    /// <summary>The wallet item "package_" + id unlocks the package.</summary>
    public string id = "";

    /// <summary>One for each level.</summary>
    public Collection[] collections = [];

    [JsonIgnore]
    public int TotalStarCount => levels.Length * Level.STAR_COUNT;

    protected override void Mend(Record stored, RecordFaults faults)
    {
        faults.Clamp(ref stored.lastLevelIndex, 0, levels.Length - 1);
        faults.Clamp(ref stored.earnedStarCount, 0, TotalStarCount);
        foreach (var kind in Enumerable.Range(0, COLLECTABLE_KINDS))
            faults.Clamp(ref stored.collectCount[kind], 0, int.MaxValue, $"collectCount[{kind}]");
    }

    public sealed class Record
    {
        public int lastLevelIndex;
        public int earnedStarCount;
        public bool isCleared;
        public bool isLocked = true;
        public bool hasEntered;
        public int[] collectCount = new int[COLLECTABLE_KINDS];
        public bool hasRewardReceived;
    }
}

/// <summary>The kinds of collectable that can drop on one level.</summary>
public sealed class Collection
{
    public int[] collection = [];
}
