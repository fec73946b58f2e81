/*
 * Opens the game's own system popups on a ScreenRig, answers them by button or back key, and
 * checks the answer or the sounds.
 */
namespace Pairlume.Tests.Ui;

public class SystemPopupTests
{
    [Theory]
    [InlineData(Screens.ExitPopup, "Quit", "Play On")]
    [InlineData(Screens.FeedbackPopup, "Sure", "No")]
    [InlineData(Screens.RatePopup, "Rate", "Later")]
    public void OnlyTheYesButtonAnswersTrue(string popup, string yes, string no)
    {
        using var game = new ScreenRig();
        object? Ask(Action answer)
        {
            // This start value tells a callback that never ran from one that answered false.
            object? result = "unanswered";
            Scene.ShowPopup(popup, null, answered => result = answered);
            game.Settle().Seconds(1).SavePicture(popup);
            answer();
            game.Settle();
            return result;
        }

        // The four questions run one after another on the same rig, so each also needs the popup
        // to open again after its last close.
        Assert.Equal(
            [true, false, false, false],
            [Ask(() => game.Tap(yes)), Ask(() => game.Tap(no)), Ask(() => game.Tap("Close")),
                Ask(() => game.PressBack())]);
    }

    [Fact]
    public void TheUpdateNoticeSoundsAsItComesAndGoes()
    {
        using var game = new ScreenRig();
        Scene.ShowPopup(Screens.UpdatePopup);

        game.Settle().SavePicture(Screens.UpdatePopup).Tap("OK").Settle();

        Assert.False(Scene.IsPopupOpen());
        Assert.Equal([Sounds.EaseIn, Sounds.Click, Sounds.EaseOut], game.Heard);
    }
}
