using System.Collections.Concurrent;

namespace Pairlume.Render;

/// <summary>
/// The pixels of sprites. It lets go of those that no frame has drawn for a while, and over its budget of those that
/// were drawn longest ago.
/// </summary>
sealed class SpriteRasters(Artwork artwork, long budget) : IDisposable
{
    const int FramesBetweenWeighings = 16;

    /// <summary>
    /// About two seconds: long enough for a sprite that blinks or a list that scrolls back, while the screens that
    /// were left, and the sizes that a sprite passed through as it grew, go. A screen being entered is prepared anew.
    /// </summary>
    const int FramesKept = 120;

    /// <summary>Names seen by reference before hashing one: a sprite keeps its name's string.</summary>
    const int MostNamesSeen = 4096;

    readonly Dictionary<string, RasterLadder?> ladders = [];

    /// <summary>
    /// The ladders again, by the very strings that name them. A frame looks each of its sprites up several times, and
    /// hashing their names was a good part of that.
    /// </summary>
    readonly Dictionary<object, RasterLadder?> byNameSeen = new(ReferenceEqualityComparer.Instance);
    readonly RecentCache<Sprite, TextureCopy> textures = new(sprite => new TextureCopy(sprite));
    readonly ConcurrentQueue<(Sprite Sprite, int Rung, Raster Raster)> prepared = [];
    readonly List<(int LastUsed, long Bytes)> weights = [];

    /// <summary>A sprite in the units of its picture: the art's pixels, y down.</summary>
    public static Rect ExtentOf(Sprite sprite) => Rect.Between(Vector2.Zero, sprite.Size * Sprite.PixelsPerUnit);

    /// <summary>Null for a broken file.</summary>
    /// <param name="seen">The part of the sprite on the target, in the units of <see cref="ExtentOf"/>.</param>
    public Raster? Pick(Sprite sprite, float scale, in PaintFrame frame, Rect? seen = null) => sprite.Texture is null
        ? LadderOf(sprite)?.Pick(scale, frame.ViewScale, frame, seen)
        : textures[sprite].Current;

    /// <summary>The raster a sprite was last painted from, or will be; null for one never painted.</summary>
    public Raster? Held(Sprite sprite) => sprite.Texture is null
        ? sprite.File is { } file ? Known(file)?.Last : null
        : textures[sprite].Current;

    /// <summary>The raster a sprite drawn at the scale would be painted from, as far as is known; null for none yet.</summary>
    public Raster? HeldFor(Sprite sprite, float scale) => sprite.Texture is null
        ? sprite.File is { } file ? Known(file)?.HeldFor(scale) : null
        : textures[sprite].Current;

    /// <summary>Counts a sprite as drawn in this frame, though it was not painted, if it has been before.</summary>
    public void Keep(Sprite sprite, int frame)
    {
        if (sprite.File is { } file)
            Known(file)?.Keep(frame);
    }

    /// <summary>
    /// A raster in memory, for the caller to dispose: what a picture records must stay drawable on any canvas, and a
    /// picked one may have moved to the GPU.
    /// </summary>
    public Raster? RasteriseInMemory(Sprite sprite) => sprite.Texture is { } texture
        ? texture.Pixels is [] ? null : Raster.Of(texture, ExtentOf(sprite))
        : LadderOf(sprite)?.RasteriseFor(scale: 1).Raster;

    /// <summary>Rasterises the sprites that have no raster, on another thread.</summary>
    public Task Prepare(IEnumerable<Sprite> sprites, float scale) =>
        PrepareWhere(sprites, scale, whole: false, ladder => ladder.IsBare);

    /// <summary>
    /// Rasterises, on another thread, the sprites that hold no raster fine enough for the scale, which a frame would
    /// otherwise have to make itself, and readies each to erase: a window that grows over the screen is one.
    /// </summary>
    public Task PrepareFor(IEnumerable<Sprite> sprites, float scale) =>
        PrepareWhere(sprites, scale, whole: true, ladder => !ladder.Serves(scale), readiesToErase: true);

    Task PrepareWhere(IEnumerable<Sprite> sprites, float scale, bool whole, Func<RasterLadder, bool> needs,
        bool readiesToErase = false)
    {
        Sprite[] wanting = [.. sprites.Where(sprite => sprite.File is { } file
            && (!ladders.TryGetValue(file, out var ladder) || (ladder is not null && needs(ladder))))];
        if (wanting.Length == 0)
            return Task.CompletedTask;

        RasterLadder?[] known = [.. wanting.Select(sprite => ladders.GetValueOrDefault(sprite.File!))];
        return Task.Run(() =>
        {
            for (var each = 0; each < wanting.Length; each++)
            {
                if ((known[each] ?? NewLadder(wanting[each]))?.RasteriseFor(scale, whole) is not var (rung, raster))
                    continue;

                // No other thread sees the raster before it is taken from the queue.
                if (readiesToErase)
                    raster.ReadyToErase();
                prepared.Enqueue((wanting[each], rung, raster));
            }
        });
    }

    public void BeginFrame(int frame)
    {
        while (prepared.TryDequeue(out var ready))
            LadderOf(ready.Sprite)?.Adopt(ready.Rung, ready.Raster, frame - 1);
    }

    public void EndFrame(int frame)
    {
        textures.EndFrame();
        if (frame % FramesBetweenWeighings != 0)
            return;

        // What this frame shows stays whatever it weighs, or every frame would have to make it again.
        var oldestKept = Math.Min(frame, Math.Max(frame - FramesKept, OldestFrameInBudget()));
        foreach (var ladder in ladders.Values)
            ladder?.DropUnusedSince(oldestKept);
    }

    public long Weigh()
    {
        weights.Clear();
        foreach (var ladder in ladders.Values)
            ladder?.Weigh(weights);

        var total = 0L;
        foreach (var weight in weights)
            total += weight.Bytes;
        return total;
    }

    public void Dispose()
    {
        textures.Dispose();
        foreach (var ladder in ladders.Values)
            ladder?.Dispose();
    }

    int OldestFrameInBudget()
    {
        var excess = Weigh() - budget;
        if (excess <= 0)
            return 0;

        weights.Sort();
        var oldest = 0;
        while ((excess -= weights[oldest].Bytes) > 0)
            oldest++;
        return weights[oldest].LastUsed + 1;
    }

    RasterLadder? LadderOf(Sprite sprite) => sprite.File is not { } file ? null
        : Known(file) ?? (ladders.ContainsKey(file) ? null : ladders[file] = NewLadder(sprite));

    /// <summary>The file's ladder, null for none yet or a broken file. Once made, a file's ladder stays its own.</summary>
    RasterLadder? Known(string file)
    {
        if (byNameSeen.TryGetValue(file, out var seen))
            return seen;
        if (!ladders.TryGetValue(file, out var ladder))
            return null;

        if (byNameSeen.Count >= MostNamesSeen)
            byNameSeen.Clear();
        return byNameSeen[file] = ladder;
    }

    RasterLadder? NewLadder(Sprite sprite) =>
        artwork.Find(sprite.File!) is { } picture ? new RasterLadder(picture, ExtentOf(sprite)) : null;

    sealed class TextureCopy(Sprite sprite) : IDisposable
    {
        Raster? raster;
        int version;

        public Raster? Current
        {
            get
            {
                if (sprite.Texture is { Pixels: not [] } texture && (raster is null || version != texture.Version))
                {
                    raster?.Dispose();
                    (raster, version) = (Raster.Of(texture, ExtentOf(sprite)), texture.Version);
                }

                return raster;
            }
        }

        public void Dispose() => raster?.Dispose();
    }
}
