/*
 * Indexes the SVG files by name when the run's state is first made, and reads a sprite only when
 * Find first asks for it. Read takes everything from the root element's attributes, so the drawing
 * itself is not parsed here. Results, failures among them, stay in the run's state, which makes
 * later lookups cheap and keeps errors from repeating.
 */
using System.Globalization;
using System.Xml;

namespace Pairlume.Runtime;

/// <summary>
/// The sprites of <c>content/art/</c>, by file name. The root element of each SVG gives its size (100 px to a world
/// unit) and may add <c>data-pivot="x y"</c> (px from the top left) and <c>data-slice="left top right bottom"</c>.
/// </summary>
public static class Sprites
{
    sealed class State
    {
        public readonly Dictionary<string, string> Files = [];
        /// <summary>
        /// A null value marks a sprite that was looked for and could not be had.
        /// </summary>
        public readonly Dictionary<string, Sprite?> Known = [];

        public State()
        {
            foreach (var file in Resources.Content.List("art"))
            {
                // The first file listed under a name keeps it; later ones are only logged.
                if (file.EndsWith(".svg", StringComparison.Ordinal)
                    && !Files.TryAdd(Path.GetFileNameWithoutExtension(file), file))
                    Log.Error($"{file}: another sprite has this name.");
            }
        }
    }

    static State Own => Run.State<State>();

    public static IReadOnlyCollection<string> Names => Own.Files.Keys;

    /// <summary>
    /// True means only that a file has the name; Find may still return null if it cannot be read.
    /// </summary>
    public static bool Exists(string name) => Own.Files.ContainsKey(name);

    /// <summary>Null, with one error in the log, for a sprite that is missing or broken.</summary>
    public static Sprite? Find(string name)
    {
        var own = Own;
        if (own.Known.TryGetValue(name, out var sprite))
            return sprite;

        if (own.Files.TryGetValue(name, out var file))
            sprite = Read(name, file);
        else
            Log.Error($"There is no sprite \"{name}\".");
        // Stores null as well, so a failed name is neither read nor logged again.
        return own.Known[name] = sprite;
    }

    static Sprite? Read(string name, string file)
    {
        try
        {
            using var stream = Resources.Content.Open(file) ?? throw new IOException("The file is gone.");
            using var svg = XmlReader.Create(stream);
            svg.MoveToContent();

            // Each attribute must hold exactly one positive number. A unit such as "64px" makes
            // the parse throw, which ends in the catch below.
            if ((Lengths(svg, "width"), Lengths(svg, "height")) is not ([> 0 and var width], [> 0 and var height]))
                throw new FormatException("The root element needs a width and a height.");

            // The pivot turns from pixels down from the top into fractions up from the bottom: "50
            // 25" in a picture of 200 by 100 gives (0.25, 0.75). A pivot or slice with the wrong
            // count of numbers falls back to its default.
            return new Sprite
            {
                Name = name,
                File = file,
                Size = new(width, height),
                Pivot = Lengths(svg, "data-pivot") is [var x, var y] ? new(x / width, 1 - y / height) : new(0.5f),
                Border = Lengths(svg, "data-slice") is [var left, var top, var right, var bottom]
                    ? new(left, top, right, bottom)
                    : default,
            };
        }
        catch (Exception error) when (error is IOException or XmlException or FormatException)
        {
            Log.Error($"{file}: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// A missing attribute gives an empty array, which matches none of the patterns in Read.
    /// </summary>
    static float[] Lengths(XmlReader svg, string attribute) => Array.ConvertAll(
        svg.GetAttribute(attribute)?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [],
        pixels => float.Parse(pixels, CultureInfo.InvariantCulture) / Sprite.PixelsPerUnit);
}
