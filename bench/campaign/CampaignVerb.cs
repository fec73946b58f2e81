/*
 * Plays the road through one CampaignRun and turns what it records into tables and limits that can
 * fail. Create turns the options into a level count for Play, which subscribes to PackageEnded
 * before the run starts, so that a row is printed as each package ends. When the levels and the
 * month's daily stages are done, Report and Check read the same run. The replay comes after Check,
 * since it plays on in that run and is compared with the last package's recorded end. Check
 * creates the Figures, Play adds the replay's to it, and its exit code is the verb's.
 */
using System.CommandLine;
using System.Diagnostics;
using MahjongCore;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>
/// The whole road from a fresh install, played by taps: every level, a month of daily stages, a restart each night.
/// It prints each package's stars, coins and memory, and what the coins buy.
/// </summary>
static class CampaignVerb
{
    /// <summary>
    /// The prices only turn coins a stage into stages a booster in the report; no limit depends on
    /// them.
    /// </summary>
    const int CheapestBooster = 15, DearestBooster = 70;

    public static Command Create()
    {
        var packages = new Option<int>("--packages") { Description = "Of the road, from the first.", DefaultValueFactory = _ => 11 };
        var perDay = new Option<int>("--levels-per-day") { Description = "Before the daily stage and the night.", DefaultValueFactory = _ => 22 };
        var command = new Command("campaign", "Clears the whole game from a fresh install, and sees that nothing piles up.") { packages, perDay };
        // At least one package is played, because the report and the checks index the first and
        // the last package's end.
        command.SetAction(parsed => Play(Math.Max(1, parsed.GetValue(packages)) * CampaignRun.LevelsPerPackage, parsed.GetValue(perDay)));
        return command;
    }

    static int Play(int levels, int levelsPerDay)
    {
        var watch = Stopwatch.StartNew();
        using var run = new CampaignRun(levelsPerDay);
        var startingCoins = run.Game.Coins;
        var (lastCoins, lastSpent, lastTime) = (startingCoins, 0, 0.0);
        Console.WriteLine("package  stars  earned  spent  coins  boosters  replays  objects  (others)  managed MB  resident MB  seconds");
        run.PackageEnded += end =>
        {
            // Coins is a balance and Spent a running total, so earnings are the change in the
            // balance plus what was spent meanwhile: from 100 coins to 130, with 50 spent on the
            // way, is 80 earned.
            var earned = end.Coins - lastCoins + end.Spent - lastSpent;
            var time = watch.Elapsed.TotalSeconds;
            Console.WriteLine($"{end.Package + 1,7}  {end.Stars,5}  {earned,6}  {end.Spent - lastSpent,5}  {end.Coins,5}  {end.Boosters,8}  "
                + $"{end.Replays,7}  {end.Objects,7}  {end.ObjectsApartFromContent,8}  {end.ManagedBytes / Figures.Megabyte,10:0.0}  {end.ResidentBytes / Figures.Megabyte,11:0.0}  {time - lastTime,7:0.0}");
            (lastCoins, lastSpent, lastTime) = (end.Coins, end.Spent, time);
        };

        run.Play(levels);
        PrintEarnings(run.Packages);
        // The road may end before the month does, so days are ended until there are as many daily
        // stages as the first day's month has days. The loop stops only because EndDay raises that
        // count.
        while (run.DailyStages < DateTime.DaysInMonth(CampaignRun.FirstDay.Year, CampaignRun.FirstDay.Month))
            run.EndDay();
        Report(run, startingCoins, levels, watch.Elapsed);
        var figures = Check(run, levels);
        // A tuple is evaluated from left to right, so the last package's end is picked before the
        // replay can touch the list.
        var (last, lap) = (run.Packages[^1], run.Replay(run.Packages[^1].Package));
        // Only growth counts against this limit: a lap that ends with fewer objects gives a
        // negative figure and passes.
        figures.Print("A second lap of the last package: objects added", lap.Objects - last.Objects, "", atMost: 0);
        figures.Print("And managed memory added", (lap.ManagedBytes - last.ManagedBytes) / Figures.Megabyte, "MB", atMost: 1);
        figures.Print("Resident memory after it", lap.ResidentBytes / Figures.Megabyte, "MB");
        figures.Print("Time in all", watch.Elapsed.TotalSeconds, "s");
        return figures.ExitCode;
    }

    static void PrintEarnings(List<CampaignRun.PackageEnd> packages)
    {
        // The columns are the union of the sources in all packages, sorted, so that the rows line
        // up; a package that earned nothing from a source shows the default value there.
        var sources = packages.SelectMany(end => end.Earnings.Keys).Distinct().Order().ToList();
        Console.WriteLine($"coins by source\npackage{string.Concat(sources.Select(source => $"  {source,12}"))}");
        foreach (var end in packages)
            Console.WriteLine($"{end.Package + 1,7}{string.Concat(sources.Select(source => $"  {end.Earnings.GetValueOrDefault(source),12}"))}");
    }

