namespace Pairlume.Runtime;

/// <summary>The widths of a sliced sprite's edges, which keep their size when it is stretched. World units.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom);

/// <summary>Pixels in memory: rows from the top, four bytes each (red, green, blue, straight alpha).</summary>
public sealed class Texture(int width, int height)
{
    public string Name { get; init; } = "texture";

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>Grows with every <see cref="Apply"/>, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var at = (y * width + x) * 4;
            return Color.Bytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
        }
        set
        {
            var at = (y * width + x) * 4;
            (Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]) = value.ToBytes();
        }
    }

    /// <summary>Call after changing the pixels.</summary>
    public void Apply()
    {
        Version++;
        World.NoteChange();
    }
}

/// <summary>A picture with a size in the world: an SVG file of the content, or a texture.</summary>
public sealed class Sprite
{
    public const float PixelsPerUnit = 100;

    public required string Name { get; init; }

    /// <summary>The content path of the SVG file; null for a texture.</summary>
    public string? File { get; init; }

    public Texture? Texture { get; init; }

    public required Vector2 Size { get; init; }

    /// <summary>The point that sits on its object, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Border Border { get; init; }

    public Rect Bounds => Rect.Between(-Pivot * Size, (Vector2.One - Pivot) * Size);

    public static Sprite Of(Texture texture) => new()
    {
        Name = "texture",
        Texture = texture,
        Size = new Vector2(texture.Width, texture.Height) / PixelsPerUnit,
    };
}
