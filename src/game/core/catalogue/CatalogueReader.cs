/*
 * Loads a root file and the files it names, checking them while it builds a DataRoot. Read is the
 * way in: it takes the game data and the character from the root itself, and reads the daily
 * boards before the packs, because MakePack copies each day's level from them. Claim keeps one set
 * of keys across the files, so a package and a costume cannot share a key. A failed check throws,
 * so no partly filled catalogue is returned.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Data;

/// <summary>Puts the catalogue together from its files, and stops at the first thing that is wrong with them.</summary>
sealed partial class CatalogueReader
{
    /// <summary>The root file. Its texts are the paths of the others.</summary>
    sealed record Contents(
        GameData GameData, Character Character, string[] Packages, string CharacterItems, string DailyBoards,
        string DailyPacks);

    /// <summary>A stored daily pack, which names each day's board by its number.</summary>
    sealed record Month(string Key, string[] RewardTypes, int[] RewardAmounts, int[] Boards);

    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true)]
    [JsonSerializable(typeof(Contents))]
    [JsonSerializable(typeof(Month[]))]
    [JsonSerializable(typeof(Package))]
    [JsonSerializable(typeof(Level[]))]
    [JsonSerializable(typeof(CharacterItem[]))]
    sealed partial class Files : JsonSerializerContext
    {
        /// <summary>
        /// The options are copied because a serializer context ties the options it is given to
        /// itself.
        /// </summary>
        public static Files Tables { get; } = new(new(ContentJson.Options));
    }

    /// <summary>
    /// Read fills this and nothing empties it, so reading the same catalogue again takes a new
    /// reader; otherwise its first key would count as used twice.
    /// </summary>
    readonly HashSet<string> keys = [];

    /// <exception cref="ContentException">A file is missing or broken.</exception>
    public DataRoot Read(string path)
    {
        var file = Resources.FileOf(path, ".json");
        var contents = ReadFile(file, Files.Tables.Contents);
        Claim(file, "gameData", contents.GameData.key);
        Claim(file, "character", contents.Character.key);

        var boards = ReadList(contents.DailyBoards, Files.Tables.LevelArray);
        // The boards' own keys are not claimed, since the days made from them claim keys of their
        // own.
        CheckLevels(contents.DailyBoards, boards, isDaily: true);
        return new DataRoot
        {
            gameData = contents.GameData,
            packages = Array.ConvertAll(contents.Packages, ReadPackage),
            character = contents.Character,
            characterItems = ReadCostumes(contents.CharacterItems),
            dailyPacks = Array.ConvertAll(ReadList(contents.DailyPacks, Files.Tables.MonthArray),
                month => MakePack(contents.DailyPacks, month, boards)),
            dailyBoards = boards,
        };
    }

    static T ReadFile<T>(string file, JsonTypeInfo<T> json) where T : class =>
        Resources.ReadJson(file, json) ?? throw new ContentException(file, "the file is missing.");

    static T[] ReadList<T>(string file, JsonTypeInfo<T[]> json) where T : class =>
        WithoutGaps(file, ReadFile(file, json));

    /// <summary>
    /// JSON can put null into an array whose element type forbids it. IndexOf gives the first such
    /// place, or -1 when there is none: [a, null] fails with entry 1.
    /// </summary>
    static T[] WithoutGaps<T>(string file, T[] entries) where T : class =>
        Array.IndexOf(entries, null) is >= 0 and var gap
            ? throw new ContentException(file, $"entry {gap} is null.")
            : entries;

    static void CheckLevels(string file, Level[] levels, bool isDaily)
    {
        // The position in the array replaces any index from the file, and is set before the check
        // so that it is there when a fault is raised.
        foreach (var (index, level) in levels.Index())
        {
            (level.index, level.Source) = (index, file);
            if (LevelCheck.FindProblem(level, isDaily) is { } problem)
                throw level.Fault(problem);
        }
    }

    Package ReadPackage(string file)
    {
        var package = ReadFile(file, Files.Tables.Package);
        Claim(file, "the package", package.key);
        CheckLevels(file, WithoutGaps(file, package.levels), isDaily: false);
        // Levels and collections belong together by position. Zip stops quietly at the shorter
        // list, so unequal lengths must be caught first.
        if (WithoutGaps(file, package.collections).Length != package.levels.Length)
            throw new ContentException(file, "there must be one collection for each level.");

        foreach (var (level, drops) in package.levels.Zip(package.collections))
        {
            Claim(file, $"level {level.index}", level.key);
            if (drops.collection.Any(kind => kind is < 0 or >= Package.COLLECTABLE_KINDS))
                throw level.Fault("its collection names an unknown collectable");
        }

        return package;
    }

    CharacterItem[] ReadCostumes(string file)
    {
        var items = ReadList(file, Files.Tables.CharacterItemArray);
        foreach (var item in items)
            Claim(file, item.name, item.key);
        return items;
    }

    DailyPack MakePack(string file, Month month, Level[] boards)
    {
        Claim(file, "a pack", month.Key);
        // The pattern also fails when either array is null.
        if (month is not { RewardTypes.Length: DailyPack.PRIZE_COUNT, RewardAmounts.Length: DailyPack.PRIZE_COUNT })
            throw new ContentException(file, $"{month.Key}: a month has {DailyPack.PRIZE_COUNT} prizes.");

        var days = new Level[month.Boards.Length];
        foreach (var (index, board) in month.Boards.Index())
        {
            // Days count from 1 in the key but from 0 in the index: the third board of a month
            // "may" gets "may_3" and index 2. Inserting a board earlier in the list therefore
            // shifts the later keys to other boards.
            var key = string.Create(CultureInfo.InvariantCulture, $"{month.Key}_{index + 1}");
            Claim(file, month.Key, key);
            // ElementAtOrDefault gives null for a number below 0 or past the end, which leads to
            // the throw.
            days[index] = boards.ElementAtOrDefault(board)?.CopyFor(key, index)
                ?? throw new ContentException(file, $"{key}: there is no board {board}.");
        }

        return new DailyPack
        {
            key = month.Key,
            rewardTypes = month.RewardTypes,
            rewardAmounts = month.RewardAmounts,
            levels = days,
        };
    }

    /// <summary>Two entries with one key would overwrite each other's progress.</summary>
    void Claim(string file, string entry, string key)
    {
        if (key.Length == 0)
            throw new ContentException(file, $"{entry}: it has no key.");
        if (!keys.Add(key))
            throw new ContentException(file, $"{entry}: the key \"{key}\" is used twice.");
    }
}
