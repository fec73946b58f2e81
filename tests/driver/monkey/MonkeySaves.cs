/*
 * Starts the game that a monkey plays, with a culture, a stage of progress and perhaps some coins
 * drawn from the given random, so that a seed gives the same player again. Start hands Driver a
 * callback that makes the progress, and for returning players that is Reach, which completes the
 * earlier packages first.
 */
using System.Globalization;
using MahjongCore;

namespace Pairlume.Tests;

/// <summary>The players that a monkey takes over from: new, or early, midway or late in the game.</summary>
static class MonkeySaves
{
    const int TutorialLevels = 20;

    /// <summary>
    /// English is listed twice and so comes up in two of seven draws. The others differ in decimal
    /// signs, in the casing of i, or in their calendar.
    /// </summary>
    static readonly string[] Cultures = ["en-US", "en-US", "de-DE", "tr-TR", "ar-SA", "th-TH", "ja-JP"];

    public static Driver Start(Random random, Func<RunSetup, RunSetup> configure)
    {
        var culture = CultureInfo.GetCultureInfo(Cultures[random.Next(Cultures.Length)]);
        // Rolls 4 and 5 share the last arm, so a third of the games start up to 59 levels from a
        // package's end.
        var game = random.Next(6) switch
        {
            0 => Driver.Install(null, configure, culture),
            1 => Driver.Install(() => Progress.Reach(0, random.Next(TutorialLevels)), configure, culture),
            2 => Driver.Returning(() => Reach(^1, ^random.Next(1, 4)), configure, culture),
            3 => Driver.Returning(() => Reach(AnyPackage(), ^random.Next(1, 4)), configure, culture),
            _ => Driver.Returning(() => Reach(AnyPackage(), ^random.Next(1, 60)), configure, culture),
        };

        if (random.Next(2) == 0)
        {
            Wallet.Gain(Items.Coin, random.Next(30_000));
            // Gain is followed by Save so that the coins outlast a restart.
            Wallet.Save();
        }

        return game;

        int AnyPackage() => random.Next(DataContainer.Root.packages.Length);
    }

    static void Reach(Index package, Index level)
    {
        var packages = DataContainer.Root.packages;
        // Covers the packages before the chosen one: with ten packages, ^1 gives indices 0 to 8.
        foreach (var (i, done) in packages[..package].Index())
        {
            Progress.Reach(i, done.levels.Length - 1);
            var last = done.levels[^1];
            (last.record.clearCount, last.record.earnedStar, done.record.isCleared) = (1, 1, true);
            last.SaveContext();
            done.SaveContext();
        }

        // Progress.Reach wants plain indices, so ^3 in a package of 60 levels becomes 57.
        Progress.Reach(package.GetOffset(packages.Length), level.GetOffset(packages[package].levels.Length));
    }
}
