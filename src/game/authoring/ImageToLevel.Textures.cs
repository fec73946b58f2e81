namespace MahjongCore;

public static partial class ImageToLevel
{
    /// <summary>An opaque copy with each colour channel rounded to 0 or 1.</summary>
    public static Texture NormalizeColor(Texture texture) =>
        Paint(texture.Width, texture.Height, (x, y) => Rounded(texture[x, y]));

    /// <summary>Null when there is no such file, or, with an error in the log, when it is not a picture.</summary>
    public static Texture? ImageToTexture2D(string imgPath)
    {
        try
        {
            return Run.Service<IAppFiles>().Read(imgPath) is { } file
                ? Run.Service<IImaging>().Decode(file) ?? throw new IOException("It is not a picture.")
                : null;
        }
        catch (IOException error)
        {
            Log.Error($"ImageToLevel.ImageToTexture2D could not read \"{imgPath}\": {error.Message}");
            return null;
        }
    }

    /// <summary>A new texture with the sprite's pixels, at its own size.</summary>
    public static Texture SpriteToTexture2D(Sprite sprite)
    {
        if (sprite.Texture is { } pixels)
            return Paint(pixels.Width, pixels.Height, (x, y) => pixels[x, y]);

        var size = Vector2.Round(sprite.Size * Sprite.PixelsPerUnit);
        var texture = new Texture((int)size.X, (int)size.Y);
        var list = new DrawList();
        list.Begin(texture.Width, texture.Height, Color.Clear);
        list.Add(new DrawItem
        {
            Kind = DrawKind.Sprite,
            Sprite = sprite,
            Color = Color.White,
            Bounds = Rect.Between(Vector2.Zero, size),
            Transform = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(0, size.Y),
        });
        list.EndPass();
        Run.Service<IImaging>().Render(list, texture);
        return texture;
    }

    static Color Rounded(Color color) => new(MathF.Round(color.R), MathF.Round(color.G), MathF.Round(color.B));

    static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture[x, y] = colorAt(x, y);
        }

        return texture;
    }
}
