using System.Diagnostics.CodeAnalysis;
using System.Text;
using MahjongCore.Diagnostics;
using ReadWriteCsv;

public enum LocaleType { EN, SE, DK, NO, DE, MAX_LOCALE }

/// <summary>
/// Texts by key in the device's language. A table's first line holds the keys; each further one a language.
/// </summary>
public static class Locale
{
    sealed class State : ISetUpOnFirstUse
    {
        public readonly Dictionary<string, string> StringTable = [];

        public readonly LocaleType Current = Device.Culture.TwoLetterISOLanguageName switch
        {
            "da" => LocaleType.DK,
            "de" => LocaleType.DE,
            "no" or "nb" or "nn" => LocaleType.NO,
            "sv" => LocaleType.SE,
            _ => LocaleType.EN,
        };

        public void SetUp()
        {
            LoadStringTable("Config/LangText");
            LoadStringTable("StringTable");
        }
    }

    static State Own => Run.State<State>();

    public static LocaleType current => Own.Current;

    public static string name => current.ToString();

    /// <summary>The key itself when it has no text.</summary>
    [return: NotNullIfNotNull(nameof(key))]
    public static string? GetString(string? key) => key is null ? null : Own.StringTable.GetValueOrDefault(key, key);

    /// <summary>Adds a table. One that lacks the language gives its last line; a key keeps its first text.</summary>
    public static bool LoadStringTable(string resourceName)
    {
        if (Resources.LoadText(resourceName) is not { } text)
        {
            Debugger.LogWarning($"stringTable [{resourceName}] not found");
            return false;
        }

        using var reader = new CsvFileReader(new MemoryStream(Encoding.UTF8.GetBytes(text)));
        var line = new CsvRow();
        reader.ReadRow(line);
        List<string> keys = [.. line];
        while (reader.ReadRow(line) && line[0] != name) { }

        foreach (var (key, translation) in keys.Zip(line).Skip(1))
        {
            if (!Own.StringTable.TryAdd(key, translation))
                Debugger.LogWarning($"stringTable [{resourceName}] repeats the key {key}");
        }

        if (line.Count < keys.Count)
            Debugger.LogError($"Miss match Locale String Table : {keys[line.Count]}");
        else if (line.Count > keys.Count)
            Debugger.LogWarning($"stringTable [{resourceName}] has more texts than keys for {line[0]}");
        return true;
    }
}

/// <summary>One text in each language, which reads as that of the device's.</summary>
public sealed class LocaleString
{
    public string EN = "", SE = "", DK = "", NO = "", DE = "";

    public static implicit operator string(LocaleString text) => text.ToString();

    public void Set(LocaleType locale, string value) => In(locale) = value;

    public void SetAll(string value) => EN = SE = DK = NO = DE = value;

    public override string ToString() => In(Locale.current);

    ref string In(LocaleType locale)
    {
        switch (locale)
        {
            case LocaleType.SE: return ref SE;
            case LocaleType.DK: return ref DK;
            case LocaleType.NO: return ref NO;
            case LocaleType.DE: return ref DE;
            default: return ref EN;
        }
    }
}
