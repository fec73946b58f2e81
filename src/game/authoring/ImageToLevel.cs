using System.Text.Json.Serialization;

namespace MahjongCore;

/// <summary>Cuts a picture into blocks, and makes of each a level whose tiles stand on its darkest pixels.</summary>
public static partial class ImageToLevel
{
    public const int DIVIDE_X_COUNT = 6, DIVIDE_Y_COUNT = 5;

    const int BlockCells = 20, MostFloors = 100;

    sealed record LevelFile(int index, int time, List<string> tiles);

    [JsonSerializable(typeof(LevelFile))]
    sealed partial class LevelFiles : JsonSerializerContext
    {
        public static RecordJson Json { get; } = new(new LevelFiles());
    }

    /// <summary>
    /// Writes a file for each block, numbered row by row from the top. After a failure, which is logged, the callback
    /// is not called.
    /// </summary>
    public static void Generate(Texture picture, string packName, int floorCount, Action? callback)
    {
        if (FindProblem(picture, packName, floorCount) is { } problem)
        {
            Log.Error($"ImageToLevel.Generate {problem}");
            return;
        }

        try
        {
            for (var number = 0; number < DIVIDE_X_COUNT * DIVIDE_Y_COUNT; number++)
            {
                var tiles = TextureToTileData(NormalizeColor(CutBlock(picture, number)), floorCount);
                ResourceFileSystem.Write($"{ResourceFileSystem.TEXT_FOLDER}/split/{packName}/{number}.txt",
                    LevelFiles.Json.Write(new LevelFile(0, 0, tiles)));
            }
        }
        catch (IOException error)
        {
            Log.Error($"ImageToLevel.Generate could not write the pack \"{packName}\": {error.Message}");
            return;
        }

        callback?.Invoke();
    }

    /// <summary>Daily tile strings: a stack of open tiles on each dark spot, with y counted from the bottom.</summary>
    public static List<string> TextureToTileData(Texture texture, int floorCount)
    {
        List<Point> cells =
        [
            .. Enumerable.Range(0, texture.Width * texture.Height)
                .Select(i => new Point(i % texture.Width, i / texture.Width)),
        ];
        var darkest = cells.Select(cell => Rounded(ColorAt(cell))).Prepend(Color.White).MinBy(Brightness);

        List<Point> anchors = [];
        foreach (var cell in cells)
        {
            if (ColorAt(cell) == darkest && !IsContainLocation(anchors, cell.x, cell.y))
                anchors.Add(cell);
        }

        return
        [
            .. from layer in Enumerable.Range(0, floorCount)
               from anchor in anchors
               select new TileCode(TileImages.OPEN, false, anchor.x, anchor.y, layer).ToString(isDaily: true),
        ];

        Color ColorAt(Point cell) => texture[cell.x, texture.Height - 1 - cell.y];

        static float Brightness(Color color) => color.R + color.G + color.B;
    }

    /// <summary>Whether a tile on one of the points covers the cell (w, h).</summary>
    public static bool IsContainLocation(List<Point> points, int w, int h) =>
        points.Exists(point => w - point.x is 0 or 1 && h - point.y is 0 or 1);

    static Texture CutBlock(Texture picture, int number)
    {
        var (width, height) = (picture.Width / DIVIDE_X_COUNT, picture.Height / DIVIDE_Y_COUNT);
        var (left, top) = (number % DIVIDE_X_COUNT * width, number / DIVIDE_X_COUNT * height);
        return Paint(BlockCells, BlockCells, (x, y) => picture[left + Nearest(x, width), top + Nearest(y, height)]);

        static int Nearest(int cell, int pixels) => (int)((cell + 0.5f) * pixels / BlockCells);
    }

    static string? FindProblem(Texture picture, string packName, int floorCount)
    {
        if (packName.Trim('.', ' ') is "" || packName.Any(letter => letter is '/' or '\\' or ':' or < ' '))
            return $"The pack name \"{packName}\" is not the plain name of a folder.";
        if (picture.Width < DIVIDE_X_COUNT || picture.Height < DIVIDE_Y_COUNT)
            return "The picture has fewer pixels than blocks.";
        return floorCount is < 0 or > MostFloors ? $"A tile string cannot hold {floorCount} layers." : null;
    }
}
