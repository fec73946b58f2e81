/*
 * Checks which pixel areas ListChanges.Find reports when one draw list follows another, so that
 * repainting those areas alone gives the right picture. Find carries state: its first call on a
 * new ListChanges reports the whole picture, and each call makes its list the one that the next is
 * compared with. The tests therefore feed it a first list as a baseline and judge the answer to a
 * later one. The earlier tests compare lists without a painter; the later ones also hand Find a
 * Painter, so that changes hidden under opaque drawing are left out. Items are placed in the
 * easel's units, with y upward, while areas are in pixels, with y downward.
 */
using Pairlume.Render;
using SkiaSharp;
using static Pairlume.Tests.Render.Easel;

namespace Pairlume.Tests.Render;

public class ListChangesTests
{
    /// <summary>A unit square at (x, y), in the easel's units.</summary>
    static DrawItem Square(float x, float y, Color? color = null) =>
        Item(DrawKind.Solid) with { Bounds = new(x, y, 1, 1), Color = color ?? Color.White };

    /// <summary>
    /// The sprite's counterpart of Square: one unit wide and high, so that it fills a row square's
    /// place exactly when y is 0.
    /// </summary>
    static DrawItem Drawn(Sprite sprite, float x, float y = 0) =>
        Item(DrawKind.Sprite, sprite) with { Bounds = new(x, y, 1, 1) };

    /// <summary>
    /// Eight white squares side by side on the bottom edge, from pixel 0 to 80 across and 90 to 100
    /// down. A square's index is also its x, which lets the cases name squares by number.
    /// </summary>
    static readonly DrawItem[] Row = [.. Enumerable.Range(0, 8).Select(x => Square(x, 0))];

    /// <summary>A burst of particles above the row, more than any short look ahead would see past.</summary>
    static readonly DrawItem[] Burst = [.. Enumerable.Range(0, 40).Select(at => Item(DrawKind.Sprite, Quarters) with
    {
        Bounds = new(at % 8, 6 + at / 8 % 3, 1, 1),
    })];

    /// <summary>
    /// Every case keeps its other drawing clear of the row's middles: the burst lies between pixel
    /// rows 10 and 40, and a square moved to y 5 lands on rows 40 to 50. So a moved square counts
    /// only for the place it left. The burst is inserted in mid-row to ask that the squares after
    /// it are still matched with their old selves. In the swap for a pillar, the quarters in the
    /// later pass must not be taken for the one that went from square 3.
    /// </summary>
    public static TheoryData<string, DrawList, DrawList, int[]> Cases => new()
    {
        // The last numbers are the squares of the row, left to right, that must be painted again; no others may be.
        { "nothing changed", List(Row), List(Row), [] },
        { "one moved", List(Row), List([.. Row[..3], Square(3, 5), .. Row[4..]]), [3] },
        { "one vanished", List(Row), List([.. Row[..2], .. Row[3..]]), [2] },
        { "one appeared", List([.. Row[..2], .. Row[3..]]), List(Row), [2] },
        { "one took a colour", List(Row), List([.. Row[..5], Square(5, 0, Red), .. Row[6..]]), [5] },
        {
            "two on one place swapped",
            List([.. Row[..2], Square(1, 0, Red), .. Row[2..]]),
            List([Row[0], Square(1, 0, Red), .. Row[1..]]),
            [1]
        },
        { "many appeared at once", List(Row), List([.. Row[..3], .. Burst, .. Row[3..]]), [] },
        { "many appeared, and the next moved", List(Row), List([.. Row[..3], .. Burst, Square(3, 5), .. Row[4..]]), [3] },
        { "many vanished", List([.. Row[..3], .. Burst, .. Row[3..]]), List(Row), [] },
        {
            "one swapped for another, alike one drawn in a later pass",
            Passes(([.. Row[..3], Drawn(Quarters, 3), .. Row[4..]], 0), ([Drawn(Quarters, 0, 8)], 0)),
            Passes(([.. Row[..3], Drawn(Pillar, 3), .. Row[4..]], 0), ([Drawn(Quarters, 0, 8)], 0)),
            [3]
        },
        { "one was blurred", Passes((Row, 0)), Passes((Row[..4], 0), (Row[4..], 2)), [0, 1, 2, 3, 4, 5, 6, 7] },
        {
            "a layer was split in two",
            Passes((Row[..2], 0), (Row[2..4], Erasing), (Row[4..], 0)),
            Passes((Row[..2], 0), (Row[2..3], Erasing), (Row[3..4], Erasing), (Row[4..], 0)),
            [2, 3]
        },
        {
            "the same layers, a new one below",
            Passes((Row[..4], 0), (Row[4..], Erasing)),
            Passes((Row[..3], 0), ([Row[3]], Erasing), (Row[4..], Erasing)),
            [3]
        },
    };

