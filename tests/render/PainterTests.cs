/*
 * Draws small lists of items to pixels and checks the colours that come out. Each test varies an
 * item from the shared helpers by copying it, then reads single pixels or the four corners as
 * initials: top left, top right, bottom left, bottom right, with a dot for black. Items are placed
 * in units with y upward, ten pixels to the unit, while pixels and clips count rows from the top.
 */
using static Pairlume.Tests.Render.Easel;

namespace Pairlume.Tests.Render;

public class PainterTests
{
    static readonly DrawItem Picture = Item(DrawKind.Sprite, Quarters);

    /// <summary>
    /// The corners run from the bottom left to the right and round; the colours and texture points
    /// given to this mesh below follow the same order.
    /// </summary>
    static readonly Mesh Quad = new()
    {
        Vertices = [new(0, 0, 0), new(10, 0, 0), new(10, 10, 0), new(0, 10, 0)],
        Triangles = [0, 1, 2, 0, 2, 3],
    };

    [Fact]
    public void SpritesStandUprightAndAreMirroredTintedClippedAndAdded()
    {
        Assert.Equal("RGBW", Corners(Draw(Picture)));
        // The negative x scale mirrors the picture about its middle: x = 0 lands on the right
        // edge, so left and right initials swap.
        Assert.Equal("GRWB",
            Corners(Draw(Picture with { Transform = new(-10, 0, 0, -10, Side, Side), Color = new(0.9f, 1, 1) })));
        // A tint multiplies each channel: without blue, the blue quarter turns black and the white
        // one yellow.
        Assert.Equal("RG.Y", Corners(Draw(Picture with { Color = new(1, 1, 0) })));
        Assert.Equal("RG..", Corners(Draw(Picture with { Clip = new Rect(0, 0, Side, 50) })));
        // Adding to blue turns red into magenta and green into cyan; blue and white are full
        // already and stay.
        Assert.Equal("MCBW",
            Corners(Draw(Item(DrawKind.Solid) with { Color = Blue }, Picture with { Blend = Blend.Add })));
        // The white quarter's red is halved by the tint and again by the alpha over black: 0.5 ×
        // 0.5 = 0.25.
        Assert.Equal(0.25, Draw(Picture with { Color = new(0.5f, 1, 1, 0.5f) })[75, 75].R, 0.01);
    }

    [Theory]
    [InlineData(FillKind.LeftToRight, 0.5f, "R.B.")]
    [InlineData(FillKind.BottomToTop, 0.5f, "..BW")]
    [InlineData(FillKind.ClockwiseFromTop, 0, "....")]
    [InlineData(FillKind.ClockwiseFromTop, 0.25f, ".G..")]
    [InlineData(FillKind.ClockwiseFromTop, 0.75f, ".GBW")]
    [InlineData(FillKind.ClockwiseFromTop, 1, "RGBW")]
    public void AFillShowsItsPart(FillKind kind, float fill, string corners) =>
        Assert.Equal(corners, Corners(Draw(Picture with { FillKind = kind, Fill = fill })));

    [Theory]
    [InlineData(1)]
    [InlineData(0.8f)]
    public void SlicesKeepTheirEdgesAndLeaveNoSeam(float tint)
    {
        // The bounds overhang by half a pixel on each side, so the outermost pixels are covered in
        // full. Only green is tinted, which keeps red at 0.8 for both rows.
        var item =
            Item(DrawKind.Sliced, Frame) with { Bounds = new(-0.05f, -0.05f, 10.1f, 10.1f), Color = new(1, tint, 1, 0.8f) };
        var picture = Draw(item);

        Assert.Equal("RWWR", string.Concat(new[] { 15, 25, 75, 85 }.Select(x => Initial(picture[x, 50]))));
        // Slices that overlapped would blend twice, to 0.8 + 0.2 × 0.8 = 0.96, and a gap would
        // read lower; either fails here.
        Assert.All(Pixels(picture), pixel => Assert.Equal(0.8, pixel.R, 0.01));
    }

    [Fact]
    public void EdgesThatDoNotFitShrinkTogether()
    {
        // Two units are 20 pixels, rows 80 to 99. The edges are over 15 pixels each at full size,
        // so the top and bottom ones cannot both fit unshrunk.
        var picture = Draw(Item(DrawKind.Sliced, Frame) with { Bounds = new(0, 0, 10, 2) });

        Assert.Equal("R.", string.Concat(Initial(picture[50, 85]), Initial(picture[50, 75])));
    }

