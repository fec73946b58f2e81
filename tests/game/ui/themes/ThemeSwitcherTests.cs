/*
 * Tests how themed components follow the current theme. The constructor registers settings with
 * the themes day and night, and day, being first, is current at the start. A component applies its
 * entry for the current theme when it is placed, and again when ThemeHelper.ThemeName is set.
 * Entries are matched by theme name.
 */
namespace Pairlume.Tests.Ui;

public sealed class ThemeSwitcherTests : IDisposable
{
    const string Day = "day", Night = "night";

    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    readonly TestRun game = new();

    public ThemeSwitcherTests() =>
        Resources.Register(
            Theme.SettingsPath, new Theme { ThemeInfos = [new(Day, ["left_"]), new(Night, ["right_"])] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShippedSettingsStartWithTheirFirstTheme() =>
        Assert.Equal("Default", Resources.ReadJson("config/ThemeSettings.json", GameContent.Tables.Theme)!.ThemeName);

    [Fact]
    public void AHiddenComponentComesBackWithAThemeThatShowsIt()
    {
        // The null entry must be skipped without harm. The night entry leaves Enabled unset, which
        // counts as shown.
        var text = new ThemeText { ThemeItems = [null, new(Day) { Enabled = false }, new(Night) { Color = Blue }] };
        var shown = new SceneObject("text").With(new Label(), text).Place();
        Assert.False(shown.IsOn);

        ThemeHelper.ThemeName = Night;

        Assert.True(shown.IsOn);
        Assert.Equal(Blue, shown.Require<Label>().Color);
    }

    [Fact]
    public void OffsetsNeverAddUpAndAnUnknownThemeChangesNothing()
    {
        ThemeItem[] items = [new(Day) { Offset = new(1, 0) }, new(Night) { Offset = new(0, 2) }];
        var themed = new ThemeDefault { UseOffset = true, ThemeItems = items };
        var moved = new SceneObject("moved").At(5, 5, 1).With(themed).Place();

        ThemeHelper.ThemeName = Night;

        Assert.False(themed.Change("dusk"));
        // Day moved the object to (6, 5, 1). Night starts again from (5, 5, 1) and gives (5, 7,
        // 1), not (6, 7, 1).
        Assert.Equal(new(5, 7, 1), moved.LocalPosition);
    }

    [Fact]
    public void ASpriteKeepsItsNameInAnotherCollectionUnlessTheEntryNamesOne()
    {
        var picture = new Picture("left_wing_3");
        ThemeItem[] items =
            [new ThemeItemSprite(Day, "right_"), new ThemeItemSprite(Night, "left_", "wing_1"), new("dusk")];
        var themed = new ThemeSprite { Collection = "left_", ThemeItems = items };
        new SceneObject("wing").With(picture, themed).Place();
        Assert.Equal("right_wing_3", picture.SpriteName);

        ThemeHelper.ThemeName = Night;

        Assert.Equal("left_wing_1", picture.SpriteName);
        // An entry for "dusk" exists, yet Change still returns false.
        Assert.False(themed.Change("dusk"));
    }

    [Fact]
    public void AButtonTakesTheThemesTwoColours()
    {
        var face = new Solid();
        var colors = new ThemeItemColorUpDown(Day) { Color = Red, DownColor = Blue };
        var themed = new ThemeColorUpDown { ThemeItems = [colors] };
        var button = new SceneObject("button")
            .With(face, new BoxCollider(1, 1), new TouchItem(), new ColorUpDownItem(), themed);
        TestRun.Stage(button);
        Assert.Equal(Red, face.Color);

        game.Touch(PointerPhase.Down, button.ScreenPoint());

        Assert.Equal(Blue, face.Color);
    }

    /// <summary>
    /// left_ is first in day's list, so night answers with its own first, right_. An unknown theme
    /// returns the name unchanged and silently; a collection in no list also comes back unchanged,
    /// but with a warning.
    /// </summary>
    [Theory]
    [InlineData(Night, "left_", "right_", 0)]
    [InlineData("dusk", "left_", "left_", 0)]
    [InlineData(Night, "tile_", "tile_", 1)]
    public void CollectionsArePairedByPosition(string theme, string current, string expected, int warnings)
    {
        Assert.Equal(expected, Theme.Instance.GetCollection(theme, current));
        Assert.Equal(warnings, game.Log.Warnings.Count());
    }
}
