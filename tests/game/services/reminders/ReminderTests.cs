/*
 * Checks the reminders set when the player leaves: their times, their ids in the save, recovery
 * from damaged data, and the command that shows them. The clock starts at 10:00 on 10 March 2027,
 * and tests move it by hand before asking LocalNotifications what is due. Alarm keeps a numeric id
 * for each key under its prefix and a JSON list of registered alarms, and both must agree across
 * restarts. Tests that damage this data do so in the callback given to Driver.Returning, before
 * the game comes back.
 */
using System.Runtime.InteropServices;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Services;

public sealed class ReminderTests
{
    static LocalNotifications Notifications => Run.Service<LocalNotifications>();

    /// <summary>The day and time of each waiting reminder.</summary>
    static string Times => string.Join(", ", Notifications.Waiting.Select(note => FormattableString.Invariant($"{note.Due:dd HH:mm}")));

    /// <summary>
    /// Gives -1 when the key has no stored id, as 0 is a valid one.
    /// </summary>
    static int IdOf(string key) => Prefs.GetInt(Alarm.PREFIX + key, -1);

    /// <summary>
    /// The key is also the message, so tests can recognise a waiting note by its text. Negative
    /// hours give a time already past.
    /// </summary>
    static void Register(string key, double hours = 1) => Alarm.Register(key, "T", key, Clock.Now.AddHours(hours), isSoundEnabled: false);

    [Fact]
    public void LeavingSetsOneReminderAKeyAndEachFallsDueOnce()
    {
        using var game = Driver.Returning();
        HeartManager.UseHeart(3);

        // Leaving three times must replace the reminders and not pile them up, hence one entry per
        // time below.
        game.Away(TimeSpan.Zero).Away(TimeSpan.Zero).Run.Pause();
        Assert.Equal("10 11:15, 11 12:00, 12 17:00, 13 17:00, 14 17:00, 17 17:00", Times);
        Assert.Equal("2027/03/11 00:00:00", Prefs.GetString("ALARM_FIRE_DATE_PLDailyAlarm"));
        Assert.Null(Notifications.TakeDue(isMinimised: true));

        // The clock is now at 13:00 on the 11th, past the first two reminders. Each call hands out
        // one of them, and the third finds nothing.
        game.Time.Advance(TimeSpan.FromHours(27));
        Assert.Contains("earts are", Notifications.TakeDue(isMinimised: true)!.Text);
        Assert.True(Notifications.TakeDue(isMinimised: true) is { Title: "PAIRLUME PRO", Text: "Get daily reward and help baby Zida! Only 6days left!" });
        Assert.Null(Notifications.TakeDue(isMinimised: true));

        // What fell due while the game was closed is not shown late.
        game.Kill(after: TimeSpan.FromDays(2));
        // Two more days lead to 13:00 on the 13th, so the reminder of the 12th at 17:00 is dropped
        // and that day's own is still to come.
        Assert.Equal("13 17:00, 14 17:00, 17 17:00", Times);
    }

    [Fact]
    public void AReminderThatFallsDueWhileTheGameIsInFrontIsDropped()
    {
        using var game = Driver.Returning();
        HeartManager.UseHeart(3);
        game.Away(TimeSpan.Zero);

        game.Time.Advance(TimeSpan.FromHours(27));
        // The run is not paused, so what is due is removed and null comes back.
        Assert.Null(Notifications.TakeDue(game.Run.IsPaused));
        Assert.Equal("12 17:00, 13 17:00, 14 17:00, 17 17:00", Times);

        // Nor are they kept for the next time the game is minimised.
        game.Run.Pause();
        Assert.Null(Notifications.TakeDue(game.Run.IsPaused));
    }

    [Theory]
    [InlineData(0, false, "20 17:00, 21 12:00, ")]
    [InlineData(8, false, "21 12:00, ")]
    [InlineData(0, true, "21 12:00, ")]
    public void AfterTheFirstWeekTheChallengeAndTheWheelRemind(int hoursLater, bool quits, string expected)
    {
        // Ten days lead to 10:00 on the 20th. Eight hours more is 18:00, past that day's 17:00
        // reminder; quitting instead of pausing leaves it out too.
        using var game = Driver.Returning().ToTitle().Kill(after: TimeSpan.FromDays(10, hoursLater)).ToTitle();

        _ = quits ? game.Back().Tap("Quit").Until(() => game.Device.HasEnded) : game.Away(TimeSpan.Zero);

        Assert.Equal($"{expected}22 17:00, 23 17:00, 24 17:00, 27 17:00", Times);
        // Once the first week is over this call must do nothing, so the key still has no id.
        MahjongAlarm.RegisterDailyAlarm();
        Assert.Equal(-1, IdOf("PLDailyAlarm"));
    }

