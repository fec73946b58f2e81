namespace Pairlume.Tools.Levels;

/// <summary>The boards taken so far. A built board must differ from all, and its outline must be rare.</summary>
sealed class Gallery
{
    const int MostUsesOfAnOutline = 2;

    readonly HashSet<string> signatures = [];
    readonly Dictionary<string, List<string>> chaptersByOutline = [];

    public bool HasRoomFor(Blueprint board, string chapter) =>
        !signatures.Contains(board.Signature)
        && (!chaptersByOutline.TryGetValue(board.Footprint, out var chapters)
            || (chapters.Count < MostUsesOfAnOutline && !chapters.Contains(chapter)));

    public void Add(Blueprint board, string chapter)
    {
        var outline = board.Footprint;
        signatures.Add(board.Signature);
        chaptersByOutline[outline] = [.. chaptersByOutline.GetValueOrDefault(outline, []), chapter];
    }
}
