using System.Globalization;
using MahjongCore;
using Microsoft.Extensions.Time.Testing;

namespace Pairlume.Tests;

/// <summary>
/// The whole road from a fresh install, a day at a time: each day some levels and the daily stage, then the game is
/// closed until the next morning. At each package's end its collection is completed and claimed, its quests claimed,
/// a costume bought when the coins allow, and the package is measured.
/// </summary>
public sealed class CampaignRun : IDisposable
{
    public const int LevelsPerPackage = 60;

    /// <summary>Every so many, the window is minimised in the middle of a stage; every so many nights the game dies.</summary>
    const int InterruptedLevel = 7, KilledNight = 5;

    /// <summary>The first of a month, so that the month's daily stages can all be played on their day.</summary>
    public static readonly DateTimeOffset FirstDay = new(2027, 4, 1, 9, 0, 0, TimeSpan.Zero);

    readonly FakeTimeProvider clock = new(FirstDay);
    readonly int levelsPerDay;
    int played;

    public CampaignRun(int levelsPerDay)
    {
        this.levelsPerDay = levelsPerDay;
        Game = Driver.Install(configure: setup => setup with { Clock = clock });
    }

    public Driver Game { get; }

    public List<PackageEnd> Packages { get; } = [];

    public int DailyStages { get; private set; }

    /// <summary>Those of the log, which is emptied at each package's end.</summary>
    public List<string> Warnings { get; } = [];

    public int Restarts { get; private set; }

    /// <summary>The daily pack of the first day.</summary>
    public int Month { get; private set; } = -1;

    /// <summary>Said after each package, with its figures.</summary>
    public event Action<PackageEnd>? PackageEnded;

    /// <summary>Clears the next levels of the road, in order.</summary>
    public CampaignRun Play(int levels)
    {
        for (var end = played + levels; played < end; played++)
        {
            var (package, level) = (played / LevelsPerPackage, played % LevelsPerPackage);
            Game.ClearLevel(package, level, played % InterruptedLevel == InterruptedLevel - 1 ? TimeSpan.FromMinutes(5) : default);
            if (level == LevelsPerPackage - 1)
                EndPackage(package);
            if ((played + 1) % levelsPerDay == 0)
                EndDay();
        }

        return this;
    }

    /// <summary>
    /// The daily stage, and a night away. The next day begins at nine. Now and then the game does not close but dies,
    /// with no flush.
    /// </summary>
    public CampaignRun EndDay()
    {
        Month = Month < 0 ? DailyGameManager.GetCurrentDailyMonth() : Month;
        DailyStages += Game.ClearToday() ? 1 : 0;
        var now = clock.GetUtcNow();
        var night = new DateTimeOffset(now.Date.AddDays(1).AddHours(9), TimeSpan.Zero) - now;
        var before = Standing();
        _ = ++Restarts % KilledNight == 0 ? Game.Kill(night) : Game.Restart(night);
        if (Standing() != before)
            Losses.Add($"night {Restarts}: {before} became {Standing()}");
        Game.Greet();
        return this;
    }

    /// <summary>What a night changed of the player's standing, which none should.</summary>
    public List<string> Losses { get; } = [];

    (int Coins, int Boosters, int Hearts, int Cleared, int Stars, int Pieces, int Days) Standing() => (
        Game.Coins,
        BoosterCount(),
        Game.Hearts,
        DataContainer.Root.TotalClearedCount,
        DataContainer.Root.TotalEarnedStarCount,
        DataContainer.Root.packages.Sum(package => package.record.collectCount.Sum()),
        DataContainer.Root.dailyPacks.Sum(month => month.levels.Count(level => level.record.clearCount > 0)));

    int BoosterCount() => ((string[])[Boosters.HINT, Boosters.SHUFFLE, Boosters.BOMB, Boosters.TIMER]).Sum(Game.Count);

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Plays a package through again, a day at a time, on the same screens and boards: whatever its figures add to
    /// those of the package's end has piled up.
    /// </summary>
    public PackageEnd Replay(int index)
    {
        for (var level = 0; level < LevelsPerPackage; level++)
        {
            Game.ClearLevel(index, level);
            if ((level + 1) % levelsPerDay == 0)
                EndDay();
        }

        Game.ToPackages().ClaimCollection();
        Game.OpenPackage(index).ClaimQuests();
        Game.ToPackages();
        return Measure(index, LevelsPerPackage, hasCollection: false, quests: 0);
    }

