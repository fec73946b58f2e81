using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>
/// The levels on which the first package teaches. A tile with a fixed face lends it to the first open tile string,
/// and the deal sees neither; so the bottom rows of those boards hold just enough free tiles to borrow them.
/// </summary>
static class Tutorials
{
    const int Welcome = 0, Shuffle = 2, Flowers = 7, Hint = 8, Bomb = 11, FaceDown = 19, Birds = 29;
    const int Gold = 49, Clock = 50;
    const int GentleLevels = 10, RedDragon = 32;

    /// <summary>In the order of the drawings in <c>tutorial.txt</c>.</summary>
    static readonly int[] Levels = [Welcome, Shuffle, Flowers, Hint, Bomb, FaceDown, Birds, Gold, Clock];

    /// <summary>Bold faces that no newcomer could confuse.</summary>
    static readonly int[] FirstFaces = [19, 2, 10, 22, 33, 1, RedDragon];

    public static bool Has(int level) => Levels.Contains(level);

    /// <summary>Puts the lessons in, and holds back from the other levels what has not been taught yet.</summary>
    public static IEnumerable<LevelPlan> Introduce(IEnumerable<LevelPlan> plans)
    {
        var figures = Levels.Zip(ShapeFile.Load("tutorial")).ToDictionary();
        return plans
            .Select(plan => figures.TryGetValue(plan.Index, out var figure) ? Lesson(plan, figure) : HoldBack(plan))
            .Select(plan => plan.Index < GentleLevels ? plan with { WinRate = 1, LeastWinRate = 0.985f } : plan);
    }

    static LevelPlan HoldBack(LevelPlan plan) => plan with
    {
        Family = plan.Family == Family.Aviary && plan.Index < Birds ? Family.All[0] : plan.Family,
        HasFlowers = plan.HasFlowers && plan.Index > Flowers,
        HasSeasons = plan.HasSeasons && plan.Index > Flowers,
        HasBacks = plan.HasBacks && plan.Index > FaceDown,
        Birds = plan.Index > Birds ? plan.Birds : 0,
        IsTimed = plan.IsTimed && plan.Index > Clock,
    };

    static LevelPlan Lesson(LevelPlan plan, Figure figure) => new(plan.Chapter, plan.Index, figure.Board.Count, 0.96f)
    {
        Figure = figure with { Board = Prepare(plan.Index, figure.Board) },
        LeastWinRate = 0.85f,
        Beans = plan.Index == Gold ? 4 : 0,
        IsTimed = plan.Index == Clock,
    };

    static Blueprint Prepare(int level, Blueprint board) => level switch
    {
        Welcome => PairOpposites(board.CentredOn(10, 14).Fix(TileImages.GOLD_BEAN, new(10, 13, 0), new(10, 15, 0))),
        Flowers => board.CentredOn(11, 13)
            .Fix(TileImages.FIRST_FLOWER, new Slot(8, 13, 3)).Fix(TileImages.LAST_FLOWER, new Slot(14, 13, 3))
            .Fix(TileImages.FIRST_SEASON, new Slot(10, 13, 3)).Fix(TileImages.LAST_SEASON, new Slot(12, 13, 3)),
        FaceDown => board.CentredOn(11, 13).Change(
            [new(7, 16, 1), new(15, 16, 1), new(7, 10, 1), new(15, 10, 1)], slot => slot with { FaceDown = true }),
        Birds => board.CentredOn(12, 13)
            .Fix(RedDragon, new(10, 11, 1), new(14, 11, 1))
            .Fix(TileImages.SMALL_BIRD, new(12, 11, 1), new(12, 15, 0), new(8, 17, 0), new(16, 17, 0)),
        _ => board,
    };

    static Blueprint Fix(this Blueprint board, int image, params Slot[] slots) =>
        board.Change(slots, slot => slot with { Image = image });

    /// <summary>Each face lies on two opposite tiles and no others, so the very first board cannot be lost.</summary>
    static Blueprint PairOpposites(Blueprint board) => board.Slots
        .Where(slot => !slot.IsBean)
        .Zip(FirstFaces)
        .Aggregate(board, (faced, pair) => faced.Fix(pair.Second, pair.First, board.Turned(pair.First)));
}
