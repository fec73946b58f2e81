/// <summary>
/// Builds the manager's object, with each theme's play decoration held below it.
/// </summary>
public static class ThemeManagerTemplate
{
    public static SceneObject Build() =>
        new SceneObject(nameof(ThemeManager))
            .With(new ThemeManager())
            .Holding(MahjongTheme.All.Select(theme => theme.PlaySceneObject));
}
