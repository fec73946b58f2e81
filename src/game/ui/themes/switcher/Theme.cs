using System.Text.Json.Serialization;
using MahjongCore.Diagnostics;

/// <param name="Collections">Prefixes of sprite names. The lists of all themes run in parallel.</param>
public sealed record ThemeInfo(string ThemeName, IReadOnlyList<string> Collections);

/// <summary>Switches every <see cref="ThemeBase"/> between the named themes of "Config/ThemeSettings".</summary>
public sealed class Theme
{
    public const string SettingsPath = "Config/ThemeSettings";

    sealed class State
    {
        public readonly Theme Loaded = Resources.Load(SettingsPath, GameContent.Tables.Theme) ?? new();
    }

    readonly List<ThemeBase> themeItems = [];

    public static Theme Instance => Run.State<State>().Loaded;

    public IReadOnlyList<ThemeInfo>? ThemeInfos { get; init; }

    /// <summary>At first the first theme's, if there is one.</summary>
    [JsonIgnore]
    public string? ThemeName
    {
        get => field ?? (ThemeInfos is [var first, ..] ? first.ThemeName : null);
        set
        {
            if (value == ThemeName)
                return;

            field = value;
            Change(value);
        }
    }

    public void Change(string? themeName)
    {
        // A copy, because showing one component's object can register those below it.
        foreach (var item in themeItems.ToArray())
            item.Change(themeName);
    }

    public void Register(ThemeBase item)
    {
        if (!themeItems.Contains(item))
            themeItems.Add(item);
        if (!string.IsNullOrEmpty(ThemeName))
            item.Change(ThemeName);
    }

    public void Unregister(ThemeBase item) => themeItems.Remove(item);

    public bool ContainsTheme(string themeName) => Find(themeName) is not null;

    /// <summary>The named theme's counterpart of a collection, or that collection when there is none.</summary>
    public string GetCollection(string themeName, string currentCollection)
    {
        foreach (var info in ThemeInfos ?? [])
        {
            if (info.Collections.ToList().IndexOf(currentCollection) is >= 0 and var position)
                return Find(themeName)?.Collections.ElementAtOrDefault(position) ?? currentCollection;
        }

        Debugger.LogWarning(ThemeInfos is null ? "Can't find theme item." : "Can't find pair theme collection.");
        return currentCollection;
    }

    ThemeInfo? Find(string themeName) => ThemeInfos?.FirstOrDefault(info => info.ThemeName == themeName);
}
