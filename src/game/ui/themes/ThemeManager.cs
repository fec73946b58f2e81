/// <summary>Hands out the packages' themes, and keeps their decorations until the play screen wants one.</summary>
public sealed class ThemeManager : SingletonComponent<ThemeManager>
{
    /// <summary>Hides every theme's decoration.</summary>
    public static void Initialize()
    {
        foreach (var theme in MahjongTheme.All)
            theme.PlaySceneObject.SetActive(false);
    }

    /// <summary>Hides every decoration, this theme's too. A package beyond the list has the last theme.</summary>
    public static MahjongTheme GetTheme(int index)
    {
        Initialize();
        return MahjongTheme.All[Math.Clamp(index, 0, MahjongTheme.All.Count - 1)];
    }
}
