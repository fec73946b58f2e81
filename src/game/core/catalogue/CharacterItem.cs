using MahjongCore;

namespace Data;

/// <summary>One costume item.</summary>
public sealed class CharacterItem : ContextHolder<CharacterItem.Record>
{
    /// <summary>The values of <see cref="category"/>.</summary>
    public const int HEAD = 0, FACE = 1, CLOTH = 2, BODY = 3, SET = 4;

    const int Buyable = 0, CollectionReward = 1, DailyReward = 2;

    public string name = "";

    public int category;

    /// <summary>The number within its category.</summary>
    public int number;

    /// <summary>In coins.</summary>
    public int price;

    /// <summary>How the item is come by.</summary>
    public int type;

    public bool IsBuyable() => type == Buyable;

    public bool IsCollection() => type == CollectionReward;

    public bool IsDailyReward() => type == DailyReward;

    public sealed class Record
    {
        public bool isCollected;
    }
}
