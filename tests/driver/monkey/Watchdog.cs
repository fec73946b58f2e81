/*
 * Throws as soon as a game breaks a rule: progress that shrinks, text or positions that make no
 * sense, screens wrongly on or off, or a game that stays busy too long. Check compares the game
 * with what it kept from earlier calls, so one Watchdog has to follow one game and be called
 * regularly. CheckPicture keeps nothing and judges a single drawn picture. CheckProgress is also
 * called by itself around a restart.
 */
using System.Text.RegularExpressions;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests;

/// <summary>What must hold of a game whatever is done to it.</summary>
sealed class Watchdog
{
    /// <summary>
    /// In seconds of Clock.GameTime.
    /// </summary>
    const double LongestStall = 40;

    /// <summary>
    /// Holds the figures of the last CheckProgress. Zeros are left out, so a missing key reads as
    /// 0.
    /// </summary>
    Dictionary<(string Entry, string Figure), int> earned = [];
    /// <summary>
    /// Kept only to compare by reference: another object means that the record was replaced.
    /// </summary>
    object? gameRecord;
    string? screen;
    /// <summary>
    /// Null while the game waits for the player, otherwise the game time at which the present wait
    /// began.
    /// </summary>
    double? busySince;

    static Data.DataRoot Root => DataContainer.Root;

    /// <summary>
    /// Finds a negative number at the start or after one of the listed signs, so "x-3" is caught
    /// and "3-4" is not. It also finds int.MaxValue with or without commas, and a placeholder such
    /// as "{0}" that was never filled in.
    /// </summary>
    static Regex Nonsense { get; } = new(@"(^|[\s:×x+/])-\d|NaN|Infinity|∞|2,?147,?483|\{\d", RegexOptions.Compiled);

    public static void CheckPicture(DrawList picture)
    {
        foreach (ref readonly var item in picture.Items)
        {
            // A NaN or an infinity in any part of the transform makes the sum not finite, so one
            // test covers them all.
            if (!float.IsFinite(item.Transform.GetDeterminant() + item.Transform.M31 + item.Transform.M32))
                Fail($"\"{item.Sprite?.Name ?? item.Text}\" is drawn at no finite place.");
            if (item.Text is { } text && Nonsense.IsMatch(text))
                Fail($"The screen says \"{text}\".");
        }
    }

    public void Check(Driver game)
    {
        foreach (var item in Wallet.inventory.Where(item => item.IsInfinite))
            Fail($"The wallet holds {item.count} of \"{item.id}\".");
        // During a change of scene the screens may be on or off in passing, so only a settled
        // scene is judged.
        if (Scene.IsSettled)
            CheckScreens();
        // Must come before screen is updated below, as it tells by the old value whether the
        // screen has changed.
        CheckForStall(game);

        // Reading every record takes as long as many frames do.
        if (screen != game.Screen)
        {
            CheckProgress();
            CheckHeartClock();
        }
        screen = game.Screen;
    }

    public void CheckProgress(bool isNewRun = false)
    {
        // A load from the cloud is the player's wish to go back, and the one thing that replaces the game's record.
        if (!isNewRun && gameRecord != Root.gameData.record)
            earned = [];
        gameRecord = Root.gameData.record;

        var before = earned;
        earned = new(before.Count);
        foreach (var (entry, figure, value) in Achievements().Where(each => each.Value != 0))
            earned[(entry, figure)] = value;
        // A figure that has gone altogether counts as 0. A level that had 3 stars and is no longer
        // listed is reported as fallen from 3 to 0.
        foreach (var (what, had) in before.Where(each => earned.GetValueOrDefault(each.Key) < each.Value))
            Fail($"{what} fell from {had} to {earned.GetValueOrDefault(what)}.");
        foreach (var (what, value) in earned.Where(each => each.Value < 0))
            Fail($"{what} is {value}.");
        foreach (var (what, value) in earned.Where(each => each.Key.Figure == "stars" && each.Value > Data.Level.STAR_COUNT))
            Fail($"{what} is {value}.");
    }