    /// <summary>Asks for the pass to erase, by an item of no size.</summary>
    const float Erasing = -1;

    /// <summary>
    /// Each square is tested both ways: one listed in the case must lie in an area, and one not
    /// listed must not. Only middles are tested, so an area may reach a little over a neighbour's
    /// edge without failing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void OnlyWhatChangedIsFound(string change, DrawList before, DrawList after, int[] changed)
    {
        var changes = new ListChanges();
        // This first call must report the whole picture, and it also sets the baseline; without it
        // the next call would have nothing to compare with.
        Assert.Equal([new SKRectI(0, 0, Side, Side)], changes.Find(before).ToArray());

        var areas = changes.Find(after).ToArray();
        for (var x = 0; x < Row.Length; x++)
        {
            // The row lies at the bottom, so its middle is 5 pixels up from the easel's height:
            // square 3 is looked for at (35, 95).
            var middle = new SKPointI(x * 10 + 5, Side - 5);
            var isPainted = areas.Any(area => area.Contains(middle.X, middle.Y));
            Assert.True(changed.Contains(x) == isPainted, $"{change}: square {x}");
        }
    }

    [Fact]
    public void AForgottenOrResizedPictureAndATextureThatWasRedrawnArePaintedAgain()
    {
        // The same list is passed throughout, so after Apply only the texture's own state can tell
        // Find that the sprite must be painted again. That is reported once, and the next call
        // finds nothing.
        var texture = new Texture(4, 4);
        var list = List(Item(DrawKind.Sprite, Sprite.Of(texture)));
        var changes = new ListChanges();
        changes.Find(list);

        Assert.Empty(changes.Find(list).ToArray());
        texture.Apply();
        Assert.Single(changes.Find(list).ToArray());
        Assert.Empty(changes.Find(list).ToArray());

        changes.Forget();
        Assert.Equal(Side * Side, Pixels(changes, list));
        // Begins the same list anew at twice the height: the new size alone must bring back the
        // whole picture, 100 by 200 or 20,000 pixels.
        list.Begin(Side, 2 * Side, Color.Black);
        Assert.Equal(2 * Side * Side, Pixels(changes, list));
    }

    [Fact]
    public void AListThatItsRunKeptChangesNothingYetWhatThePainterAskedForAndAForgottenPictureArePainted()
    {
        using var game = new TestRun();
        TestRun.Stage(Kit.Picture("tile_1"));
        var (list, changes) = (game.Run.Draw(), new ListChanges());
        changes.Find(list);

        Assert.Empty(changes.Find(game.Run.Draw()).ToArray());
        Assert.False(changes.Ground.HasChanged);
        // The area asked for is already in pixels, so it is not turned upside down: x 2, y 3,
        // width 4 and height 5 become the edges 2, 3, 6 and 8. It is handed out by one Find and is
        // gone by the next.
        changes.Include([new Rect(2, 3, 4, 5)]);
        Assert.Equal([new SKRectI(2, 3, 6, 8)], changes.Find(game.Run.Draw()).ToArray());
        Assert.Empty(changes.Find(game.Run.Draw()).ToArray());
        changes.Forget();
        Assert.Equal(list.Width * list.Height, Pixels(changes, game.Run.Draw()));
        Assert.Equal(0, Pixels(changes, game.Run.Draw()));
    }

    [Fact]
    public void WhatChangesUnderAnOpaqueSpriteThatStaysShowsNowhereAndIsNotPainted()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        // Covers pixels 20 to 100 across and the full height, so both squares lie wholly beneath
        // it. The quarters are opaque all over, which is what lets them hide a change of place and
        // colour together.
        var cover = Item(DrawKind.Sprite, Quarters) with { Bounds = new(2, 0, 8, 10) };
        var (still, moved) = (Square(4, 4), Square(5, 6, Red));
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        // The painter draws the sprite once before Find is given that painter to ask what is
        // covered.
        painter.Paint(List(still, cover), canvas);

        var under = new ListChanges();
        under.Find(List(still, cover), painter);
        Assert.Empty(under.Find(List(moved, cover), painter).ToArray());

