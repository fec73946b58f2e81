using MahjongCore;

namespace Pairlume.Tools.Levels;

/// <summary>Plans the whole run of levels: how they grow, where they breathe, and what each one adds.</summary>
static class Curriculum
{
    public const int LevelsPerPackage = 60;

    const float HardestWinRate = 0.39f;

    public static IReadOnlyList<string> Titles { get; } =
    [
        "Amazing Forest", "Little Garden", "Hot Desert", "Sunny Beach", "Firefly Night", "Snowy Mountain",
        "Autumn Forest", "Merry Christmas", "Sakura Bloom", "Happy Halloween", "Fairy Land",
    ];

    /// <summary>How hard each level of a cycle is: a rest, a climb, a peak.</summary>
    static readonly float[] Beats = [0, 0.4f, 0.55f, 0.7f, 1];

    [Flags]
    enum Quarry { Tiles = 0, Beans = 1, Birds = 2 }

    static readonly Quarry[] Quarries =
    [
        Quarry.Tiles, Quarry.Beans, Quarry.Tiles, Quarry.Birds, Quarry.Tiles, Quarry.Beans, Quarry.Birds,
        Quarry.Tiles, Quarry.Beans | Quarry.Birds, Quarry.Tiles, Quarry.Beans, Quarry.Tiles, Quarry.Birds,
    ];

    /// <summary>Taken in turn by the built boards. A drawn one has room for the smaller birds only.</summary>
    static readonly int[] BirdImages =
    [
        TileImages.HUGE_BIRD, TileImages.LARGE_BIRD, TileImages.MEDIUM_BIRD, TileImages.SMALL_BIRD,
        TileImages.HUGE_BIRD, TileImages.MEDIUM_BIRD,
    ];

    public static string PackageName(int package) => $"package{package:00}";

    public static IEnumerable<LevelPlan> Package(int package, Random dice)
    {
        var plans = Enumerable.Range(0, LevelsPerPackage).Select(index => Outline(package, index)).ToArray();
        var open = plans.Where(plan => package > 0 || !Tutorials.Has(plan.Index)).ToArray();
        foreach (var plan in Cast(open, dice))
            plans[plan.Index] = plan;

        var spiced = Spice(plans, package, dice);
        return package == 0 ? Tutorials.Introduce(spiced) : spiced;
    }

    /// <summary>The boards of a month of a leap year: middling in size, and with nothing but tiles to clear.</summary>
    public static IEnumerable<LevelPlan> Month(int month, Random dice)
    {
        var plans = Enumerable.Range(0, DailyCalendar.BoardsOf(month)).Select(day =>
        {
            var beat = Beats[day % Beats.Length];
            var tiles = (int)float.Lerp(48, 108, beat) + dice.Between(-6, 6);
            return new LevelPlan($"daily{month:00}", day, tiles, float.Lerp(0.88f, 0.58f, beat))
            {
                IsDaily = true,
                HasFlowers = true,
                HasSeasons = true,
            };
        });
        return Cast([.. plans], dice);
    }

    /// <summary>The first package mostly climbs; later ones swing with the beat about a slower climb.</summary>
    static LevelPlan Outline(int package, int index)
    {
        var (beat, progress) = (Beats[index % Beats.Length], index / (LevelsPerPackage - 1f));
        var stage = package / (Titles.Count - 1f);
        var size = package == 0
            ? float.Lerp(18, 60, float.Lerp(beat, progress, 0.6f))
            : float.Lerp(float.Lerp(28, 76, stage), float.Lerp(66, 146, stage), float.Lerp(beat, progress, 0.3f));
        var winRate = float.Lerp(0.91f, 0.48f, stage) + (0.5f - beat) * float.Lerp(0.18f, 0.3f, stage);
        return new(PackageName(package), index, (int)size, Math.Max(HardestWinRate, winRate))
        {
            HasLookAlikes = package > 0 && beat > 0.6f,
        };
    }

    /// <summary>Spreads the chapter's figures evenly, larger ones on harder levels, with families between.</summary>
    static IEnumerable<LevelPlan> Cast(LevelPlan[] plans, Random dice)
    {
        var figures = ShapeFile.Load(plans[0].Chapter).OrderBy(figure => figure.Board.Count).ToList();

        // A figure is as hard as it was drawn, so rests and peaks are left to built boards. But one opens a chapter.
        var climbs = Array.FindAll(plans, plan => plan.Index == 0 || Beats[plan.Index % Beats.Length] is > 0 and < 1);
        var places = figures.Select((_, n) => climbs[n * climbs.Length / figures.Count]).OrderBy(plan => plan.Tiles);
        var drawn = places.Zip(figures).ToDictionary();

        using var families = dice.Deck(Family.All).GetEnumerator();
        foreach (var plan in plans)
        {
            if (drawn.TryGetValue(plan, out var figure))
            {
                yield return plan with { Figure = figure, Tiles = figure.Board.Count };
                continue;
            }

            while (families.MoveNext() && families.Current.FewestTiles > plan.Tiles) { }
            yield return plan with { Family = families.Current };
        }
    }

    /// <summary>Each ingredient comes round on a period of its own, so that their mixtures keep changing.</summary>
    static IEnumerable<LevelPlan> Spice(LevelPlan[] plans, int package, Random dice)
    {
        var birdsSoFar = package;
        foreach (var plan in plans)
        {
            var turn = package * LevelsPerPackage + plan.Index;
            var quarry = Quarries[turn % Quarries.Length];
            var bird = !quarry.HasFlag(Quarry.Birds) ? 0
                : plan.Figure is null ? BirdImages[birdsSoFar++ % BirdImages.Length]
                : dice.Pick(TileImages.MEDIUM_BIRD, TileImages.SMALL_BIRD);
            var specials = dice.Between(0, 5);
            yield return plan with
            {
                Family = bird == TileImages.LARGE_BIRD ? Family.Aviary : plan.Family,
                Beans = quarry.HasFlag(Quarry.Beans) ? 2 * dice.Between(1 + plan.Tiles / 40, 2 + plan.Tiles / 50) : 0,
                Birds = bird == 0 ? 0 : dice.Between(2, 2 + plan.Tiles / 40),
                BirdImage = bird,
                HasBacks = turn % 7 is 2 or 5,
                IsTimed = turn % 9 is 3 or 7 && quarry != (Quarry.Beans | Quarry.Birds),
                HasFlowers = specials is 1 or > 2,
                HasSeasons = specials > 1,
            };
        }
    }
}
