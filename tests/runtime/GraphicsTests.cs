namespace Pairlume.Tests.Runtime;

public sealed class GraphicsTests : IDisposable
{
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItemsAreListedByCameraThenDepthThenTreeOrderAndWhatCannotBeSeenIsLeftOut()
    {
        var inner = Kit.Layer("inner", depth: 1, [Kit.Picture("tile_4").At(0, 0, 9)]);
        TestRun.Stage(
            inner,
            Kit.Picture("tile_3").At(0, 0, -1).As(out SceneObject third),
            Kit.Picture("tile_1").Holding(Kit.Picture("tile_2")),
            Kit.Picture("tile_5").At(40, 0),
            Kit.Picture("tile_6").Scaled(0),
            Kit.Picture("tile_7").Tinted(Color.Clear));
        string[] Order() => [.. game.Run.Draw().Items.ToArray().Select(item => item.Sprite!.Name)];

        Assert.Equal(["tile_1", "tile_2", "tile_3", "tile_4"], Order());
        Assert.Equal(2, game.Run.Draw().Passes.Length);
        third.LocalPosition = new(0, 0, 1);
        Assert.Equal(["tile_3", "tile_1", "tile_2", "tile_4"], Order());
        third.LocalPosition = new(0, 0, -1);
        Assert.Equal(["tile_1", "tile_2", "tile_3", "tile_4"], Order());
    }

    [Fact]
    public void CamerasAndTopLayersOfEqualDepthsDrawInTheOrderOfEnablingAndOneSwitchedBackWithinAFrameKeepsItsPlace()
    {
        var cameras = new[] { "tile_1", "tile_2", "tile_3" }
            .Select(sprite => TestRun.Stage(Kit.Picture(sprite)).Require<Camera>()).ToArray();
        var layers = new[] { "tile_4", "tile_5", "tile_6" }
            .Select(sprite => new SceneObject(sprite).With(new Square(sprite)).Place().Require<Square>()).ToArray();
        string[] Order() => [.. game.Run.Draw().Items.ToArray().Select(item => item.Sprite!.Name)];

        cameras[0].Enabled = false;
        layers[0].Enabled = false;
        game.Frames();
        cameras[0].Enabled = layers[0].Enabled = true;
        cameras[1].Enabled = layers[1].Enabled = false;
        cameras[1].Enabled = layers[1].Enabled = true;
        Assert.Equal(["tile_2", "tile_3", "tile_1", "tile_5", "tile_6", "tile_4"], Order());

        game.Frames();
        cameras[2].Depth = -1;
        layers[2].Depth = 1;
        Assert.Equal(["tile_3", "tile_2", "tile_1", "tile_6", "tile_5", "tile_4"], Order());
    }

    [Fact]
    public void APictureIsMeasuredAgainWhenItsSpriteSizeFitOrPivotChanges()
    {
        var picture = new Picture("tile_1");

        Assert.Equal(new(-0.825f, -1.16f, 1.65f, 2.32f), picture.LocalBounds);
        picture.SpriteName = "fx_dot";
        Assert.Equal(new(-0.2f, -0.2f, 0.4f, 0.4f), picture.LocalBounds);
        picture.Size = new(2, 4);
        Assert.Equal(new(-1, -2, 2, 4), picture.LocalBounds);
        picture.Pivot = Vector2.Zero;
        Assert.Equal(new(0, 0, 2, 4), picture.LocalBounds);
        picture.FitWithin = Vector2.One;
        Assert.Equal(new(0, 0, 0.5f, 1), picture.LocalBounds);
    }

    [Theory]
    [InlineData("Short", 1)]
    [InlineData("One\nTwo", 2)]
    [InlineData("Averyveryverylongwordwithnoplacetobreak", 1)]
    [InlineData("A text that is far too long for its box must wrap and then shrink until all of it is inside", 4)]
    public void TextStaysInItsBox(string text, int lines)
    {
        var label = new Label(text) { Size = 0.5f, Box = new(5, 1.6f), Wraps = true };

        Assert.Equal(lines, label.Lines.Count);
        Assert.InRange(label.LocalBounds.Width, 0.1f, 5.001f);
        Assert.InRange(label.LocalBounds.Height, 0.1f, 1.601f);
    }

    [Theory]
    [InlineData(Align.Center, "Thank you for", "playing with Zida!")]
    [InlineData(Align.Left, "Thank you for playing", "with Zida!")]
    public void CentredLinesBreakEvenlyAndOthersAsLateAsTheyFit(Align align, string first, string second)
    {
        var label = new Label("Thank you for playing with Zida!")
        {
            Size = 0.4f,
            Box = new(6.8f, 2),
            Wraps = true,
            Align = Align.Left,
        };
        var width = label.LocalBounds.Width;
        label.Align = align;

        Assert.Equal([first, second], label.Lines);
        Assert.InRange(label.LocalBounds.Width, 0.1f, width);
    }

    [Fact]
    public void AnEffectLivesUntilItsLastLayersLastParticleIsGone()
    {
        var quick = new ParticleStyle { Sprites = ["fx_dot"], Burst = 5, Duration = 0.1f, Lifetime = 0.2f };
        TestRun.Stage(Kit.Effect(quick).As(out Particles effect).Holding(Kit.Effect(quick with { Delay = 0.5f })));

        effect.Play();
        game.Frames();
        Assert.Equal(5, game.Run.Draw().Items.Length);
        game.Seconds(0.6);
        Assert.True(effect.IsAlive);
        game.Seconds(0.2);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void AMissingSpriteIsReportedOnce()
    {
        game.Log.ExpectError("no sprite \"nothing\"");
        TestRun.Stage(Kit.Picture("nothing"));

        game.Run.Draw();
        game.Run.Draw();

        Assert.Single(game.Log.Errors);
    }

    sealed class Square(string sprite) : TopLayer
    {
        protected override void Draw(DrawList list) => Fill(list, new(0, 0, 10, 10), Color.White, Sprites.Find(sprite));
    }
}