    [Fact]
    public void TilesRepeatFromTheBottomLeft()
    {
        var picture = Draw(Item(DrawKind.Tiled, Quarters));

        Assert.Equal("BWBWB", string.Concat(new[] { 10, 30, 50, 70, 90 }.Select(x => Initial(picture[x, 90]))));
        // A tile is 40 pixels high, so two and a half fit. Counted from the bottom the cut tile is
        // at the top and shows its blue lower half; counted from the top, row 10 would be red.
        Assert.Equal("BRBRB", string.Concat(new[] { 10, 30, 50, 70, 90 }.Select(y => Initial(picture[10, y]))));
    }

    [Fact]
    public void MeshesTakeTheirTintVertexColoursAndTexture()
    {
        var plain = Item(DrawKind.Mesh) with { Mesh = Quad };
        var coloured = plain with { Mesh = Quad with { Colors = [Blue, Blue, Color.White, Color.White] } };
        var textured =
            plain with { Sprite = Quarters, Mesh = Quad with { Uvs = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)] } };

        Assert.Equal("GGGG", Corners(Draw(plain with { Color = Green })));
        // The first two vertices are the bottom ones: their blue stays blue under cyan, while the
        // white at the top becomes cyan.
        Assert.Equal("CCBB", Corners(Draw(coloured with { Color = new(0, 1, 1) })));
        Assert.Equal("RGBW", Corners(Draw(textured)));
        Assert.Equal("R..R", Corners(Draw(textured with { Color = Red })));
    }

    [Fact]
    public void AMeshHasSmoothEdges()
    {
        // The long side rises only 3 in 10, so it crosses pixels partway and must leave some half
        // covered.
        var slope = new Mesh { Vertices = [new(0, 0, 0), new(10, 0, 0), new(10, 3, 0)], Triangles = [0, 1, 2] };
        var picture = Draw(Item(DrawKind.Mesh) with { Mesh = slope });

        Assert.Contains(Pixels(picture), pixel => pixel.R is > 0.25f and < 0.75f);
    }

    [Fact]
    public void ErasingCutsThroughItsOwnPassOnlyAndBlurSparesTheEdges()
    {
        var list = List(Picture);
        list.Add(Item(DrawKind.Solid) with { Color = Blue });
        list.Add(Item(DrawKind.Solid) with { Bounds = new(0, 0, 5, 10), Blend = Blend.Erase });
        list.EndPass(blur: 8);
        var picture = Draw(list);

        // The erased left half lets the picture of the earlier pass through: red at the top, and
        // its own blue at the bottom.
        Assert.Equal("RBBB", Corners(picture));
        Assert.Equal(0.5, picture[50, 10].B, 0.1);
        // A blur that drew in emptiness from beyond the picture would fade this corner.
        Assert.Equal(Blue, picture[99, 0]);
    }

    [Fact]
    public void TextFillsItsBoundsAndItsColourLeavesTheOutlineAlone()
    {
        var style = new TextStyle { Outline = Blue, OutlineWidth = 20, Drop = 30 };
        var item =
            Item(DrawKind.Text) with { Text = "I", TextStyle = style, Bounds = new(4.45f, 3, 1.1f, 5), Color = Red };
        var picture = Draw(item);

        Assert.Equal(".BRB.", string.Concat(new[] { 30, 40, 50, 60, 70 }.Select(x => Initial(picture[x, 50]))));
        // The glyph spans rows 20 to 70. The drop carries the outline's blue further down than up:
        // row 95 has it, row 1 does not.
        Assert.Equal(".BRRB", string.Concat(new[] { 1, 8, 20, 70, 95 }.Select(y => Initial(picture[50, y]))));
        // Even through a half clear glyph no blue of the outline may show.
        Assert.Equal(0, Draw(item with { Color = Red.WithAlpha(0.5f) })[50, 50].B);
    }

    [Theory]
    [InlineData("Декабрь месяц")]
    [InlineData("十二月 \ud800")]
    public void ForeignTextStaysWithinItsBounds(string text)
    {
        var picture = Draw(Item(DrawKind.Text) with { Text = text, Bounds = new(2, 4, 6, 1) });

        // The bounds span columns 20 to 80, so these two lie just outside on either side.
        Assert.All(Enumerable.Range(0, Side),
            y => Assert.Equal((Color.Black, Color.Black), (picture[17, y], picture[83, y])));
    }

    [Fact]
    public void AbsurdItemsAndTargetsDoNoHarm()
    {
        float[] scales = [0, 1e-12f, 1e9f, float.NaN, float.PositiveInfinity];
        var list = List([
            .. from kind in Enum.GetValues<DrawKind>()
            from scale in scales
            select Item(kind, Frame) with { Text = " A", Mesh = Quad, Transform = Matrix3x2.CreateScale(scale) },
        ]);
        // Nothing is read from this picture: the test is that drawing each kind at each scale does
        // not throw.
        Draw(list);

        list.Begin(1, 1, Red);
        Assert.Equal(Red, Draw(list)[0, 0]);
    }
}
