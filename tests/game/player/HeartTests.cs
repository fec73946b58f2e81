/*
 * Checks how hearts refill with time, through play, absence, quitting, killing and damaged saves.
 * Each test starts a PlayerRun from a saved wallet, moves its clock and reads Shown, which pairs
 * the heart count with the countdown text. HeartManager keeps its state statically, so the reads
 * refer to whichever run is open.
 */
namespace Pairlume.Tests.Player;

public class HeartTests
{
    /// <summary>
    /// In seconds: a countdown of 25.00 is 1500.
    /// </summary>
    const int Refill = HeartManager.HEART_EARN_TIME;

    static (int Count, string Time) Shown => (HeartManager.GetHeartCount(), HeartManager.GetRemainTimeString());

    [Fact]
    public void AHeartComesBackAfterItsTimeAndThenTheClockRests()
    {
        using var game = WithHearts(5);
        HeartManager.UseHeart(1);
        Assert.Equal((4, "25.00"), Shown);

        game.Play(Refill - 1);
        Assert.Equal((4, "00.01"), Shown);
        game.Play(100);
        Assert.Equal((5, "FULL"), Shown);

        // The 99 seconds played after the hearts were full earn nothing, so two missing hearts
        // need two whole refills less the 10 seconds just played.
        HeartManager.UseHeart(2);
        game.Play(10);
        Assert.Equal(2 * Refill - 10, HeartManager.GetExpectedHeartFullTime());
    }

    [Theory]
    [InlineData("""["heart", 7]""", 5, "FULL")]
    [InlineData("""["heart", 5, "maxheart", 1]""", 5, "25.00")]
    [InlineData("""["heart", 7, "maxheart", 1]""", 6, "FULL")]
    public void TheExtraHeartRaisesTheMaximum(string wallet, int count, string time)
    {
        // Saved hearts above the maximum are cut to it: 7 becomes 5, or 6 with the extra heart.
        using var game = PlayerRun.WithWallet(wallet);

        Assert.Equal((count, time), Shown);
    }

    [Theory]
    [InlineData(100, 1, "21.40")]
    [InlineData(2900, 3, "25.00")]
    [InlineData(2_000_000_000, 5, "FULL")]
    public void TimeAwayIsCreditedOnceHoweverThePlayerLeft(int away, int count, string time)
    {
        Action<PlayerRun>[] leavings =
        [
            game => game.Away(TimeSpan.FromSeconds(away)),
            game => game.QuitAndReturn(away),
            game => game.KillAndReturn(away),
            game =>
            {
                // Time passes between the pause and the quit, two moments that could each be
                // credited.
                game.Run.Pause();
                game.Time.Advance(TimeSpan.FromSeconds(away));
                game.QuitAndReturn();
            },
        ];
        foreach (var leave in leavings)
        {
            // The 100 seconds played count too: with 2900 away they make 3000, two refills
            // exactly, so 1 heart becomes 3 and the countdown starts afresh at 25.00.
            using var game = WithHearts(1).Play(100);
            leave(game);
            Assert.Equal((count, time), Shown);

            // A second return with no time gone by would show a credit that is paid twice.
            game.KillAndReturn();
            Assert.Equal((count, time), Shown);
        }
    }

    [Fact]
    public void AKilledRunIsNotPaidForTimeThatItPlayed()
    {
        // A whole refill time is played at full hearts first; were it credited after the kill, the
        // count would be 3 instead of 2.
        using var game = WithHearts(5).Play(Refill);
        HeartManager.UseHeart(3);
        game.KillAndReturn();
        Assert.Equal(2, Shown.Count);

        game.Play(Refill).KillAndReturn();
        Assert.Equal(3, Shown.Count);
    }

    [Theory]
    [InlineData("2027/04/01 10:00:00", 60, "24.00")]
    [InlineData("the other day", 60, "25.00")]
    [InlineData(12, 60, "25.00")]
    [InlineData("2027/03/10 10:00:00", -9000, "25.00")]
    [InlineData("2027/03/10 10:00:00", "soon", "25.00")]
    public void AClockSetBackOrADamagedSaveTakesNoHeartAway(object savedAt, object elapsed, string time)
    {
        // With a saved time in the future the 60 elapsed seconds still count, leaving 24.00. When
        // either value is unusable, the countdown starts from 25.00, and only a bad elapsed value
        // is warned of by its key.
        using var game = new PlayerRun(
            (WalletInstance.InventoryKey, """["heart", 2]"""),
            (HeartManager.TimeKey, savedAt), (HeartManager.ElapsedKey, elapsed));

        Assert.Equal((2, time), Shown);
        Assert.Equal(elapsed is not 60, game.Log.Warnings.Any(warning => warning.Contains(HeartManager.ElapsedKey)));
    }

    [Fact]
    public void UnlimitedPeriodsAddUpSurviveAKillAndMakePlayFree()
    {
        using var game = WithHearts(1);
        HeartManager.ActivateUnlimitedHeart(86400);
        HeartManager.ActivateUnlimitedHeart(7400);

        // 86400 and 7400 make 93800 seconds; 16 go by, and 93784 is 26:03:04.
        game.KillAndReturn(16).KillAndReturn();
        HeartManager.UseHeart(1);
        HeartManager.GainHeart(2);
        Assert.Equal((1, "26:03:04"), Shown);

        // Four seconds are left after the absence, and playing five ends the period. One heart
        // spent then empties the count, so none came back during the period.
        game.Away(new TimeSpan(26, 3, 0)).Play(5);
        HeartManager.UseHeart(1);
        Assert.False(HeartManager.HasRemainHeart());
        Assert.False(Prefs.Has(HeartManager.EndKey));
    }

    [Fact]
    public void TheChangeToSummerTimeNeitherShortensAPeriodNorGivesHearts()
    {
        // Five minutes before Berlin moves from 02:00 to 03:00. The 600 seconds away would look
        // like 4200 by local time; 3600 less 600 leaves 50 minutes.
        var clock = new Microsoft.Extensions.Time.Testing.FakeTimeProvider(new(2027, 3, 28, 0, 55, 0, TimeSpan.Zero));
        clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/Berlin"));
        using var game = new PlayerRun(setup => setup with { Clock = clock });
        HeartManager.ActivateUnlimitedHeart(3600);

        game.QuitAndReturn(600);

        Assert.Equal((0, "00:50:00"), Shown);
    }

    static PlayerRun WithHearts(int count) => PlayerRun.WithWallet($"""["heart", {count}]""");
}
