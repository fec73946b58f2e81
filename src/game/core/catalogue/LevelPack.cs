using System.Text.Json.Serialization;
using MahjongCore;

namespace Data;

/// <summary>What a package and a month of daily stages share: a row of levels, and the progress over them.</summary>
public abstract class LevelPack<T> : ContextHolder<T> where T : class, new()
{
    public Level[] levels = [];

    [JsonIgnore]
    public int EarnedStarCount => levels.Sum(level => level.record.earnedStar);

    [JsonIgnore]
    public int ClearedLevelCount => levels.Count(level => level.record.clearCount > 0);
}
