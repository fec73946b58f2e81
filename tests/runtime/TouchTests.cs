/*
 * Checks which object a press reaches and whether it becomes a click. Pads put their names into
 * the shared clicks list, so each test plays pointer events through the TestRun and then compares
 * that list. Objects have to be staged before they are touched.
 */
namespace Pairlume.Tests.Runtime;

public sealed class TouchTests : IDisposable
{
    static readonly Vector2 Middle = new(270, 480);

    readonly TestRun game = new();
    readonly List<string> clicks = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void APressGoesToTheFrontCameraThenTheNearestThenTheLaterAndABareColliderSwallowsIt()
    {
        var near = Pad("near").At(0, 0, -1);
        TestRun.Stage(near, Pad("earlier"), Pad("later"));
        var front = TestRun.Stage(Pad("front").At(0, 0, 50));
        front.Require<Camera>().Depth = 1;

        game.TapAt(Middle);
        front.SetActive(false);
        game.TapAt(Middle);
        near.Require<Button>().Enabled = false;
        game.TapAt(Middle);
        near.SetActive(false);
        game.TapAt(Middle);

        // Four taps give three clicks. The front pad wins by its camera's depth although it stands
        // at Z 50. With its button disabled, near still has its collider, which takes the third
        // tap. Once near is off, the other two tie in depth and the later one wins.
        Assert.Equal(["front", "near", "later"], clicks);
    }

    [Fact]
    public void APressAndReleaseWithinOneFrameIsOneTap()
    {
        TestRun.Stage(Pad("pad"));

        game.Run.Pointer(PointerPhase.Down, Middle);
        game.Run.Pointer(PointerPhase.Up, Middle);
        game.Frames();

        Assert.True(Input.PointerWentDown && Input.PointerWentUp);
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended], Input.Touches.Select(touch => touch.Phase));
        game.Frames(3);
        Assert.Equal(["pad"], clicks);
    }

    [Fact]
    public void APressThatSlidesOffIsCoveredOrIsInterruptedIsNoClick()
    {
        var cover = new SceneObject("cover").With(new BoxCollider(9, 9)).Off();
        TestRun.Stage(Pad("pad"), cover);

        game.Drag(Middle, Middle + new Vector2(200, 0));
        game.Touch(PointerPhase.Down, Middle).Away(TimeSpan.FromSeconds(1)).Touch(PointerPhase.Up, Middle);
        game.Touch(PointerPhase.Down, Middle);
        // The cover shares the pad's depth and was staged after it, so it takes the release that
        // the pad would need for a click.
        cover.SetActive(true);
        game.Touch(PointerPhase.Up, Middle);

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(300, 1200)]
    [InlineData(1, 1)]
    public void TheWholeViewStaysInReachInAnyWindow(int width, int height)
    {
        SceneObject[] corners = [Pad("top left").At(-5.5f, 9.9f), Pad("bottom right").At(5.5f, -9.9f)];
        TestRun.Stage(corners);

        game.Resize(width, height).Run.Draw();
        // A pad out of reach gives null, and reading its Value then throws, which fails the test
        // too.
        foreach (var corner in corners)
            game.TapAt(corner.ReachablePoint()!.Value);

        Assert.Equal(["top left", "bottom right"], clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndItsClipHidesRowsFromTouch()
    {
        var list = Kit.List(6, 6, rowHeight: 2).As(out ScrollList rows);
        TestRun.Stage(list);
        rows.Arrange(Enumerable.Range(0, 20).Select(i => Pad($"row {i}")));
        // The view is 6 high and a row 2, so rows 0 to 2 show. Row 4 spans 8 to 10 and lies wholly
        // outside the clip.
        Assert.Null(rows.Content.Children[4].ReachablePoint());

        game.Drag(Middle, Middle + new Vector2(0, 96), frames: 4);
        var atRelease = rows.Area.Offset;
        game.Seconds(3);
        // The list must coast on after the release, by at least 1. It can go no further than 34,
        // which is 20 rows of 2 less the view of 6.
        Assert.InRange(rows.Area.Offset, atRelease + 1, 34);

        game.Wheel(Middle, -100).Seconds(4);
        Assert.Equal(1, rows.Area.Value, 0.001f);
        game.Drag(Middle, Middle + new Vector2(0, 200)).Seconds(2).TapAt(Middle);
        Assert.Equal(1, rows.Area.Value);
        // At the end the view shows 34 to 40, so its middle is 37, inside row 18, which spans 36
        // to 38. The drags before it must have added no click.
        Assert.Equal(["row 18"], clicks);
    }

    [Fact]
    public void ExactlyOneTabIsOnAndOnlyAChangeIsReported()
    {
        var tabs = Kit.Tabs(["a", "b"], 6, index => clicks.Add($"{index}"));
        TestRun.Stage(tabs);

        foreach (var name in new[] { "a", "b", "b", "a" })
            game.TapAt(tabs.Find(name)!.ScreenPoint());

        // Tab a is on from the start, so the first tap reports nothing, and neither does the
        // second tap on b.
        Assert.Equal(["1", "0"], clicks);
        Assert.Equal([true, false], tabs.GetAllBelow<Toggle>().Select(toggle => toggle.IsOn));
    }

    SceneObject Pad(string name) =>
        new SceneObject(name).With(new BoxCollider(2, 2), new Button(() => clicks.Add(name)));
}
