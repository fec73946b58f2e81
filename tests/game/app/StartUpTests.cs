/*
 * Drives whole games through Driver and checks what a start makes of the save it finds: none, one
 * left by a killed run, one with spoilt values, or one of an ad-free player. A typical test plays
 * a little, remembers coins and progress, restarts over the same save and then reads
 * DataContainer.Root, Platform or the log. Restart's arrange step is where the spoilt values are
 * written. Two tests leave this pattern: one runs the other boot chain scene by scene, the other
 * compares source folders with the types that a running game has built.
 */
using MahjongCore;
using Pairlume.Tools;

namespace Pairlume.Tests.App;

public sealed class StartUpTests
{
    // A desktop has no advertising identifier.
    static readonly string[] UsualWarnings = ["Profile.ADID not found using UUID"];

    [Fact]
    public void AFirstRunOpensOneLevelOfEachPackageAndWarnsOfNothingUnusual()
    {
        using var game = Driver.Install().UntilPlay();
        var root = DataContainer.Root;

        // Assert.Single proves that exactly one package is unlocked and also returns it, so
        // Assert.Same can pin it to the first.
        Assert.Same(root.packages[0], Assert.Single(root.packages, package => !package.record.isLocked));
        Assert.All(root.packages, package => Assert.Single(package.levels, level => level.record.isOpened));
        Assert.Equal((5, "2.0.0"), (game.Hearts, root.gameData.record.lastUpdateVersion));

        game.Win().Seconds(5).Away(TimeSpan.FromMinutes(1)).Restart();
        Assert.Empty(game.Log.Warnings.Except(UsualWarnings));
    }

    [Fact]
    public void AFirstRunThatWasKilledTakesNothingBackAndGivesNoHeartsAgain()
    {
        using var game = Driver.Returning().Enter(0, 5).GiveUp();
        // Progress is flushed before the kill, so the next start finds package 1 open up to level
        // 3. Giving up has cost one of five hearts, and a start that handed out hearts again would
        // show 5 instead of 4.
        Progress.Reach(package: 1, level: 3);
        Prefs.Flush();

        game.Kill();

        var package = DataContainer.Root.packages[1];
        Assert.True(Platform.Info!.isFirstRun);
        Assert.Equal((false, true, 4), (package.record.isLocked, package.levels[3].record.isOpened, game.Hearts));
    }

