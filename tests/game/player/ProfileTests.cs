/*
 * Checks what Profile remembers between starts: version, user level, id, install time, session
 * counters and frame rate. The tests seed or overwrite Prefs, start or restart a PlayerRun so that
 * Profile reads them, and compare what it reports. Errors that a bad value should log are
 * announced with ExpectError before the step that causes them.
 */
using MahjongCore.Diagnostics;

namespace Pairlume.Tests.Player;

public class ProfileTests
{
    [Fact]
    public void AnUpdateIsAnnouncedOnceAndAFirstRunNever()
    {
        using var game = new PlayerRun();
        Assert.Equal(("2.0.0", false), (Profile.InstallVersion, Profile.IsVersionChanged));
        var listener = new SceneObject("Listener").Place().Add<VersionListener>();

        // Storing an older version and calling Init again stands for the first start after an
        // update. Listeners hear the old version first, then the new one.
        Prefs.SetString(ProfilePrefs.CurrentVersion, "1.7.9");
        Profile.Init();
        Assert.Equal(["1.7.9", "2.0.0"], listener.Heard);
        Assert.True(Profile.IsVersionChanged);

        // By now the stored version is the installed one, so the next start sees no change.
        game.QuitAndReturn();
        Assert.False(Profile.IsVersionChanged);
    }

    [Fact]
    public void TheStoredUserLevelSetsTheSwitchesUnlessItIsOutOfRange()
    {
        using var game = new PlayerRun((ProfilePrefs.UserLv, 0x20004100));
        Assert.Equal(
            "SU(False) LL(True) LR(False) EC(False) AT(False) DI(False) DA(False) EI(False) IW(True) FQ(0.25)",
            Profile.ToString());
        Assert.True(Debugger.EnableLocalLog && ViredEzid.IsRich);

        // The level 0 is rejected at the next start, and 1024 is stored in its place.
        game.Log.ExpectError("Profile.SetUserLv out of range set to default : 0");
        Prefs.SetInt(ProfilePrefs.UserLv, 0);
        game.QuitAndReturn();
        Assert.Equal(1024, Prefs.GetInt(ProfilePrefs.UserLv));
    }

    [Fact]
    public void TheIdAndTheInstallTimeAreMadeOnce()
    {
        using var game = new PlayerRun((ProfilePrefs.InstallTime, "yesterday"));
        game.Log.ExpectError("Profile.InstallTime parse Error : yesterday");
        var first = (Profile.ADID, Profile.InstallTime);

        // 15 hours after 10:00 it is 01:00 on the next day, which already counts as one day: dates
        // are compared, not spans of 24 hours.
        game.KillAndReturn(secondsLater: 15 * 3600);
        // With another seed, an id made a second time would come out different.
        Chance.Reseed(2);

        Assert.Equal(first, (Profile.UUID, Profile.InstallTime));
        Assert.Equal(("2027-03-10+10%3A00%3A00+GMT", 1), (Profile.InstallTimeStr, Profile.DaysAfterInstall));
    }

    [Fact]
    public void TheDailyCountersStartAgainEachDay()
    {
        // The saved date is today, so the 100 saved seconds are kept and the 10 played are added.
        using var game = new PlayerRun(
            (ProfilePrefs.DailySessionDate, "2027-03-10"), (ProfilePrefs.DailySessionTime, 100f)).Frames().Play(10);
        Profile.DailySessionCount += 2;
        Assert.Equal((2, 110), (Profile.DailySessionCount, Math.Round(Profile.DailySessionTime)));

        // The new day drops the saved 100 seconds but keeps the 10 of the session in progress.
        game.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal((0, 10), (Profile.DailySessionCount, Math.Round(Profile.DailySessionTime)));
    }

    [Theory]
    [InlineData(int.MaxValue, float.NaN, int.MaxValue)]
    [InlineData(int.MinValue, -5f, 1)]
    [InlineData(7, float.PositiveInfinity, 8)]
    public void ACounterOutOfRangeIsNamedAndCountsOnWithoutWrapping(int count, float time, int counted)
    {
        using var game = Driver.Returning(() =>
        {
            Prefs.SetInt(ProfilePrefs.AccumSessionCount, count);
            Prefs.SetFloat(ProfilePrefs.AccumSessionTime, time);
        });

        // Leaving and returning at once counts one more session: the largest int stays put, a
        // negative count is taken as 0 and becomes 1, and 7 becomes 8.
        game.Away(TimeSpan.Zero);

        Assert.Equal(counted, Profile.AccumSessionCount);
        Assert.InRange(Profile.AccumSessionTime, 0, 60);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains(ProfilePrefs.AccumSessionTime));
        Assert.Equal(count < 0, game.Log.Warnings.Any(warning => warning.Contains(ProfilePrefs.AccumSessionCount)));
    }

    [Fact]
    public void TheFrameRateIsTheAverageOfTheLastFourMinutes()
    {
        using var game = new PlayerRun();
        Assert.Equal(0, Profile.FPS);
        game.Seconds(5);
        Assert.Equal(60, Profile.FPS);
        // 244 seconds of long frames push the five fast seconds out of the four-minute window,
        // leaving 4 frames a second.
        game.Play(244);
        Assert.Equal(4, Profile.FPS);
    }

    /// <summary>
    /// Registered nowhere: being placed in the scene is enough for it to hear of the change.
    /// </summary>
    sealed class VersionListener : Component
    {
        public List<string> Heard { get; } = [];

        public void OnAppVersionChanged(string[] versions) => Heard.AddRange(versions);
    }
}
