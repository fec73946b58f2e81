/// <summary>A short way to the run's <see cref="Theme"/>.</summary>
public static class ThemeHelper
{
    public static string? ThemeName
    {
        get => Theme.Instance.ThemeName;
        set => Theme.Instance.ThemeName = value;
    }

    public static bool ContainsTheme(string themeName) => Theme.Instance.ContainsTheme(themeName);
}