        // Over the sprite the same change shows; beside it, only what the sprite leaves seen.
        var over = new ListChanges();
        over.Find(List(cover, still), painter);
        Assert.NotEmpty(over.Find(List(cover, moved), painter).ToArray());
        var beside = new ListChanges();
        // This bar runs from x 1 to 4 and the sprite begins at 2, so only pixels 10 to 20 of it
        // are seen. The limit below is that edge at 20 with 4 pixels to spare.
        beside.Find(List(Square(1, 4) with { Bounds = new(1, 4, 3, 1) }, cover), painter);
        var seen = beside.Find(List(Square(1, 5) with { Bounds = new(1, 5, 3, 1) }, cover), painter).ToArray();
        Assert.All(seen, area => Assert.True(area.Right <= 2 * 10 + 3 + 1, $"{area}"));

        // A raster cut down to its ink keeps the rows of the whole, and the pillar's ink reaches its last.
        var pillar = Item(DrawKind.Sprite, Pillar) with { Bounds = new(0, 0, 10, 10) };
        painter.Paint(List(pillar), canvas);
        // The pillar's ink fills the middle half of its picture, pixels 25 to 75 of 100. The cover
        // claimed is smaller, 4 pixels in at each side and 3 at top and bottom, so that it stays
        // within the ink.
        Assert.Equal(new SKRectI(29, 3, 71, 97), painter.CoverOf(pillar));
    }

    [Fact]
    public void AChangeUnderOneOfManyCoversIsHiddenByItWhereverItLiesAmongThem()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        // Reaches over pixels 50 to 90 across and 60 to 100 down, which holds the square both
        // before and after it moves. The sixteen others lie at the top left, and hide none of it.
        var near = Item(DrawKind.Sprite, Quarters) with { Bounds = new(5, 0, 4, 4) };
        DrawItem[] far = [.. Enumerable.Repeat(Item(DrawKind.Sprite, Quarters) with { Bounds = new(0, 6, 4, 4) }, 16)];
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(List([near, .. far]), canvas);

        // The cover over the change comes after a run of others far from it, and before them.
        var (still, moved) = (Square(6, 1), Square(7, 2, Red));
        foreach (var covers in (DrawItem[][])[[.. far, near], [near, .. far]])
        {
            // A new one for each order, or the second order would be compared with the first one's
            // lists.
            var changes = new ListChanges();
            changes.Find(List([still, .. covers]), painter);
            Assert.Empty(changes.Find(List([moved, .. covers]), painter).ToArray());
        }
    }

    [Fact]
    public void ATurnedShapeUnderAPanelStaysHiddenThoughCardsOverThePanelCutItFinely()
    {
        // The panel's cover comes after the cards' in the walk from the top, as a popup's panel under its cards.
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        // Keeps the default bounds, ten units square, and so covers the entire easel.
        var panel = Item(DrawKind.Sprite, Quarters);
        (float X, float Y)[] places = [(2, 2), (5.8f, 2), (2, 5.8f), (5.8f, 5.8f)];
        DrawItem[] cards = [.. places.Select(at => Item(DrawKind.Sprite, Quarters) with { Bounds = new(at.X, at.Y, 2.2f, 2.2f) })];
        // Turns about the easel's middle in units first, and is then placed in pixels; the other
        // order would turn it about a different point. Its corners reach about 3.5 units from the
        // middle, so it never leaves the panel.
        DrawItem Turned(float degrees) => Item(DrawKind.Solid) with
        {
            Bounds = new(2.5f, 2.5f, 5, 5),
            Color = Green,
            Transform = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(5, 5))
                * Item(DrawKind.Solid).Transform,
        };
        // Sits in the gap of 1.6 units between the cards, so no card hides it.
        var hop = Square(4.6f, 4.6f, Red) with { Bounds = new(4.6f, 4.6f, 0.8f, 0.8f) };
        DrawList[] frames =
        [
            List([Turned(0), panel, .. cards]),
            List([Turned(20), panel, .. cards]),
            List([Turned(40), panel, .. cards, hop]),
            List([Turned(60), panel, .. cards, hop with { Bounds = hop.Bounds with { Y = 3.9f } }]),
        ];

        using var whole = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var kept = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(whole))
            painter.Paint(frames[0], canvas);
        var changes = new ListChanges();
        foreach (var (list, at) in frames.Select((list, at) => (list, at)))
        {
            var areas = changes.Find(list, painter).ToArray();
            // This bitmap is never cleared between frames: an area that Find missed would leave
            // old pixels behind and fail the comparison with the whole paint.
            using (var canvas = new SKCanvas(kept))
                painter.Paint(list, canvas, areas, changes.Ground, changes.GroundAreas);
            using (var canvas = new SKCanvas(whole))
                painter.Paint(list, canvas);
            Assert.True(whole.GetPixelSpan().SequenceEqual(kept.GetPixelSpan()), $"frame {at}");

            // Turning, the shape shows nowhere; the square that moves over it is painted alone.
            if (at == 1)
                Assert.Empty(areas);
            // The square goes from rows 46 to 54 down to 53 to 61, in columns 46 to 54. Both
            // places fit the rectangle, which leaves a small margin for soft edges.
            if (at == 3)
                Assert.All(areas, area => Assert.True(SKRectI.Inflate(new SKRectI(44, 44, 56, 64), 3, 3).Contains(area), $"{area}"));
        }
    }

    [Theory]
    [InlineData("under the plane", 7, 0, 0, 1, false)]
    [InlineData("in the window", 1, 0, 0, 1, true)]
    [InlineData("where the window was", 1, 0, 5, 1, true)]
    [InlineData("where the window came to", 7, 0, 5, 1, true)]
    [InlineData("under a plane that lets light through", 7, 0, 0, 0.5f, true)]
    public void AChangeUnderALayersOpaquePlaneShowsOnlyThroughTheWindowCutIntoIt(
        string change, int square, int windowWas, int windowIs, float plane, bool isPainted)
    {
        using var painter = new Painter(new Artwork(new Easel()));
        // The row ends its own pass before the plane begins, so the erasing item cuts a window in
        // the plane and leaves the row whole. The window is four units wide: at 0 it shows squares
        // 0 to 3, and at 5 it shows square 7.
        DrawList Covered(DrawItem[] row, int window)
        {
            var list = new DrawList();
            list.Begin(Side, Side, Color.Black);
            foreach (var item in row)
                list.Add(item);
            list.EndPass();
            list.Add(Item(DrawKind.Solid) with { Color = Blue.WithAlpha(plane) });
            list.Add(Item(DrawKind.Solid) with { Bounds = new(window, 0, 4, 10), Blend = Blend.Erase });
            list.EndPass();
            return list;
        }

        var changes = new ListChanges();
        changes.Find(Covered(Row, windowWas), painter);
        var areas = changes.Find(Covered([.. Row[..square], Square(square, 0, Red), .. Row[(square + 1)..]], windowIs),
            painter).ToArray();

        Assert.True(isPainted == areas.Any(area => area.Contains(square * 10 + 5, Side - 5)), change);
    }

    [Fact]
    public void AWindowThatGrowsInALayersPlaneRepaintsOnlyWhereItsEdgePassed()
    {
        using var painter = new Painter(new Artwork(new Easel())) { Patience = 0 };
        DrawList Covered(float left, float width)
        {
            var list = new DrawList();
            list.Begin(Side, Side, Color.Black);
            foreach (var item in Row)
                list.Add(item);
            list.EndPass();
            list.Add(Item(DrawKind.Solid) with { Color = Blue });
            // The sprite is opaque throughout, so the two windows differ at their edges though the
            // picture is stretched. Growing from 1 to 7 into 0 to 8 uncovers squares 0 and 7,
            // while square 3 is open in both and must be left alone.
            list.Add(Item(DrawKind.Sprite, Quarters) with { Bounds = new(left, 0, width, 10), Blend = Blend.Erase });
            list.EndPass();
            return list;
        }

        var (small, large) = (Covered(1, 6), Covered(0, 8));
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        painter.Paint(small, canvas);
        var changes = new ListChanges();
        changes.Find(small, painter);
        var areas = changes.Find(large, painter).ToArray();

        // The squares the edge passed over, and one that it cleared in both.
        foreach (var (square, isPainted) in (ReadOnlySpan<(int, bool)>)[(0, true), (3, false), (7, true)])
            Assert.True(isPainted == areas.Any(area => area.Contains(square * 10 + 5, Side - 5)), $"square {square}");
    }

    static long Pixels(ListChanges changes, DrawList list)
    {
        // Pixels tells of the latest Find, so the list must be compared first. The call also moves
        // the baseline on, which is why asking twice for the same picture gives 0 the second time.
        changes.Find(list);
        return changes.Pixels;
    }

    /// <summary>Passes of items; a blur of <see cref="Erasing"/> makes an erasing pass instead.</summary>
    static DrawList Passes(params (DrawItem[] Items, float Blur)[] passes)
    {
        var list = new DrawList();
        list.Begin(Side, Side, Color.Black);
        foreach (var (items, blur) in passes)
        {
            foreach (var item in items)
                list.Add(item);
            // The marking item is a clear unit square at the top left, far from the row's middles,
            // so it turns the pass into an erasing one without touching the squares under test.
            if (blur == Erasing)
                list.Add(Square(0, 9) with { Blend = Blend.Erase, Color = Color.Clear });
            // The marker is -1, so it is raised to 0 here and an erasing pass ends without blur.
            list.EndPass(Math.Max(0, blur));
        }

        return list;
    }
}
