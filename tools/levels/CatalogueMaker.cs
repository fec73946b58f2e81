namespace Pairlume.Tools.Levels;

/// <summary>A finished level, with what was asked of it and what was measured.</summary>
sealed record MadeLevel(LevelPlan Plan, Blueprint Board, Data.Level Entry, float WinRate);

/// <summary>Designs every board. The outcome depends on the seed and the drawings alone, not on the threads.</summary>
sealed class CatalogueMaker(int seed, int threads)
{
    /// <summary>So many levels are designed side by side, unaware of each other.</summary>
    const int Batch = 64;

    readonly Gallery gallery = new();

    /// <summary>By chapter, each in play order.</summary>
    public ILookup<string, MadeLevel> Make()
    {
        var dice = new Random(seed);
        LevelPlan[] plans =
        [
            .. Enumerable.Range(0, Curriculum.Titles.Count).SelectMany(package => Curriculum.Package(package, dice)),
            .. Enumerable.Range(1, DailyCalendar.Months).SelectMany(month => Curriculum.Month(month, dice)),
        ];
        foreach (var plan in plans.Where(plan => plan.Figure is not null))
            gallery.Add(plan.Figure!.Board, plan.Chapter);

        return plans.Select(plan => (Plan: plan, Seed: dice.Next())).ToList()
            .Chunk(Batch)
            .SelectMany(MakeBatch)
            .ToLookup(level => level.Plan.Chapter);
    }

    MadeLevel[] MakeBatch((LevelPlan Plan, int Seed)[] jobs)
    {
        var made = new MadeLevel[jobs.Length];
        MadeLevel Design(int job) => new Designer(jobs[job].Plan, gallery, jobs[job].Seed).Design();
        Parallel.For(0, jobs.Length, new() { MaxDegreeOfParallelism = threads }, job => made[job] = Design(job));

        // Where two of the batch came out alike, the later one is designed again, now knowing of the earlier.
        foreach (var (job, (plan, _)) in jobs.Index().Where(job => job.Item.Plan.Figure is null))
        {
            if (!gallery.HasRoomFor(made[job].Board, plan))
                made[job] = Design(job);
            gallery.Add(made[job].Board, plan.Chapter);
        }

        return made;
    }
}
