using System.Text.Json.Serialization;
using MahjongCore;

/// <summary>The look of one package: an entry of "Config/Themes".</summary>
public sealed class MahjongTheme
{
    const string SettingsPath = "Config/Themes";

    public sealed record PackageColorSet(
        Color Bg, Color Layer1, Color Layer2, Color Layer3, Color Layer4, Color Layer5, Color Layer6,
        Color PinLight1, Color PinLight2);

    public sealed record PlayColorSet(
        Color OuterBG, Color Bg1, Color Bg2, Color Bg3, Color Bg4, Color GlassSet1, Color GlassSet2);

    sealed class State
    {
        public readonly MahjongTheme[] All =
            Resources.Load(SettingsPath, GameContent.Tables.MahjongThemeArray) is [_, ..] themes
            ? themes
            : throw new ContentException(Resources.FileOf(SettingsPath, ".json"), "There are no themes.");
    }

    public required PackageColorSet packageColorSet;
    public required PlayColorSet playColorSet;

    /// <summary>The picture of the collection's reward, named category_costume_size.</summary>
    public required string reward;

    /// <summary>One for each package, in the catalogue's order.</summary>
    public static IReadOnlyList<MahjongTheme> All => Run.State<State>().All;

    public required string Name { get; init; }

    public required Color TitleTextColor { get; init; }

    /// <summary>The white outline of the distant land on package and level select.</summary>
    public required string FarSkyline { get; init; }

    public required string NearSkyline { get; init; }

    /// <summary>What drifts around the package's picture.</summary>
    public required Drift PackageEffect { get; init; }

    /// <summary>What drifts behind the board.</summary>
    public required Drift Ambient { get; init; }

    /// <summary>What stands behind the board.</summary>
    public required IReadOnlyList<SceneryPiece> Decoration { get; init; }

    /// <summary>The play screen's copy of the decoration. <see cref="ThemeManager"/> hides it.</summary>
    [JsonIgnore]
    public SceneObject PlaySceneObject =>
        field is { IsDestroyed: false } ? field : field = Scenery.Decoration(this).Off();

    [JsonIgnore]
    public List<Color> PackageSceneColors
    {
        get
        {
            var set = packageColorSet;
            return
            [
                set.Bg, set.Layer1, set.Layer2, set.Layer3, set.Layer4, set.Layer5, set.Layer6,
                set.PinLight1, set.PinLight2,
            ];
        }
    }

    [JsonIgnore]
    public List<Color> PlaySceneColors
    {
        get
        {
            var set = playColorSet;
            return [set.OuterBG, set.Bg1, set.Bg2, set.Bg3, set.Bg4, set.GlassSet1, set.GlassSet2];
        }
    }

    [JsonIgnore]
    public Data.CharacterItem? CollectionReward =>
        reward.Split('_') is [_, var costume, ..] ? DataContainer.Root.GetCharacterItemWithName(costume) : null;
}