    [Fact]
    public void AFirstRunClosedBeforeTheGameHasStartedIsAFirstRunAgain()
    {
        using var game = Driver.InstallClosedWhileStarting();

        Assert.True(Platform.Info!.isFirstRun);
        Assert.Equal(5, game.Hearts);
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("PLHeartAlarm"));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0.5f)]
    [InlineData("seven")]
    public void AValueOfTheWrongTypeUnderAnyKeyGivesAWarningAndLeavesTheOthersAlone(object wrong)
    {
        using var game = Progress.At(0, 5).ToPackages().Restart();
        var (coins, saved) = (game.Coins, game.Run.Setup.Save.Read().ToDictionary());
        // Keys whose stored value already has the wrong value's type are left out, as they would
        // give no type warning. With "seven" the stored strings stay and the numbers are replaced.
        // A declared key missing from the save has no type at all, so it is spoilt too.
        var spoilt = saved.Keys.Union(SaveDamage.DeclaredKeys())
            .Where(key => saved.GetValueOrDefault(key)?.GetType() != wrong.GetType())
            .ToDictionary(key => key, object? (_) => wrong);

        game.Restart(arrange: () => game.Run.Setup.Save.Write(spoilt)).Seconds(3).Away(TimeSpan.FromMinutes(1));

        Assert.Contains(game.Log.Warnings, warning => warning.Contains("is not of type"));
        // The string case leaves stored strings as they were, and coins and the opened level must
        // survive it. A number overwrites those strings as well, so there the game only has to be
        // playable and winnable.
        if (wrong is string)
            Assert.Equal((coins, true), (game.Coins, DataContainer.Root.packages[0].levels[5].record.isOpened));
        else
            game.UntilPlay().Win();
    }

    /// <summary>
    /// The second text has the shape of a date, but 2027 has no 29 February. The third is the
    /// smallest DateTime, which must count as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("the other day")]
    [InlineData("29.02.2027 10:00:00")]
    [InlineData("0001/01/01 00:00:00")]
    public void AnUnreadableDateUnderAnyKeyIsWarnedOfAndStopsNothing(string unreadable)
    {
        using var game = Progress.At(0, 5).ToPackages().Away(TimeSpan.FromDays(1)).Restart();
        var (coins, saved) = (game.Coins, game.Run.Setup.Save.Read());
        // Picks out the dates by content, not by key name: a value counts if it is a string that
        // StoredDates can parse.
        var dates = saved.Where(entry => entry.Value is string text && StoredDates.Parse(text) is not null)
            .ToDictionary(entry => entry.Key, object? (_) => unreadable);
        // Guards against an empty selection, with which nothing would be spoilt.
        Assert.Contains(PlatformContext.InstalledKey, dates.Keys);

        game.Restart(arrange: () => game.Run.Setup.Save.Write(dates)).Seconds(3).Away(TimeSpan.FromMinutes(1));

        Assert.Contains(game.Log.Warnings, warning => warning.Contains("is not a date"));
        Assert.Equal((coins, true), (game.Coins, DataContainer.Root.packages[0].levels[5].record.isOpened));
        game.ToTitle().OpenPackage().OpenLevel(5).Tap("Play").UntilPlay().Win();
    }

    [Fact]
    public void AnAdFreePlayerStartsAndSpendsWithoutAdsOrWarnings()
    {
        using var game = Driver.Returning();

        Wallet.Gain(Items.AdFree, 1);
        Wallet.Gain(Items.Coin, 5);
        // Ads must stop at once on the purchase, and stay off after the restart, which reads the
        // purchase back from the save.
        Assert.False(Context.AdManager!.Running);

        game.Restart();
        Assert.False(Context.AdManager!.Running);
        Assert.Empty(game.Log.Warnings.Except(UsualWarnings));
    }

    [Fact]
    public void TheOtherBootChainCountsFromElevenPercentToAHundredAndReachesTheGame()
    {
        using var game = Driver.Returning();
        // The driver's run ends before the second one is made from its setup, so the other boot
        // chain starts on the same save.
        game.Run.Dispose();
        using var again = new TestRun(_ => game.Run.Setup);

        Boot.Start(Boot.EmptyScene);
        again.Until(() => World.Find<LoadingHandler>() is not null).Frames();
        // The label is kept in a variable because the handler is gone by the time the last text,
        // 100%, is checked.
        var label = World.Find<LoadingHandler>()!.progressText;
        Assert.Equal("Loading... 11%", label.Text);
        again.SavePicture(Boot.LoadingScene);

        again.Until(() => Scene.CurrentScene()?.Name == Screens.MainScene);
        Assert.Equal("Loading... 100%", label.Text);
        Assert.Null(World.Find<LoadingHandler>());
    }

    [Fact]
    public void WhatNoScreenUsesIsNeitherBuiltNorSetUp()
    {
        var folder = Path.Combine(Repository.Root, "src", "game");
        // Sorts the source files in two by whole path parts, so a folder must bear one of these
        // names exactly to count as unused.
        var unused = Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            .ToLookup(file => Path.GetRelativePath(folder, file).Split(Path.DirectorySeparatorChar)
                .Any(part => part is "extras" or "legacysound" or "switcher"), TypeNameOf);
        // A type with files on both sides is in use and drops out. TypeNameOf cuts at the first
        // dot, so the files of a partial type give one name.
        var names = unused[true].Except(unused[false]).ToHashSet();

        using var game = Driver.InStage(package: 0, level: 5);

        var built = World.Objects.SelectMany(each => each.Components).Select(component => component.GetType());
        // A state held in a nested type is reported under the type around it, since files are
        // named after outer types.
        var setUp = game.Run.StatesMade.Select(state => state.DeclaringType ?? state);
        Assert.DoesNotContain(built.Concat(setUp), type => names.Contains(type.Name));

        static string TypeNameOf(string file) => Path.GetFileName(file).Split('.')[0];
    }
}
