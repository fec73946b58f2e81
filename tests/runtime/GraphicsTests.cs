/*
 * Checks the list of items a running game composes for drawing: which items are in it, in what
 * order, and when it is made anew. Other tests measure pictures and labels on their own, without
 * drawing. The drawing tests stage objects in a game made for each test, change them, and ask the
 * run for its list, mostly reading the order from sprite names.
 */
namespace Pairlume.Tests.Runtime;

public sealed class GraphicsTests : IDisposable
{
    readonly TestRun game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItemsAreListedByCameraThenDepthThenTreeOrderAndWhatCannotBeSeenIsLeftOut()
    {
        // Within one camera a greater z is drawn earlier, so z = 9 would put this picture first;
        // it comes last because its camera's depth counts before its z.
        var inner = Kit.Layer("inner", depth: 1, [Kit.Picture("tile_4").At(0, 0, 9)]);
        // The last three are the ones left out: one far to the side of the view, one scaled to
        // nothing and one wholly clear.
        TestRun.Stage(
            inner,
            Kit.Picture("tile_3").At(0, 0, -1).As(out SceneObject third),
            Kit.Picture("tile_1").Holding(Kit.Picture("tile_2")),
            Kit.Picture("tile_5").At(40, 0),
            Kit.Picture("tile_6").Scaled(0),
            Kit.Picture("tile_7").Tinted(Color.Clear));
        // Asks for the list at each call, so a moved object shows in the order without a frame in
        // between.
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
        // Each picture gets a stage and camera of its own, so a sprite's name in the list tells
        // which camera drew it.
        var cameras = new[] { "tile_1", "tile_2", "tile_3" }
            .Select(sprite => TestRun.Stage(Kit.Picture(sprite)).Require<Camera>()).ToArray();
        var layers = new[] { "tile_4", "tile_5", "tile_6" }
            .Select(sprite => new SceneObject(sprite).With(new Square(sprite)).Place().Require<Square>()).ToArray();
        string[] Order() => [.. game.Run.Draw().Items.ToArray().Select(item => item.Sprite!.Name)];

        cameras[0].Enabled = false;
        layers[0].Enabled = false;
        // The frame makes the switching off count: the first camera and layer then rejoin at the
        // end, giving 2, 3, 1 and 5, 6, 4. The second ones go off and on with no frame between and
        // keep their places.
        game.Frames();
        cameras[0].Enabled = layers[0].Enabled = true;
        cameras[1].Enabled = layers[1].Enabled = false;
        cameras[1].Enabled = layers[1].Enabled = true;
        Assert.Equal(["tile_2", "tile_3", "tile_1", "tile_5", "tile_6", "tile_4"], Order());

        game.Frames();
        cameras[2].Depth = -1;
        layers[2].Depth = 1;
        // Depth goes before the order of enabling, and runs opposite ways: a camera of lower depth
        // draws earlier, a top layer of higher depth does. The layers still come after all the
        // cameras.
        Assert.Equal(["tile_3", "tile_2", "tile_1", "tile_6", "tile_5", "tile_4"], Order());
    }

    [Fact]
    public void APictureIsMeasuredAgainWhenItsSpriteSizeFitOrPivotChanges()
    {
        var picture = new Picture("tile_1");

        // The default pivot is the middle, so the bounds start at minus half the size.
        Assert.Equal(new(-0.825f, -1.16f, 1.65f, 2.32f), picture.LocalBounds);
        picture.SpriteName = "fx_dot";
        Assert.Equal(new(-0.2f, -0.2f, 0.4f, 0.4f), picture.LocalBounds);
        picture.Size = new(2, 4);
        Assert.Equal(new(-1, -2, 2, 4), picture.LocalBounds);
        picture.Pivot = Vector2.Zero;
        Assert.Equal(new(0, 0, 2, 4), picture.LocalBounds);
        picture.FitWithin = Vector2.One;
        // The fit keeps the proportions: 2 by 4 within 1 by 1 is scaled by the smaller of 1/2 and
        // 1/4, giving 0.5 by 1.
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

        // A word with no place to break stays on one line, so only shrinking can bring it within
        // the box.
        Assert.Equal(lines, label.Lines.Count);
        // The lower bound rules out a label measured as empty; the extra 0.001 allows for
        // rounding.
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
        // Measured while aligned left, then compared after the change, so the label must lay
        // itself out again when its alignment is set. Breaking evenly shortens the longest line
        // from 21 characters to 18, and for the left row the width is compared with itself.
        var width = label.LocalBounds.Width;
        label.Align = align;

        Assert.Equal([first, second], label.Lines);
        Assert.InRange(label.LocalBounds.Width, 0.1f, width);
    }

