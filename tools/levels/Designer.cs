using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tools.Levels;

/// <summary>Tries drafts of one level in the real game, and keeps the one that comes nearest to its plan.</summary>
sealed class Designer(LevelPlan plan, Gallery gallery, int seed)
{
    const int FirstGames = 50, AllGames = 300, CloseCallGames = 900, ShortlistLength = 8, MostAttempts = 400;

    /// <summary>After so many attempts in vain the plan gives way a little, and again after as many more.</summary>
    const int Patience = 20;

    const float NearEnough = 0.04f, Promising = 0.09f;

    /// <summary>Beans and birds must lie so deep that a win takes this share of the tiles.</summary>
    const float ShortestGame = 0.55f;

    readonly Random dice = new(seed);
    int kindness = Faces.Kindest / 2;

    public MadeLevel Design()
    {
        using var run = new Run(new() { Content = ContentFolder.Shipped, Clock = TimeProvider.System, Seed = seed });
        var best = Search() ?? throw new FormatException($"No board would do for {plan}.");
        return new(plan, best.Board, best.Finish(), best.WinRate);
    }

    Draft? Search()
    {
        List<Draft> shortlist = [];
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (Sketch(Ease(attempt / Patience)) is not { } draft || !IsSound(draft, FirstGames))
                continue;
            if (draft.Miss <= Promising && Passes(draft) && draft.Miss <= NearEnough)
                return draft;

            kindness = Math.Clamp(kindness + (draft.WinRate < plan.WinRate ? 1 : -1), 0, Faces.Kindest);
            shortlist.Add(draft);
            if (shortlist.Count < ShortlistLength)
                continue;
            if (shortlist.OrderBy(tried => tried.Miss).FirstOrDefault(Passes) is { } nearest)
                return nearest;
            shortlist.Clear();
        }

        return null;
    }

    /// <summary>Of many drafts one will pass by luck, so a close call is played for longer.</summary>
    bool Passes(Draft draft) => WinsEnough(draft, AllGames)
        && (draft.WinRate > plan.LeastWinRate + Promising || WinsEnough(draft, CloseCallGames));

    bool WinsEnough(Draft draft, int games) => IsSound(draft, games) && draft.WinRate >= plan.LeastWinRate;

    static bool IsSound(Draft draft, int games) => draft.TryPlay(games) && draft.Length >= ShortestGame;

    /// <summary>A built board tries other families before it gives anything up; a drawn one has no choice.</summary>
    LevelPlan Ease(int steps)
    {
        const int FamiliesToTry = 3;
        var givenUp = plan.Figure is null ? steps - FamiliesToTry : steps;
        var keepsFamily = steps == 0 || (plan.Family == Family.Aviary && givenUp < 1);
        return plan with
        {
            Family = keepsFamily ? plan.Family : dice.Pick(Family.All),
            BirdImage = givenUp < 1 ? plan.BirdImage : TileImages.SMALL_BIRD,
            Beans = givenUp < 2 ? plan.Beans : 0,
            Birds = givenUp < 3 ? plan.Birds : 0,
        };
    }

    Draft? Sketch(LevelPlan wishes)
    {
        var board = wishes.Figure?.Board ?? Architect.Build(wishes.Family!, wishes.Tiles, dice);
        if (board is not null && wishes.Birds > 0)
            board = Nests.Settle(board, wishes.BirdImage, wishes.Birds, dice);
        if (board is not null && wishes.Beans > 0)
            board = GoldVeins.Bury(board, wishes.Beans, dice);
        if (board is null || board.Fault() is not null || !gallery.HasRoomFor(board, plan))
            return null;

        var pairs = board.Slots.Count(slot => slot.Image == TileImages.OPEN) / 2;
        var faces = Faces.Choose(pairs, kindness, plan.HasLookAlikes, dice);
        return new(plan, (plan.HasBacks ? Backs.Turn(board, dice) : board).OnTheTable(), faces);
    }
}
