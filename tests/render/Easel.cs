using System.Runtime.InteropServices;
using System.Text;
using Pairlume.Local;
using Pairlume.Render;
using SkiaSharp;

namespace Pairlume.Tests.Render;

/// <summary>Draws on a black 100 px square, with 10 px to a unit and the origin at its bottom left.</summary>
sealed class Easel : IContent
{
    public const int Side = 100;

    public static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>Red at the top left, green at the top right, blue and white below them.</summary>
    public static readonly Sprite Quarters = new() { Name = "quarters", File = "quarters", Size = new(4) };

    /// <summary>White within a red edge two units wide.</summary>
    public static readonly Sprite Frame =
        new() { Name = "frame", File = "frame", Size = new(6), Border = new(2, 2, 2, 2) };

    /// <summary>An orange disc, clear around it.</summary>
    public static readonly Sprite Disc = new() { Name = "disc", File = "disc", Size = new(6) };

    /// <summary>A small orange dot high in a wide clear frame, as a particle's picture may have.</summary>
    public static readonly Sprite Dot = new() { Name = "dot", File = "dot", Size = new(6) };

    /// <summary>A green pillar from top to bottom, clear at its sides.</summary>
    public static readonly Sprite Pillar = new() { Name = "pillar", File = "pillar", Size = new(6) };

    /// <summary>A band of backdrop, far wider than the easel: a gradient under soft-edged discs and thin strokes.</summary>
    public static readonly Sprite Band = new() { Name = "band", File = "band", Size = new(120, 30) };

    static readonly Dictionary<string, string> Files = new()
    {
        ["band"] = $"""
            <svg xmlns='http://www.w3.org/2000/svg' width='12000' height='3000'>
            <defs><linearGradient id='g'><stop offset='0' stop-color='#f80'/><stop offset='1' stop-color='#08f'/>
            </linearGradient></defs><rect width='12000' height='3000' fill='url(#g)'/>
            {string.Concat(Enumerable.Range(0, 40).Select(at =>
                $"<circle cx='{at * 307}' cy='{1500 + at % 7 * 190}' r='{300 + at % 5 * 70}' fill='#fff' opacity='0.6'/>"
                + $"<path d='M{at * 300} 0 L{at * 300 + 170} 3000' stroke='#000' stroke-width='23'/>"))}
            </svg>
            """,
        ["quarters"] =
            Svg(400, Box(0, 0, 400, "#fff"), Box(0, 0, 200, "#f00"), Box(200, 0, 200, "#0f0"), Box(0, 200, 200, "#00f")),
        ["frame"] = Svg(600, Box(0, 0, 600, "#f00"), Box(200, 200, 200, "#fff")),
        ["pillar"] = Svg(600, "<rect x='150' width='300' height='600' fill='#0a0'/>"),
        ["disc"] = Svg(600, "<circle cx='300' cy='300' r='260' fill='#f80'/>"),
        ["dot"] = Svg(600, "<circle cx='300' cy='170' r='90' fill='#f80'/>"),
        ["broken"] = "<svg",
    };

    public static DrawItem Item(DrawKind kind, Sprite? sprite = null) => new()
    {
        Kind = kind,
        Sprite = sprite,
        Transform = new Matrix3x2(10, 0, 0, -10, 0, Side),
        Bounds = new Rect(0, 0, 10, 10),
        Color = Color.White,
    };

    public static DrawList List(params DrawItem[] items)
    {
        var list = new DrawList();
        list.Begin(Side, Side, Color.Black);
        foreach (var item in items)
            list.Add(item);
        list.EndPass();
        return list;
    }

    public static Texture Draw(params DrawItem[] items) => Draw(List(items));

    public static Texture Draw(DrawList list)
    {
        using var imaging = new SkiaImaging(new Easel());
        var picture = new Texture(list.Width, list.Height);
        imaging.Render(list, picture);
        return picture;
    }

    public static ReadOnlySpan<uint> Row(SKBitmap pixels, int y) =>
        MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).Slice(y * pixels.Width, pixels.Width);

    public static IEnumerable<Color> Pixels(Texture picture) =>
        Enumerable.Range(0, picture.Width * picture.Height)
            .Select(at => picture[at % picture.Width, at / picture.Width]);

    /// <summary>The initial of the colour in the middle of each quarter, in reading order; black is a dot.</summary>
    public static string Corners(Texture picture) =>
        string.Concat(Initial(picture[25, 25]), Initial(picture[75, 25]),
            Initial(picture[25, 75]), Initial(picture[75, 75]));

    public static char Initial(Color color) =>
        ".BGCRMYW"[(color.R > 0.5 ? 4 : 0) + (color.G > 0.5 ? 2 : 0) + (color.B > 0.5 ? 1 : 0)];

    public Stream? Open(string path) => Files.TryGetValue(path, out var svg)
        ? new MemoryStream(Encoding.UTF8.GetBytes(svg))
        : ContentFolder.Shipped.Open(path);

    IReadOnlyList<string> IContent.List(string folder) => [];

    static string Svg(int side, params string[] shapes) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{side}' height='{side}'>{string.Concat(shapes)}</svg>";

    static string Box(int x, int y, int side, string fill) =>
        $"<rect x='{x}' y='{y}' width='{side}' height='{side}' fill='{fill}'/>";
}