    [Fact]
    public void AnEffectLivesUntilItsLastLayersLastParticleIsGone()
    {
        // The outer layer's particles are gone by about 0.3 s. The inner layer waits 0.5 s and
        // bursts then, so its particles last until about 0.7 s or a little later.
        var quick = new ParticleStyle { Sprites = ["fx_dot"], Burst = 5, Duration = 0.1f, Lifetime = 0.2f };
        TestRun.Stage(Kit.Effect(quick).As(out Particles effect).Holding(Kit.Effect(quick with { Delay = 0.5f })));

        effect.Play();
        game.Frames();
        // Five and not ten, as the delayed layer has not burst yet.
        Assert.Equal(5, game.Run.Draw().Items.Length);
        game.Seconds(0.6);
        // The outer layer is empty by now; the effect counts as alive through the layer it holds.
        Assert.True(effect.IsAlive);
        game.Seconds(0.2);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void AMissingSpriteIsReportedOnce()
    {
        game.Log.ExpectError("no sprite \"nothing\"");
        TestRun.Stage(Kit.Picture("nothing"));

        // Drawn twice, since the second draw meets the same missing sprite and must not report it
        // again.
        game.Run.Draw();
        game.Run.Draw();

        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void AFrameThatChangesNothingDrawnKeepsItsListAndEachChangeFillsItAnewAsComposingWould()
    {
        var texture = new Texture(4, 4);
        var effect = new ParticleStyle { Sprites = ["fx_dot"], Burst = 3, Duration = 0.1f, Lifetime = 0.2f };
        var stage = TestRun.Stage(
            Kit.Picture("tile_1").As(out SceneObject tile).Holding(Kit.Picture("tile_2").As(out SceneObject child)),
            Kit.Text("word").As(out SceneObject text),
            new SceneObject("painted").With(new Picture { Sprite = Sprite.Of(texture) }),
            Kit.Effect(effect).As(out SceneObject sparks),
            new SceneObject("clipped").With(new Clip(new(0, 0, 100, 100))).Holding(Kit.Picture("tile_3"))
                .As(out var clipped));
        var (camera, picture, label) = (stage.Require<Camera>(), tile.Require<Picture>(), text.Require<Label>());
        // Fetched before the first list is drawn, so that the later change to the veil is one of
        // colour alone.
        var fader = GUISceneFader.ValidateInstance();
        game.Frames();
        var list = game.Run.Draw();

        (string Change, Action Act)[] changes =
        [
            ("a move", () => tile.LocalPosition = new(1, 0, 0)),
            ("a turn", () => tile.Angle = 10),
            ("a scale", () => child.LocalScale = new(2, 2, 1)),
            ("an opacity", () => tile.Opacity = 0.5f),
            ("an object switched off", () => child.SetActive(false)),
            ("an object switched on", () => child.SetActive(true)),
            ("a graphic switched off", () => picture.Enabled = false),
            ("a graphic switched on", () => picture.Enabled = true),
            ("a colour", () => picture.Color = Color.Hex(0xff0000)),
            ("a graphic's scale", () => picture.Scale = new(1, 2)),
            ("a blend", () => picture.Blend = Blend.Add),
            ("a sprite", () => picture.SpriteName = "tile_4"),
            ("a size", () => picture.Size = new(1, 1)),
            ("a fill", () => picture.Fill = 0.5f),
            ("a text", () => label.Text = "other"),
            ("a text's style", () => label.Style = label.Style with { Drop = 0.1f }),
            ("a clip", () => clipped.Require<Clip>().Area = new(0, 0, 10, 10)),
            ("a camera's zoom", () => camera.Zoom = 2),
            ("a camera's background", () => camera.Background = Color.White),
            ("a new parent", () => child.SetParent(stage)),
            ("a new component", () => child.Add(new Solid { Size = new(1, 1) })),
            ("a burst", () => sparks.Require<Particles>().Play()),
            ("a redrawn texture", texture.Apply),
            ("the veil", () => fader.fadeColor = Color.Black.WithAlpha(0.5f)),
            ("a new size", () => game.Resize(300, 500)),
            ("an object destroyed", () => child.Destroy()),
        ];
        // The changes build on one another, so their order matters: the child is switched off
        // before on, then moved to the stage and given a component, and is destroyed last.
        foreach (var (change, act) in changes)
        {
            var kept = list.Generation;
            act();
            game.Frames();
            // The generation tells a refilled list from a kept one; the contents alone could not,
            // as the list object is used again.
            Assert.True(game.Run.Draw().Generation != kept, $"{change} kept the list");
            // Checks the list first drawn and not a new one: it must have been refilled in place,
            // with nothing left over from before the change.
            Assert.True(Composed(list), $"after {change}");
        }

        // Particles draw anew while they live; once gone, and with a value set again as it was, nothing changes.
        game.Seconds(0.5);
        // Half a second outlasts the burst, whose particles come within 0.1 s and live 0.2 s.
        var still = game.Run.Draw().Generation;
        picture.Color = picture.Color;
        label.Text = label.Text;
        game.Frames(3);
        Assert.Equal(still, game.Run.Draw().Generation);
        Assert.True(Composed(list));
    }

    /// <summary>Whether the list holds what composing the world afresh gives.</summary>
    bool Composed(DrawList list)
    {
        // Composed into a list of its own, so the comparison does not touch the one the run keeps.
        var fresh = new DrawList();
        game.Run.Draw(fresh);
        return (fresh.Width, fresh.Height, fresh.Background) == (list.Width, list.Height, list.Background)
            && fresh.Items.SequenceEqual(list.Items) && fresh.Passes.SequenceEqual(list.Passes);
    }

    /// <summary>
    /// Draws a single item with the given sprite, which lets a top layer be told by name in the
    /// list like a picture.
    /// </summary>
    sealed class Square(string sprite) : TopLayer
    {
        protected override void Draw(DrawList list) => Fill(list, new(0, 0, 10, 10), Color.White, Sprites.Find(sprite));
    }
}
