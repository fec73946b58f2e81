namespace Pairlume.Tests;

// The way back to the title, by taps and Escape alone.
public sealed partial class Monkey
{
    const int LongestWayHome = 150;

    static readonly string[] Homeward = ["Exit", "Yes", "Claim", "Close"];

    bool IsHome => game.Screen == Screens.MainScene && Scene.IsSettled && game.CanTap("Play");

    void GoHome()
    {
        Note("go home");
        game.Resize(540, 960);
        for (var step = 0; !IsHome; step++)
        {
            if (step == LongestWayHome)
                throw new InvalidOperationException($"There is no way back to the title from {game.Screen}.");

            // A tutorial, or a prize that waits to be opened, takes no Escape.
            if (step % 4 == 3 && game.Screen != Screens.ExitPopup)
                TapControl();
            else if (!TryTap(control => Homeward.Contains(control.Name)))
                game.PressBack();
            Pass(Scene.ESCAPE_TIME_INTERVAL + 0.1);
        }

        Tally.WalksHome++;
    }
}
