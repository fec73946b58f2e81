namespace Pairlume.Tools.Levels;

/// <summary>The boards taken so far. A built board must differ from all, and its outline must be rare.</summary>
sealed class Gallery
{
    const int MostUsesOfAnOutline = 2;

    readonly HashSet<string> signatures = [];
    readonly Dictionary<string, List<string>> chaptersByOutline = [];

    /// <summary>Drawn figures have their places from the start.</summary>
    public bool HasRoomFor(Blueprint board, LevelPlan plan) =>
        plan.Figure is not null || (!signatures.Contains(board.Signature) && IsRare(board.Footprint, plan.Chapter));

    public void Add(Blueprint board, string chapter)
    {
        var outline = board.Footprint;
        signatures.Add(board.Signature);
        chaptersByOutline[outline] = [.. chaptersByOutline.GetValueOrDefault(outline, []), chapter];
    }

    bool IsRare(string outline, string chapter) => !chaptersByOutline.TryGetValue(outline, out var chapters)
        || (chapters.Count < MostUsesOfAnOutline && !chapters.Contains(chapter));
}
