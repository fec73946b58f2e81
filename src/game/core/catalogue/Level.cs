using System.Text.Json.Serialization;
using MahjongCore;

namespace Data;

/// <summary>The definition of a stage.</summary>
public sealed class Level : ContextHolder<Level.Record>
{
    public const int STAR_COUNT = 3;

    /// <summary>The place in its package or daily pack, from 0.</summary>
    [JsonIgnore]
    public int index;

    /// <summary>Values of <see cref="Mission.MType"/>. When absent, the mission is to clear all tiles.</summary>
    public int[]? missionTypes;

    public int[]? missionAmounts;

    public int[]? starScores;

    /// <summary>The scores that earn one, two and three stars: none is needed when they are absent.</summary>
    [JsonIgnore]
    public IReadOnlyList<int> StarScores => starScores ?? new int[STAR_COUNT];

    /// <summary>The images that the deal may use. When absent, all of them.</summary>
    public int[]? tileSet;

    /// <summary>Beside a <see cref="tileSet"/>: whether flowers, and whether seasons, are dealt too.</summary>
    public bool[]? spTileSet;

    /// <summary>In the form of <see cref="TileCode"/>.</summary>
    public string[] tiles = [];

    /// <summary>The file that an error about this level names.</summary>
    [JsonIgnore]
    public string Source { get; set; } = DataContainer.ASSET_PATH;

    public ContentException Fault(string problem) =>
        new(Source, $"level {index}{(key.Length > 0 ? $" (\"{key}\")" : "")}: {problem}.");

    /// <summary>The same board as an entry with a record of its own.</summary>
    internal Level CopyFor(string key, int index)
    {
        var copy = (Level)MemberwiseClone();
        (copy.key, copy.index) = (key, index);
        return copy;
    }

    protected override void Mend(Record stored, RecordFaults faults)
    {
        faults.Clamp(ref stored.earnedStar, 0, STAR_COUNT);
        faults.Clamp(ref stored.bestScore, 0, int.MaxValue);
        faults.Clamp(ref stored.clearCount, 0, int.MaxValue);
        faults.Clamp(ref stored.continueCount, 0, int.MaxValue);
    }

    public sealed class Record
    {
        public bool isOpened;
        public int earnedStar;
        public int bestScore;
        public int clearCount;
        public int continueCount;
    }
}