    [Fact]
    public void SwitchedOffNothingIsRegistered()
    {
        using var game = Driver.Returning().ToTitle().Tap("Settings").Settle().Tap(SettingPopupHandler.NotiBtn).Away(TimeSpan.Zero);

        Assert.Equal("", Times);
        // Neither an id nor a list may be left in the save, not just no waiting note.
        Assert.DoesNotContain(Prefs.Keys, key => key.Contains("ALARM"));
    }

    [Fact]
    public void AKeyTakesTheLowestFreeIdAlsoAfterARestart()
    {
        using var game = Driver.Returning();
        // A, B and C get ids 0, 1 and 2, and unregistering B frees 1. After the restart D takes 1
        // and E takes 3, as 2 is still C's.
        Array.ForEach(["A", "B", "C"], key => Register(key));
        Alarm.Unregister("B");
        // The text stops before the last digit of the seconds, because frames may already have
        // moved the clock a little.
        Assert.Contains("""{"index":0,"title":"T","msg":"A","date":"2027-03-10T11:00:0""", Prefs.GetString(Alarm.ListKey));
        Assert.Matches(""":\d\dZ"}]$""", Prefs.GetString(Alarm.ListKey));

        game.Kill();
        Register("D");
        Register("E");
        // This time is 3.6 seconds in the past. A must keep id 0 and appear once among the waiting
        // notes.
        Register("A", hours: -0.001);

        Assert.Equal([0, -1, 2, 1, 3], "ABCDE".Select(key => IdOf($"{key}")));
        Assert.Equal(["A", "C", "D", "E"], Notifications.Waiting.Select(note => note.Text));
    }

    [Theory]
    [InlineData("[{\"index\":")]
    [InlineData("[null]")]
    public void ADamagedListStartsEmptyAndItsOldIdsCancelNothing(string stored)
    {
        using var game = Driver.Returning(() =>
        {
            Register("A");
            Prefs.SetString(Alarm.ListKey, stored);
        });

        // With the list lost, B takes the lowest id, 0, which A's old entry still names.
        // Registering A next must not cancel B on the strength of that stale number.
        Register("B");
        Register("A");

        Assert.Equal(["B", "A"], Notifications.Waiting.Select(note => note.Text));
        Assert.Single(game.Log.Warnings, warning => warning.Contains("\"Alarm\" is damaged"));
    }

    [Fact]
    public void AnIdThatNamesNoNotificationIsNamedAndCancelsNoOther()
    {
        using var game = Driver.Returning(() =>
        {
            Register("A");
            Register("B");
            // No notification has id 7, so registering A again must warn with the key's name and
            // leave B waiting.
            Prefs.SetInt(Alarm.PREFIX + "A", 7);
        });

        Register("A");

        Assert.Single(Notifications.Waiting, note => note.Text == "B");
        Assert.Single(game.Log.Warnings, warning => warning.Contains($"\"{Alarm.PREFIX}A\" names no"));
    }

    [Theory]
    [InlineData("LINUX")]
    [InlineData("OSX")]
    [InlineData("WINDOWS")]
    public void TheNotifierGetsTheTextAsAnArgumentOfItsOwn(string system)
    {
        // Holds quotes, a command substitution and an ampersand, which a shell would interpret if
        // the text were pasted into a command line.
        const string Text = "\"; $(reboot) & 'so hungry'";

        var command = SystemNotifier.CommandFor(OSPlatform.Create(system), "Title", Text);

        Assert.False(command.UseShellExecute);
        Assert.Equal(["Title", Text], command.ArgumentList.TakeLast(2));
        // One match means the text was not also copied into a script argument.
        Assert.Single(command.ArgumentList, argument => argument.Contains("reboot"));
        // What precedes the title is either "--", which ends the options, or an existing script
        // file, so title and text are read as plain values.
        Assert.True(command.ArgumentList[^3] == "--" || File.Exists(command.ArgumentList[^3]));
    }
}