    static void CheckHeartClock()
    {
        if (World.Find<HeartManager>() is not { } hearts)
            return;

        var (next, unlimited) = (hearts.RemainTime, HeartManager.GetRemainUnlimitedTime());
        // The range pattern is false for NaN as well, so a broken timer fails here too.
        if (next is not (>= 0 and <= HeartManager.HEART_EARN_TIME) || !float.IsFinite(unlimited) || unlimited < 0)
            Fail($"The next heart is {next} s away, and the unlimited hearts last {unlimited} s more.");
    }

    /// <summary>The figures that may only grow.</summary>
    static IEnumerable<(string Entry, string Figure, int Value)> Achievements()
    {
        var game = Root.gameData.record;
        yield return ("game", "tutorials", game.tutorialCleared.Count(true));
        yield return ("game", "quests", game.achievedQuestIndices.Count);
        yield return ("game", "quest rewards", game.receivedQuestReward.Count);
        yield return ("game", "daily rewards", game.dailyRewardReceived.Count(true));
        yield return ("game", "gifts", game.receivedGift.Count);
        foreach (var item in Root.characterItems)
            yield return (item.key, "owned", item.record.isCollected ? 1 : 0);
        foreach (var month in Root.dailyPacks)
            yield return (month.key, "prizes", month.record.isRewardReceived.Count(true));
        foreach (var package in Root.packages)
        {
            // Yes-or-no facts become 1 or 0, with isLocked turned round, so that a package that
            // locks again shows as a fall.
            yield return (package.key, "open", package.record.isLocked ? 0 : 1);
            yield return (package.key, "cleared", package.record.isCleared ? 1 : 0);
            yield return (package.key, "collectables", package.record.collectCount.Sum());
            yield return (package.key, "collection prize", package.record.hasRewardReceived ? 1 : 0);
        }

        var levels = Root.packages.SelectMany(each => each.levels).Concat(Root.dailyPacks.SelectMany(each => each.levels));
        // Untouched levels are left out, which keeps the dictionary small.
        foreach (var level in levels.Where(level => level.record.isOpened || level.record.clearCount != 0))
        {
            // One is added so that a level that is open but not yet cleared counts as 1 and is not
            // dropped as a zero. If it closes again, 1 falls to 0 and is reported.
            yield return (level.key, "clears", level.record.clearCount + 1);
            yield return (level.key, "stars", level.record.earnedStar);
            yield return (level.key, "best score", level.record.bestScore);
        }
    }

    /// <summary>At rest, just the current scene and the popups of the stack are on.</summary>
    static void CheckScreens()
    {
        var scene = Scene.CurrentScene()!;
        // Picks the siblings whose state is wrong: the scene itself when it is off, and the others
        // when they are on.
        foreach (var other in scene.Parent!.Children.Where(each => each.IsActive != (each == scene)))
            Fail($"{other.Name} is {(other.IsActive ? "on" : "off")} while {scene.Name} is the scene.");
        if (Scene.CurrentPopup() is { IsActive: false } unseen)
            Fail($"{unseen.Name} is the top popup, and is off.");
    }

    /// <summary>A restart would cure a game that hangs, before the next walk to the title could find it out.</summary>
    void CheckForStall(Driver game)
    {
        // A board counts as waiting only if it has a move, so one that is won, lost or stuck must
        // go on to something else in time.
        var isWaitingForPlayer = game.AdCard(TipCard.Name) is not null || game.AdCard(VideoCard.Name) is not null
            || (Scene.IsSettled && (game.Screen != Screens.PlayScene || HasMove(game.Board.mahjong)));
        // The start is kept while the screen stays the same and set to now when it changes. Busy
        // since 100 on one screen, the game fails the first check after 140.
        busySince = isWaitingForPlayer ? null : screen == game.Screen ? busySince ?? Clock.GameTime : Clock.GameTime;
        // With busySince null the difference is null, and the comparison is false.
        if (Clock.GameTime - busySince > LongestStall)
            Fail($"{screen} has been busy for {Clock.GameTime - busySince:0} s.");
    }

    static bool HasMove(Mahjong? rules) => rules?.State == Mahjong.GameState.PLAY && rules.GetMatchablePairCount() > 0;

    static void Fail(string fault) => throw new InvalidOperationException(fault);
}