    void EndPackage(int index)
    {
        var replays = CompleteCollection(index, DataContainer.Root.packages[index]);
        var collection = Game.ToPackages().ClaimCollection();
        var quests = Game.OpenPackage(index).ClaimQuests();
        Game.ToPackages().BuyCostume();
        var end = Measure(index, replays, collection, quests);
        Packages.Add(end);
        PackageEnded?.Invoke(end);
    }

    PackageEnd Measure(int index, int replays, bool hasCollection, int quests)
    {
        // What the driver itself collects is not the game's.
        Game.Seconds(5).Heard.Clear();
        var earnings = Earnings(Game.Log.Lines);
        Warnings.AddRange(Game.Log.Warnings);
        Game.Log.Forget();
        return new PackageEnd(
            index,
            DataContainer.Root.packages[index].levels.Sum(level => level.record.earnedStar),
            Game.Coins,
            Game.Ledger.Spent,
            BoosterCount(),
            replays,
            hasCollection,
            quests,
            index + 1 == DataContainer.Root.packages.Length || !DataContainer.Root.packages[index + 1].record.isLocked,
            World.Objects.Count(),
            World.Objects.Count(each => !GrowsWithContent(each.Path)),
            Tweens.Count,
            GC.GetTotalMemory(forceFullCollection: true),
            Environment.WorkingSet,
            earnings);
    }

    /// <summary>Plays the package's levels again, from the first, that drop a piece that is still missing.</summary>
    /// <returns>How many were played.</returns>
    int CompleteCollection(int index, Data.Package package)
    {
        var replays = 0;
        for (var round = 0; !CollectionSceneItem.IsComplete(package); round++)
        {
            if (round == 20)
                throw new InvalidOperationException($"The collection of {package.display} stays incomplete.");
            foreach (var level in package.levels.Where(level => Drops(package, level) && !CollectionSceneItem.IsComplete(package)))
            {
                Game.ClearLevel(index, level.index);
                replays++;
            }
        }

        return replays;
    }

    /// <summary>
    /// The coins that the log says were earned since it was last emptied, by their source. What the wallet gained with no
    /// source named, quests and daily prizes among it, is under "other".
    /// </summary>
    static Dictionary<string, int> Earnings(IEnumerable<string> log)
    {
        var (earnings, all) = (new Dictionary<string, int>(), 0);
        foreach (var parts in log.Select(line => line.Split(", ")))
        {
            if (parts is [$"{AnalyticsEvents.CoinsAdded} Coin", var added, var source, ..])
                earnings[source] = earnings.GetValueOrDefault(source) + int.Parse(added, CultureInfo.InvariantCulture);
            else if (parts is [$"{AnalyticsEvents.WalletEarn} {Items.Coin}", var gained, ..])
                all += int.Parse(gained, CultureInfo.InvariantCulture);
        }

        earnings["other"] = all - earnings.Values.Sum();
        return earnings;
    }

    /// <summary>The views of the largest board so far, a theme's scenery and a wardrobe tab's cells.</summary>
    static bool GrowsWithContent(string path) =>
        path.StartsWith("GameScene/PlayScene/boardRoot", StringComparison.Ordinal)
        || path.StartsWith("ThemeManager/", StringComparison.Ordinal)
        || path.StartsWith("GameScene/CharacterScene/cupboard", StringComparison.Ordinal);

    static bool Drops(Data.Package package, Data.Level level) =>
        package.collections[level.index].collection.Any(kind => package.record.collectCount[kind] < CollectionSceneItem.COLLECTION_ITEM_MAX);

    /// <summary>A package's figures, taken at its end on package select.</summary>
    public sealed record PackageEnd(
        int Package, int Stars, int Coins, int Spent, int Boosters, int Replays, bool HasCollection, int Quests,
        bool OpensNext, int Objects, int ObjectsApartFromContent, int Tweens, long ManagedBytes, long ResidentBytes,
        Dictionary<string, int> Earnings);
}
