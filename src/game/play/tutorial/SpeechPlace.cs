/// <summary>Where the mascot's speech and the caption under it stand on a step, clear of what they talk about.</summary>
public static class SpeechPlace
{
    /// <summary>Between the speech and what it keeps clear of, wide enough for a target's frame.</summary>
    public const float Gap = 0.25f;

    /// <summary>Smaller, the speech's lettering is no longer easy to read.</summary>
    public const float SmallestScale = 0.7f;

    /// <summary>
    /// The height that the step asks for, unless the speech would cover something there. Then the nearer of just above
    /// and just below all of it, where the room holds the speech; with room for neither, the speech shrinks to fit
    /// there, down to <see cref="SmallestScale"/>; smaller than that, it stays whole at the step's height.
    /// </summary>
    /// <param name="extent">The speech's bounds as it stands at height 0, scaled 1 about that point.</param>
    /// <param name="kept">What it should leave in sight: the tiles, and the clock of a timed stage.</param>
    /// <param name="room">The heights between which it may stand.</param>
    public static (float Height, float Scale) Speech(
        float wanted, Rect extent, IReadOnlyList<Rect> kept, (float Bottom, float Top) room)
    {
        if (ClearHeight(wanted, extent, kept, room) is { } height)
            return (height, 1);

        var (top, bottom) = (kept.Max(each => each.YMax) + Gap, kept.Min(each => each.Y) - Gap);
        var (above, below) = ((room.Top - top) / extent.Height, (bottom - room.Bottom) / extent.Height);
        var scale = Math.Min(Math.Max(above, below), 1);
        if (scale < SmallestScale)
            return (wanted, 1);
        return (above >= below ? top - extent.Y * scale : bottom - extent.YMax * scale, scale);
    }

    /// <summary>
    /// The caption's height: the one wanted, unless it would cover tiles there. Then just below them, where that stays
    /// clear of the booster tray; else over the middle of the tray, which the curtain dims.
    /// </summary>
    /// <param name="extent">The caption's bounds as it stands at height 0.</param>
    public static float Caption(float wanted, Rect extent, IReadOnlyList<Rect> tiles, Rect tray) =>
        ClearHeight(wanted, extent, tiles, (tray.YMax + Gap, wanted + extent.YMax)) ?? tray.Center.Y - extent.Center.Y;

    /// <summary>The nearest to the one wanted of the heights at which bounds stay in the room and cover nothing kept.</summary>
    static float? ClearHeight(float wanted, Rect extent, IReadOnlyList<Rect> kept, (float Bottom, float Top) room)
    {
        Rect At(float y) => extent with { Y = extent.Y + y };

        if (!kept.Any(At(wanted).Overlaps))
            return wanted;

        var above = kept.Max(each => each.YMax) + Gap - extent.Y;
        var below = kept.Min(each => each.Y) - Gap - extent.YMax;
        return new[] { above, below }.Where(y => At(y).Y >= room.Bottom && At(y).YMax <= room.Top)
            .OrderBy(y => Math.Abs(y - wanted)).Cast<float?>().FirstOrDefault();
    }
}
