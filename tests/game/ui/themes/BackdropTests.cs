/*
 * Checks the themes' data and the backdrops drawn from them. The gap tests set each package's
 * background, save a picture for the eye, then paint the sky layers magenta and render again with
 * the shipped art. Magenta below the horizon means that the land leaves a hole. Each test has its
 * own TestRun and SkiaImaging, which are disposed together.
 */
using MahjongCore;
using Pairlume.Local;
using Pairlume.Render;
using Pairlume.Tools;

namespace Pairlume.Tests.Ui;

public sealed class BackdropTests : IDisposable
{
    static readonly Color Gap = new(1, 0, 1);

    readonly TestRun game = new();
    readonly SkiaImaging imaging = new(ContentFolder.Shipped);

    static IEnumerable<int> Packages => Enumerable.Range(0, MahjongTheme.All.Count);

    public void Dispose()
    {
        imaging.Dispose();
        game.Dispose();
    }

    [Fact]
    public void EveryPackageHasItsOwnColoursRewardAndPictures()
    {
        var themes = MahjongTheme.All;

        Assert.Equal(DataContainer.Root.packages.Length, themes.Count);
        Assert.Distinct(themes.Select(theme => theme.playColorSet));
        Assert.Distinct(themes.Select(theme => theme.packageColorSet));
        Assert.Distinct(themes.Select(theme => Assert.IsType<Data.CharacterItem>(theme.CollectionReward)));
        Assert.All(themes.Select(theme => theme.reward), sprite => Assert.True(Sprites.Exists(sprite)));
    }

    [Fact]
    public void ANewStageSwapsTheDecorationAndOnlyFairyLandHasNoFog()
    {
        ThemeManagerTemplate.Build().Place();
        TestRun.Stage(PlayBackdropTemplate.Build(out var changer), PlayBackdropTemplate.Fixed().As(out var title));

        // Going backwards leaves package 0 set when the loop ends.
        foreach (var package in Packages.Reverse())
        {
            changer.SetBackground(package);

            var theme = MahjongTheme.All[package];
            Assert.Same(theme, Assert.Single(MahjongTheme.All, each => each.PlaySceneObject.IsActive));
            Assert.Equal(theme.playColorSet.GlassSet2, changer.GetPackageSprite(6)![^1].Color);
            Assert.Equal(package != 10, changer.Object.Find("fog")!.IsActive);
        }

        Assert.Null(changer.GetPackageSprite(7));
        // Package 0 was set last and its theme is still active, so GetTheme(0) must be a different
        // theme, one that no package switches on.
        Assert.False(ThemeManager.GetTheme(0).PlaySceneObject.IsActive);
        Assert.True(title.Require<Particles>().IsPlaying);
    }

    [Theory]
    [InlineData("", 540, 960)]
    [InlineData("-wide", 840, 360)]
    [InlineData("-tall", 200, 720)]
    public void ThePlayBackdropsLandHasNoGap(string shape, int width, int height)
    {
        TestRun.Stage(PlayBackdropTemplate.Build(out var changer));
        game.Resize(width, height);

        foreach (var package in Packages)
        {
            changer.SetBackground(package);
            // The picture has to come before the check, which recolours the sky. SavePicture also
            // runs the frames that bring the new background into place.
            SavePicture($"PlayBackdrop-{package}{shape}");
            AssertNoSkyInTheLand([.. changer.GetPackageSprite(0)!, .. changer.GetPackageSprite(1)!]);
        }
    }

    [Theory]
    [InlineData("", 540, 960)]
    [InlineData("-wide", 840, 360)]
    public void TheSelectBackdropsLandHasNoGap(string shape, int width, int height)
    {
        TestRun.Stage(
            SelectBackdropTemplate.Build(out var changer),
            new SceneObject("package").With(new Picture()).At(0, -0.6f).As(out Picture picture),
            PackageEffects.Build(out var effects));
        game.Resize(width, height);

        foreach (var package in Packages)
        {
            changer.SetBackground(package);
            picture.SpriteName = $"packImage_{package}";
            effects[package].SetActive(true);
            SavePicture($"SelectBackdrop-{package}{shape}");
            // The effect belongs in the saved picture but is switched off before the pixels are
            // searched, where it could cover a gap.
            effects[package].SetActive(false);

            var clouds = MahjongTheme.All[package].packageColorSet.Layer1;
            // This colour must be read before the check below tints sky layers.
            Assert.Equal(clouds.WithAlpha(0.6f), changer.GetPackageSprite(1)![0].Color);
            AssertNoSkyInTheLand([.. changer.GetPackageSprite(0)!, .. changer.GetPackageSprite(7)!]);
        }
    }

    void SavePicture(string name) =>
        imaging.SavePng(game.Frames().Run.Draw(), Path.Combine(Repository.Artifacts, "screens", name + ".png"));

    void AssertNoSkyInTheLand(Graphic[] sky)
    {
        Scenery.Tint(sky, Gap);
        var seen = new Texture(Display.Width, Display.Height);
        imaging.Render(game.Run.Draw(), seen);

        // Screen Y counts up from the bottom and texture rows count down from the top. In a view
        // 960 high, a point 288 pixels up gives row 672, and rows 672 to 959 are searched.
        var horizon = Display.Height - (int)Camera.Main!.WorldToScreen(new(0, -4)).Y;
        for (var y = horizon; y < seen.Height; y++)
        {
            for (var x = 0; x < seen.Width; x++)
            {
                // The limits leave some room for blending, but a pixel half covered by black,
                // (0.5, 0, 0.5), does not count as sky.
                if (seen[x, y] is { R: > 0.8f, G: < 0.2f, B: > 0.8f })
                    Assert.Fail($"The sky shows at ({x}, {y}).");
            }
        }
    }
}
