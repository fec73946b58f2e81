/*
 * Drives the widgets and the scene manager the way a player would: each test builds a small tree
 * with Kit, puts it on a stage or canvas, and sends touches through TestRun. Frames lets the new
 * objects start, and Seconds lets movements finish before positions, colours or reports are read.
 * The last tests use ScreenRig, which supplies a set of scenes and notes their entering and
 * leaving, to test changes of scene and the manager's single operations.
 */
using Alpha;
using Pairlume.Tests.Ui;
using Vorn;

namespace Pairlume.Tests.Extras;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// Screen pixels per world unit: the 960 pixel high screen shows 20 units, and its 540 pixels
    /// of width show 11.25.
    /// </summary>
    const float Unit = 48;

    /// <summary>
    /// The centre of the 540 by 960 screen, where the stage's origin appears.
    /// </summary>
    static readonly Vector2 Middle = new(270, 480);

    readonly TestRun game = new(setup => setup with { Services = [Driver.Imaging] });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Items stand 4 units apart, so a quarter is 1 unit: 0.5 springs back and 1.5 moves on. A drag
    /// of 9.5 stops at the last item, and one the other way stays at the first.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(-1.5f, 1)]
    [InlineData(-9.5f, 2)]
    [InlineData(3, 0)]
    public void TheCarouselSettlesOnANeighbourAfterAQuarterOfTheWay(float drag, int index)
    {
        var root = Kit.Group("root", Enumerable.Range(0, 3).Select(i => Kit.Group("item").At(4 * i, 0)));
        var view = new ScrollView(root, root.Children);
        TestRun.Stage(Kit.Group("view", root).With(new BoxCollider(40, 10), view));

        game.Frames().Drag(Middle, Middle + new Vector2(drag * Unit, 0), frames: 40).Seconds(3);

        Assert.Equal(index, view.GetScrollIndex());
        // The root is what moves, so the chosen item has to end at the world's X origin.
        Assert.Equal(0, root.Children[index].Position.X, 0.001f);
    }

    [Fact]
    public void TheCarouselReportsItsMovesStaysForACrossDragAndSettlesAtOnceWithoutSpeed()
    {
        var root = Kit.Group("root", Enumerable.Range(0, 3).Select(i => Kit.Group("item").At(4 * i, 0)));
        var heard = new List<string>();
        var view = new ScrollView(root, root.Children)
        {
            bounceBackSpeed = 0,
            onScrollBegin = _ => heard.Add("begin"),
            onScroll = _ => heard.Add("scroll"),
            onScrollEnd = _ => heard.Add("end"),
        };
        TestRun.Stage(Kit.Group("view", root).With(new BoxCollider(40, 10), view));
        game.Frames();
        // Whatever start-up reported is dropped, so the lists below hold only what each step
        // causes.
        heard.Clear();

        // An index past the end is held to the last item. A jump from code reports a scroll and an
        // end but no begin, which belongs to a drag.
        view.SetScrollIndex(9, 0);
        Assert.Equal((2, 0), (view.GetScrollIndex(), root.Children[2].Position.X));
        Assert.Equal(["scroll", "end"], heard);

        heard.Clear();
        // A drag across the carousel's direction is still reported, but the items stay exactly
        // where they were.
        game.Drag(Middle, Middle + new Vector2(0, 2 * Unit), frames: 10);
        Assert.Equal((2, 0), (view.GetScrollIndex(), root.Children[2].Position.X));
        Assert.Equal(["begin", "scroll", "end"], heard);

        heard.Clear();
        // At a speed of 0 the item is in place as soon as the finger lifts, so no time passes
        // before the exact comparison.
        game.Drag(Middle, Middle + new Vector2(1.5f * Unit, 0), frames: 10);
        Assert.Equal((1, 0), (view.GetScrollIndex(), root.Children[1].Position.X));
        Assert.Equal(["begin", "scroll", "scroll", "end"], heard);
    }

    [Fact]
    public void AListInACanvasPagerKeepsItsOwnDragsAndHandsOnTheOthers()
    {
        var rows = Kit.Group("rows");
        // The list scrolls only up and down and the pager around it only sideways, so the
        // direction of a drag decides which of them gets it.
        var list = Kit.Group("list", rows).With(new CanvasRect(100, 400), new BoxCollider(100, 400),
            new UScrollRect(rows) { horizontal = false, inertia = false });
        var content = Kit.Group("content", list, Kit.Group("b").With(new CanvasRect(200, 400)),
            Kit.Group("c").With(new CanvasRect(100, 400)));
        var appeared = new List<int>();
        var pager = new UScrollPage
        {
            pageGap = 10,
            useIndicator = true,
            onAppearPage = (index, _) => appeared.Add(index)
        };
        Canvas.Build("canvas", 0, new(540, 960),
            Kit.Group("pager", content)
                .With(new CanvasRect(300, 400), new CanvasScrollArea(content) { vertical = false }, pager)).Place();

        // The canvas has the screen's size, so the 100 pixels dragged are 100 units of list
        // movement, and the pager stays on page 0.
        game.Frames().Drag(Middle, Middle + new Vector2(5, 100)).Seconds(1);
        Assert.Equal((0, 100), (pager.CurrentIndex, MathF.Round(rows.LocalPosition.Y)));
        // This drag starts on the list too but runs sideways: the pager takes it, and the list
        // keeps its 100.
        game.Drag(Middle, Middle - new Vector2(45, 5), frames: 4).Seconds(2);
        Assert.Equal((1, 100), (pager.CurrentIndex, MathF.Round(rows.LocalPosition.Y)));
        // From page 1 the second call has nowhere to go: the pager stays on page 2, and no page is
        // reported twice.
        pager.MoveNext();
        pager.MoveNext();
        game.Frames(2);

        // The first page stands at half the pager's width. Each later one is the previous position
        // plus that page's width and the gap: 150 + 100 + 10 = 260, then 260 + 200 + 10 = 470.
        Assert.Equal([150, 260, 470], content.Children.Select(page => page.LocalPosition.X));
        Assert.Equal([0, 1, 2], appeared);
        Assert.Equal([false, false, true], World.Objects.Where(each => each.Name == "Mark").Select(mark => mark.IsOn));
    }

    [Fact]
    public void PagesAddedOrTakenOutReLayTheRowAndItsMarks()
    {
        var content = Kit.Group("content").With(new CanvasRect(0, 0));
        var pager = new UScrollPage { pageGap = 10, useIndicator = true };
        Canvas.Build("canvas", 0, new(540, 960), Kit.Group("pager", content)
            .With(new CanvasRect(300, 400), new BoxCollider(300, 400), new CanvasScrollArea(content) { vertical = false }, pager))
            .Place();
        float[] Marks() => [.. World.Objects.Where(each => each.Name == "Indicator").Select(mark => mark.LocalPosition.X)];
        float X() => content.LocalPosition.X;
        game.Frames();
        // Without pages the index is -1, not 0; the first page added makes it 0.
        Assert.Equal((-1, 0), (pager.CurrentIndex, pager.PageCount));

        foreach (var width in new[] { 100, 200, 100, 50 })
            pager.AddPage(Kit.Group("page").With(new CanvasRect(width, 400)).Place().Require<CanvasRect>());
        var dot = Sprites.Find(pager.indicatorSelected)!.Size.X * Sprite.PixelsPerUnit;
        Assert.Equal([150, 260, 470, 580], content.Children.Select(page => page.LocalPosition.X));
        // The content is moved by minus the current page's position, and its width is the last
        // position plus half the pager: 580 + 150 = 730.
        Assert.Equal((0, -150, 730), (pager.CurrentIndex, X(), content.Require<CanvasRect>().Size.X));
        // Marks stand one dot apart, and the first is at minus half their number, so four marks
        // run from -2 to 1 dots.
        Assert.Equal([-2 * dot, -dot, 0, dot], Marks());

        // The error must be announced before the call that logs it. Index 4 is one past the last
        // of four pages.
        game.Log.ExpectError("UScrollPage.RemovePage : Out of index");
        Assert.Null(pager.RemovePage(4));
        // Taking out the last page hands it back and shortens the content to 470 + 150 = 620.
        Assert.Equal(50, pager.RemovePage(3)!.Size.X);
        game.Frames();
        Assert.Equal((620, 3), (content.Require<CanvasRect>().Size.X, Marks().Length));

        pager.MoveTo(2);
        game.Frames();
        // After one frame the content must be strictly between page 0 at -150 and page 2 at -470,
        // which shows that MoveTo glides.
        Assert.InRange(X(), -469, -151);
        game.Seconds(2);
        // The glide has ended, and there is no page after the last, so nothing moves.
        pager.MoveNext();
        Assert.Equal((2, -470), (pager.CurrentIndex, X()));
        pager.MovePrev();
        pager.CurrentIndex = 9;
        // No frame has passed since the calls, so the content has to jump to -260 at once, and the
        // index 9 must have been ignored.
        Assert.Equal((1, -260), (pager.CurrentIndex, X()));

        // Quick, but too slow a frame to count as a swipe: the page stays.
        game.Drag(Middle, Middle - new Vector2(8, 0), frames: 4).Seconds(1);
        Assert.Equal((1, -260), (pager.CurrentIndex, X()));
        Assert.Equal([false, true, false], World.Objects.Where(each => each.Name == "Mark").Select(mark => mark.IsOn));
    }

    [Fact]
    public void TheSlideSwitchFollowsATapOrASlideButNotBoth()
    {
        var touch = new TouchItem();
        var look = Kit.Group("switch", Kit.Sliced("rounded", 4, 1).As(out Picture track),
            Kit.Sliced("rounded", 4, 1).As(out Picture cover),
            Kit.Sliced("rounded", 1, 1).As(out Picture knob));
        var slider = new IOSSwitch(touch, cover, track, knob) { cam = TestRun.Stage(look).Require<Camera>() };
        look.With(new BoxCollider(4, 1), touch, slider);

        game.Frames().TapAt(Middle).Seconds(1);
        // The track reaches 2 units to each side and the knob stops 0.1 short of its end, hence
        // 1.9, and -1.9 when off.
        Assert.Equal((true, 1.9f), (slider.IsOn, knob.WorldBounds.XMax));
        // The slide begins and ends on the switch. Were its release also taken as a tap, the
        // switch would turn off and straight on again.
        game.Drag(Middle + new Vector2(Unit, 0), Middle - new Vector2(Unit, 0), frames: 30).Seconds(1);
        Assert.Equal((false, -1.9f), (slider.IsOn, knob.WorldBounds.X));
    }

    [Fact]
    public void PressLooksComeAndGoWithTheFinger()
    {
        var touch = new TouchItem();
        var button = Kit.Picture("disc").As(out Picture face).Holding(Kit.Line("a").As(out Label label));
        TestRun.Stage(button.With(new BoxCollider(2, 2), touch, new UButtonScale(touch),
            new ColorButton(touch, button) { downColor = Color.Black, upColorOriginal = true },
            new ItemColorUpDown { tweenItems = [null, new(label.Object, Palette.Ink, Palette.Gold)] }));

        game.Frames().Touch(PointerPhase.Down, Middle).Seconds(0.5);
        Assert.Equal((1.1f, Color.Black, Palette.Gold), (button.LocalScale.X, face.Color, label.Color));
        // The finger slides to the screen's corner without lifting; leaving the button is enough
        // to undo all three looks.
        game.Touch(PointerPhase.Move, default).Seconds(0.5);
        Assert.Equal((1, Color.White, Palette.Ink), (button.LocalScale.X, face.Color, label.Color));
    }

    [Fact]
    public void ANineSliceKeepsItsBordersAndASpotIsDrawnIntoATexture()
    {
        // At a height of 30 it lies outside the camera's 20 units, so it doesn't show in the
        // texture read below.
        var sliced = Kit.Picture("disc").At(0, 30).Scaled(4, 1).With(new NineSliceSprite());
        var spot = new PlaneRoundSpotObject { outerRadius = 4, colorOuterBlur = new(1, 0, 0) };
        var snapshot =
            TestRun.Stage(sliced, Kit.Group("spot").With(spot)).Require<Camera>().Object.Add<RenderTextureCamera>();

        game.Frames();
        var texture = snapshot.BuildTexture2D();

        // The mesh is in the object's own space, which is stretched by 4, so a border of 0.05 here
        // is 0.2 wide in the world.
        Assert.Equal([-1, -0.95, 0.95, 1],
            sliced.Require<Shape>().Mesh!.Vertices[..4].Select(vertex => Math.Round(vertex.X, 3)));
        // The counts fit a fan: a centre and 36 rim points make 36 triangles, or 108 indices.
        Assert.Equal((37, 108), (spot.Mesh!.Vertices.Length, spot.Mesh.Triangles.Length));
        // The spot is full red in the middle, half transparent further out and absent at the
        // corner.
        Assert.True(texture[128, 128] is { R: > 0.9f, A: > 0.9f } && texture[160, 128].A is > 0.1f and < 0.6f
            && texture[5, 5].A == 0);
    }

    [Fact]
    public void StretchersAndAnchorsFollowAWideWindow()
    {
        // At 20 units of height this window is 36 wide. The first picture fills all of it, while
        // the second keeps its 2 to 1 shape and so is 36 by 18.
        game.Resize(1800, 1000);
        var stage = TestRun.Stage().As(out Camera camera);
        stage.Holding(
            Kit.Picture("disc").With(new Stretcher(camera)).As(out Picture filled),
            Kit.Sliced("rounded", 2, 1).With(new SpriteStretcher { useDimensions = true }).As(out Picture fitted),
            Kit.Group("corner").At(15, 9).With(new GUIAnchor2 { anchor = new(right: true, top: true) })
                .As(out SceneObject corner));

        game.Frames();

        Assert.Equal(0, Vector2.Distance(new(36, 20), filled.WorldBounds.Size), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(36, 18), fitted.Size), 0.01f);
        Assert.Equal(0, Vector3.Distance(new(18, 9, 0), corner.Position), 0.01f);
    }

    [Theory]
    [InlineData("Memory", true)]
    [InlineData("Adreno (TM) 330", false)]
    public void ACameraIsBlurredOrWhereThatIsSlowCovered(string graphics, bool blurs)
    {
        // The graphics name alone picks the route, so it is set before the blur is asked for.
        game.Device.GraphicsName = graphics;
        Boot.RegisterTemplates();
        TestRun.Stage(Kit.Picture("backdrop"), Kit.Picture("logo").At(0, 5)).As(out Camera camera);

        Scene.SetBlur(camera, true);
        game.Seconds(0.5).SavePicture(blurs ? "Blur" : "Blur-block");
        // Exactly one of the two may be there: a blur on the camera, or a live replacement in
        // front of it.
        Assert.Equal((blurs, !blurs), (camera.Blur > 0, Scene.blurReplacement is { IsLive: true }));

        Scene.SetBlur(camera, false);
        game.Seconds(0.5);
        Assert.Equal((0, false), (camera.Blur, Scene.blurReplacement is { IsLive: true }));
    }

    [Fact]
    public void ABlockThatIsShownAgainWhileItFadesStaysAndSpinsAgain()
    {
        var (camera, block) = (TestRun.Stage().Require<Camera>(), MessageBlock.Build().Require<MessageBlock>());
        var circle = block.Object.Find("circle")!;
        block.Show(camera);
        game.Seconds(1);

        block.Hide();
        // Hide has only begun to fade when Show is called in the same frame. If the old fade still
        // ran to its end, the block would be gone a second later.
        block.Show(camera);
        var angle = circle.Angle;
        game.Seconds(1);

        Assert.True(block.IsLive && circle.Angle > angle);
    }

    [Fact]
    public void ReplacingTheRuntimeSceneEntersAMemberOfTheNewOneUncovered()
    {
        using var rig = new ScreenRig();
        var old = Scene.CurrentScene()!;
        RuntimeScenes.Register("Other", roots =>
        {
            // The new scene brings its own roots for screens, popups and overlays, named by the
            // constants of Scene.
            roots.AddRange(Kit.Group(Scene.kGameSceneName, rig.BuildScene('Z')), Kit.Group(Scene.kPopupWndName),
                Kit.Group(Scene.kUIOverlayName));
            return [0.5f];
        });

        Scene.ChangeRuntimeScene("Other", "Z", "hello");
        // Entering takes several frames, so the test waits for the note, then gives two more
        // before it expects the fader to be clear.
        rig.Until(() => rig.Notes.Contains("Z entered")).Frames(2);

        // The old screen has left completely before the new one enters, and the argument arrives
        // with enter.
        Assert.Equal(["A will leave", "A leave", "Z enter hello", "Z entered"], rig.Notes);
        Assert.Equal((true, 1, 0), (old.IsDestroyed, Scene.LoadingProgress, GUISceneFader.Instance.fadeColor.A));
        Assert.Equal(["in Z"], ScreenRig.Reachable);
        Assert.Contains(Screens.ExitPopup, SceneGraph.Get!.uScenes[0].popups);
    }
    [Fact]
    public void TheManagersSpareOperationsFindMeasureBlockAndRegister()
    {
        using var rig = new ScreenRig();
        var scene = Scene.CurrentScene()!;
        var button = Scene.FindInChildren(scene, "in A")!;
        Assert.Equal((scene, true, false), (Scene.FindSceneRoot(button), Scene.IsSceneRoot(scene), Scene.IsSceneRoot(button)));
        Assert.True(Scene.FindInChildren(scene, "in B") is null && Scene.FindHandler(button, typeof(MessageBlock)) is null);

        var thing = Kit.Group("thing", Kit.Group("part").With(new Solid { Size = new(2, 1) }).At(1, 0))
            .With(new BoxCollider(2, 4)).At(3, 4).Place();
        // The box spans -1 to 1 and the part 0 to 2 across, which together make 3 units around
        // 0.5. The thing's own place at 3, 4 doesn't count, as the bound is in its local space.
        Assert.Equal(Rect.Around(new(0.5f, 0), new(3, 4)), Scene.GetBound(thing));

        var camera = Scene.FindCameraForObject(scene)!;
        // Without a camera the call has to do nothing rather than throw.
        Scene.BlockBanner(null);
        Scene.BlockBanner(camera);
        var strip = camera.Object.Require<BoxCollider>();
        Assert.Equal((new Vector2(11.25f, 20), new Vector2(11.25f, 1.5625f)), (Scene.GetCameraSizeInWorldSpace(camera), strip.Size));
        // The strip lies along the bottom edge: -10 + 1.5625 / 2 = -9.21875.
        Assert.Equal(-9.21875f, strip.Center.Y, 0.0001f);

        Scene.SetCurtain(scene, true);
        // Turning the camera off must also take down the curtain raised just before.
        Scene.TurnOnCamera(scene, false);
        Assert.False(camera.Enabled || Scene.GetCurtain(scene).IsActive);
        Scene.TurnOnCamera(scene, true);

        rig.Log.ExpectError("'Extra' is already registered.");
        var extra = new SceneObject("Extra").Place();
        // The first registration hides the popup, which the tuple reads afterwards from left to
        // right; the second object has the same name and is refused.
        Assert.Equal((true, false, false), (Scene.RegistPopup(extra), extra.IsActive, Scene.RegistPopup(new SceneObject("Extra"))));

        // With no history Back returns false. One added name is enough for it to start a change,
        // which is complete only some frames later.
        Scene.ClearHistory();
        Assert.False(Scene.Back());
        Scene.AddHistory("C");
        Assert.True(Scene.Back());
        rig.Until(() => Scene.CurrentScene()?.Name == "C");
    }

    [Fact]
    public void AWidgetIsMadeFromTheTemplateNamedAfterItsHandler()
    {
        // The template's name is the handler's without its Handler ending, so DialHandler finds
        // widgets/Dial. Its offset of 4, 4 shows that Create moves the widget to the origin.
        Resources.Register("widgets/Dial", new Template("Dial", () => Kit.Group("dial").With(new DialHandler()).At(4, 4)));
        game.Log.ExpectError("there is no template widgets/Gauge");

        var dial = Widget.Create<DialHandler>();

        Assert.True(dial is { IsLive: true } && dial.Object.Position == Vector3.Zero);
        // A missing template is logged as an error and gives null, not an exception.
        Assert.Null(Widget.Create<GaugeHandler>());
    }

    sealed class DialHandler : ScreenHandler;

    sealed class GaugeHandler : ScreenHandler;
}
