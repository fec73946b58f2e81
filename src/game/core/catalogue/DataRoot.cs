using MahjongCore;

namespace Data;

/// <summary>The catalogue: every package, daily pack and costume, each with the player's progress on it.</summary>
public sealed class DataRoot
{
    public GameData gameData = new();

    /// <summary>In play order.</summary>
    public Package[] packages = [];

    public Character character = new();

    public CharacterItem[] characterItems = [];

    /// <summary>One a month, from the first month of the daily calendar.</summary>
    public DailyPack[] dailyPacks = [];

    /// <summary>The distinct boards that the days of the daily packs share. They own no records.</summary>
    public Level[] dailyBoards = [];

    /// <summary>Over the packages; daily stages do not count.</summary>
    public int TotalEarnedStarCount => packages.Sum(package => package.EarnedStarCount);

    public int TotalClearedCount => packages.Sum(package => package.ClearedLevelCount);

    public Level GetLevel(int packNum, int levelNum, bool isDaily) =>
        (isDaily ? dailyPacks[packNum].levels : packages[packNum].levels)[levelNum];

    /// <summary>Also 0 for a level of no package.</summary>
    public int GetPackageIndex(Level lv) =>
        Math.Max(0, Array.FindIndex(packages, package => package.levels.Any(level => level.tiles == lv.tiles)));

    /// <summary>The level's running number over all packages.</summary>
    public int GetTotalIndex(Level lv) =>
        packages.Take(GetPackageIndex(lv)).Sum(package => package.levels.Length) + lv.index;

    public CharacterItem? GetCharacterItemWithName(string name) =>
        Array.Find(characterItems, item => item.name == name);

    public CharacterItem? GetCharacterItemWithNumber(int category, int number) =>
        Array.Find(characterItems, item => item.category == category && item.number == number);

    /// <summary>By the number that stands for a costume as a prize: its category × 100 + its number.</summary>
    public CharacterItem? GetCharacterItemWithCode(int code) => GetCharacterItemWithNumber(code / 100, code % 100);

    /// <summary>The priced items from the cheapest up, then the rewards by type.</summary>
    public List<CharacterItem> GetCharacterItemsWithCategory(int category) =>
    [
        .. characterItems.Where(item => item.category == category)
            .OrderBy(item => item.price == 0)
            .ThenBy(item => item.price == 0 ? item.type : item.price),
    ];

    internal IEnumerable<IContextHolder> GetHolders() =>
    [
        gameData,
        .. packages.SelectMany(package => package.levels.Prepend<IContextHolder>(package)),
        character,
        .. characterItems,
        .. dailyPacks.SelectMany(pack => pack.levels.Prepend<IContextHolder>(pack)),
    ];
}