    static void Report(CampaignRun run, int startingCoins, int levels, TimeSpan time)
    {
        var (packages, ledger) = (run.Packages, run.Game.Ledger);
        // The same sum as in the table, but over the whole road: Spent at the last package's end
        // already covers the packages before it.
        var earned = packages[^1].Coins - startingCoins + packages[^1].Spent;
        var stages = (double)(packages.Count * CampaignRun.LevelsPerPackage);
        // The stage count is a double, so these divisions keep their fractions. At 3 coins a
        // stage, a booster of 15 comes every 5.0 stages and one of 70 every 23.3.
        var (perStage, afterCostumes) = (earned / stages, (earned - ledger.SpentOnCostumes) / stages);
        Console.WriteLine($"Coins earned: {perStage:0.0} a stage, so a booster of {CheapestBooster} coins every "
            + $"{CheapestBooster / perStage:0.0} stages and one of {DearestBooster} every {DearestBooster / perStage:0.0}.");
        Console.WriteLine($"After a costume each package, {afterCostumes:0.0} a stage: a booster of {CheapestBooster} every "
            + $"{CheapestBooster / afterCostumes:0.0} stages and one of {DearestBooster} every {DearestBooster / afterCostumes:0.0}.");
        Console.WriteLine($"Costumes bought: {ledger.Costumes}, for {ledger.SpentOnCostumes} coins; shuffles needed: {ledger.Shuffles}; "
            + $"seven-day rewards claimed: {DataContainer.Root.gameData.record.dailyRewardReceived.Count(claimed => claimed)}; "
            + $"free spins of the wheel: {ledger.Spins}.");
        // Equal warnings are folded into one line with their count, and only the ten most frequent
        // are shown; Check prints the full number.
        foreach (var warning in run.Warnings.CountBy(text => text).OrderByDescending(each => each.Value).Take(10))
            Console.WriteLine($"warned {warning.Value} times: {warning.Key}");
        Console.WriteLine($"Levels {levels}, daily stages {run.DailyStages}, restarts {run.Restarts}, time {time.TotalSeconds:0} s.");
    }

    static Figures Check(CampaignRun run, int levels)
    {
        var figures = new Figures();
        var packages = run.Packages;
        // Growth is counted from the first package's end, so what the game builds up to that point
        // is left out. With a single package both are the same end, and each difference between
        // them is 0.
        var (first, last) = (packages[0], packages[^1]);
        var month = DataContainer.Root.dailyPacks[run.Month];
        figures.Print("Levels cleared", DataContainer.Root.packages.Sum(package => package.ClearedLevelCount), "", atLeast: levels);
        figures.Print("Daily stages cleared", run.DailyStages, "", atLeast: month.levels.Length);
        figures.Print("Monthly prizes claimed", month.record.isRewardReceived.Count(received => received), "", atLeast: 3);
        // The limit is the number of packages, here and for the collections, so a single package
        // that falls short is a miss.
        figures.Print("Packages that opened the next", packages.Count(end => end.OpensNext), "", atLeast: packages.Count);
        figures.Print("Collections claimed", packages.Count(end => end.HasCollection), "", atLeast: packages.Count);
        // On part of the road some quests may rightly stay open, so the limit is then null, which
        // Figures never counts as missed. Only a full road must leave none.
        figures.Print("Quests left unclaimed", Campaign.Quests().Count(quest => !quest.IsClaimed), "",
            atMost: levels < DataContainer.Root.packages.Sum(package => package.levels.Length) ? null : 0);
        figures.Print("Restarts", run.Restarts, "");
        run.Losses.ForEach(Console.WriteLine);
        figures.Print("Nights that took progress back", run.Losses.Count, "", atMost: 0);
        figures.Print("Warnings logged", run.Warnings.Count, "");
        figures.Print("Objects added, first package's end to last", last.Objects - first.Objects, "");
        // This count has a limit and the one above has none, because boards, scenery and wardrobe
        // may grow with the packages seen.
        figures.Print("Of them, apart from boards, scenery, wardrobe", last.ObjectsApartFromContent - first.ObjectsApartFromContent, "",
            atMost: 100);
        figures.Print("Tweens at the last package's end", last.Tweens, "", atMost: 10);
        figures.Print("Managed memory added, first to last", (last.ManagedBytes - first.ManagedBytes) / Figures.Megabyte, "MB", atMost: 5);
        figures.Print("Resident memory at the end", last.ResidentBytes / Figures.Megabyte, "MB");
        return figures;
    }
}
