/*
 * Turns the finished levels into the JSON files under the content folder. Write reads the
 * costumes, which must already be there, saves the daily packs and boards, then one file for each
 * package, and last the root file that refers to them all. The outer objects are text templates,
 * while Lines serializes their entries one by one.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Data;

namespace Pairlume.Tools.Levels;

/// <summary>Writes the catalogue's files with one entry to a line, so that a changed level is a changed line.</summary>
sealed class CatalogueWriter(string content)
{
    const string Root = "config/Data.json", Costumes = "config/Costumes.json";
    const string DailyBoards = "levels/daily-boards.json", DailyPacks = "levels/daily-packs.json";

    /// <summary>
    /// Copies the shared options before changing them. Leaving out nulls is what drops the key from
    /// daily boards, which Stored is given as null.
    /// </summary>
    static readonly JsonSerializerOptions OneLine = new(ContentJson.Options)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    public void Write(ILookup<string, MadeLevel> chapters)
    {
        var costumes = File.ReadAllText(Path.Combine(content, Costumes));
        var dailies = chapters.SelectMany(chapter => chapter).Where(level => level.Plan.IsDaily);
        var wardrobe = JsonSerializer.Deserialize<Data.CharacterItem[]>(costumes, OneLine)!;
        Save(DailyPacks, Lines(DailyCalendar.Packs(wardrobe)));
        Save(DailyBoards, Lines(dailies.Select(level => Stored(level.Entry, key: null))));

        // The spread runs WritePackage for each title at once, so the package files are on disk
        // before the root file lists their paths.
        string[] packages = [.. Curriculum.Titles.Select((_, number) => WritePackage(number, chapters))];
        Save(Root, $$"""
            {
              "gameData": { "key": "gameData" },
              "character": { "key": "character" },
              "characterItems": "{{Costumes}}",
              "dailyBoards": "{{DailyBoards}}",
              "dailyPacks": "{{DailyPacks}}",
              "packages": {{Lines(packages, "  ")}}
            }
            """);
    }

    string WritePackage(int number, ILookup<string, MadeLevel> chapters)
    {
        var name = Curriculum.PackageName(number);
        // A lookup gives an empty sequence for a name it lacks, so a package without levels would
        // get empty lists rather than an exception.
        var (file, levels) = ($"levels/{name}.json", chapters[name]);
        var entries = levels.Select(level => Stored(level.Entry, $"level_{number}_{level.Plan.Index}"));

        // Clearing the packages before it, which is what unlocks it, earns at least a star a level.
        Save(file, $$"""
            {
              "key": "package_{{number}}",
              "id": "{{number}}",
              "display": "{{Curriculum.Titles[number]}}",
              "needStarCount": {{number * Curriculum.LevelsPerPackage}},
              "isPublished": true,
              "levels": {{Lines(entries, "  ")}},
              "collections": {{Lines(levels.Select(level => Drops(level.Plan.Index)), "  ")}}
            }
            """);
        return file;
    }

    /// <summary>Each level leaves out one kind in turn, so that all four drop equally often.</summary>
    static Collection Drops(int level)
    {
        const int Kinds = Package.COLLECTABLE_KINDS;
        // With four kinds, level 1 drops 1, 2 and 3 and leaves out 0, while level 2 drops 2, 3 and
        // 0 and leaves out 1.
        return new() { collection = [.. Enumerable.Range(level, Kinds - 1).Select(kind => kind % Kinds)] };
    }

    /// <summary>
    /// Only the members named here reach the files, so a new field of Level must be added here too.
    /// As the static type is object, the serializer goes by the runtime type and finds them.
    /// </summary>
    static object Stored(Level entry, string? key) => new
    {
        key,
        entry.missionTypes,
        entry.missionAmounts,
        entry.starScores,
        entry.tileSet,
        entry.spTileSet,
        entry.tiles,
    };

    static string Lines<T>(IEnumerable<T> entries, string indent = "")
    {
        // The indent is that of the line where the list begins: with two spaces, entries get four
        // and the closing bracket two. The opening bracket gets none, as it follows a property's
        // name.
        var lines = entries.Select(entry => $"{indent}  {JsonSerializer.Serialize(entry, OneLine)}");
        return $"[\n{string.Join(",\n", lines)}\n{indent}]";
    }

    void Save(string file, string text)
    {
        var path = Path.Combine(content, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text + "\n");
    }
}
