/// <summary>What drifts around each package's picture on package select.</summary>
public static class PackageEffects
{
    const float PictureMiddle = 1;

    static readonly Vector2 Area = new(9.5f, 9.5f);

    /// <param name="effects">By package index, all off. Each plays for as long as it is switched on.</param>
    public static SceneObject Build(out SceneObject[] effects)
    {
        effects = [.. MahjongTheme.All.Select(theme => theme.PackageEffect.Build(Area).At(0, PictureMiddle).Off())];
        return new SceneObject("Effects").Holding(effects);
    }
}
