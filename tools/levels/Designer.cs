using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tools.Levels;

/// <summary>Tries drafts of one level in the real game, and keeps the one that comes nearest to its plan.</summary>
sealed class Designer(LevelPlan plan, Gallery gallery, int seed)
{
    const int FirstGames = 50, AllGames = 300, GoodDrafts = 8, MostAttempts = 400;

    /// <summary>After so many attempts in vain the plan gives way a little, and again after as many more.</summary>
    const int Patience = 20;

    const float NearEnough = 0.04f, Promising = 0.09f, ShortestGame = 0.55f;

    /// <summary>A deal gives up after some hundred fresh starts, so it must seldom need more than a few.</summary>
    const int FreshStartsPerDeal = 2;

    readonly Random dice = new(seed);
    readonly LineCounter freshStarts = new();
    int kindness = 2;

    public MadeLevel Design()
    {
        using var run = new Run(new() { Content = ContentFolder.Shipped, Clock = TimeProvider.System, Seed = seed, Log = freshStarts });
        var best = Drafts().FirstOrDefault() ?? throw new FormatException($"No board would do for {plan}.");
        return new(plan, best.Board, best.Finish(), best.WinRate);
    }

    /// <summary>Drafts that have passed a long trial, as soon as each is known to be as good as will be found.</summary>
    IEnumerable<Draft> Drafts()
    {
        List<Draft> shortlist = [];
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (Sketch(attempt) is not { } draft || !IsSound(draft, FirstGames))
                continue;

            kindness = Math.Clamp(kindness + (draft.WinRate < plan.WinRate ? 1 : -1), 0, Faces.Kindest);
            if (draft.Miss <= Promising && Passes(draft, AllGames) && draft.Miss <= NearEnough)
                yield return draft;

            shortlist.Add(draft);
            if (shortlist.Count < GoodDrafts)
                continue;

            foreach (var nearest in shortlist.OrderBy(tried => tried.Miss).Where(tried => Passes(tried, AllGames)))
                yield return nearest;
            shortlist.Clear();
        }
    }

    bool Passes(Draft draft, int games) => IsSound(draft, games) && draft.WinRate >= plan.LeastWinRate;

    bool IsSound(Draft draft, int games)
    {
        try
        {
            freshStarts.Lines = 0;
            draft.PlayUpTo(games);
            return freshStarts.Lines <= games * FreshStartsPerDeal && draft.Length >= ShortestGame;
        }
        catch (ContentException)
        {
            return false;
        }
    }

    Draft? Sketch(int attempt)
    {
        var eased = Ease(attempt / Patience);
        var board = eased.Figure?.Board ?? Architect.Build(eased.Family!, plan.Tiles, dice);
        if (board is null || Furnish(board, eased) is not { } furnished || furnished.Fault() is not null)
            return null;
        if (plan.Figure is null && !gallery.HasRoomFor(furnished, plan.Chapter))
            return null;

        var pairs = furnished.Slots.Count(slot => slot.Image == TileImages.OPEN) / 2;
        return new(plan, furnished.OnTheTable(), Faces.Choose(pairs, kindness, plan.HasLookAlikes, dice));
    }

    /// <summary>A built board tries other families before it gives up on anything; a drawn one has no such choice.</summary>
    LevelPlan Ease(int steps)
    {
        var given = plan.Figure is null ? steps - 3 : steps;
        return plan with
        {
            Family = steps == 0 || (plan.Family == Family.Aviary && given < 1) ? plan.Family : dice.Pick(Family.All),
            BirdImage = given < 1 ? plan.BirdImage : TileImages.SMALL_BIRD,
            Beans = given < 2 ? plan.Beans : 0,
            Birds = given < 3 ? plan.Birds : 0,
        };
    }

    Blueprint? Furnish(Blueprint? board, LevelPlan wishes)
    {
        if (board is not null && wishes.Birds > 0)
            board = Nests.Settle(board, wishes.BirdImage, wishes.Birds, dice);
        if (board is not null && wishes.Beans > 0)
            board = GoldVeins.Bury(board, wishes.Beans, dice);
        return board is not null && wishes.HasBacks ? Backs.Turn(board, dice) : board;
    }

    /// <summary>The deal logs a line for each fresh start, and nothing else does.</summary>
    sealed class LineCounter : ILogWriter
    {
        public int Lines { get; set; }

        public void Write(LogKind kind, string text) => Lines++;
    }
}
