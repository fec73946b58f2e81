using MahjongCore;

namespace Pairlume.Tests;

/// <summary>Opens a stage's popups without playing up to them, and listens for their answers.</summary>
public static class Asking
{
    /// <summary>For <c>Driver.Install</c>: an ad network that never has anything to show.</summary>
    public static RunSetup WithoutAds(RunSetup setup) => WithFlakyAds(setup, isDown: true);

    public static RunSetup WithFlakyAds(RunSetup setup, bool isDown) => setup with
    {
        Services = [.. setup.Services.Select(service =>
            service is IAdService ads ? new FlakyAds(ads) { IsDown = isDown } : service)],
    };

    extension(Driver game)
    {
        /// <summary>Opens a popup. Each answer that it gives is added to the list.</summary>
        public List<object?> Ask(string popup, params object[] param)
        {
            List<object?> answers = [];
            game.Settle();
            Scene.ShowPopup(popup, param, answers.Add);
            return answers;
        }

        /// <summary>Opens the clear popup as after a won stage.</summary>
        public List<object?> AskCleared(int pack, int level, int stars = 2, int score = 4860, bool isDaily = false)
        {
            game.Settle();
            var cleared = new Level(pack, level, null, isDaily) { StarCount = stars };
            int[] boostersUsed = [1, 0, 2, 0];
            return game.Ask(Screens.ClearPopup, score, cleared, boostersUsed, isDaily);
        }

        /// <summary>Waits for the popup's answer, and a little longer for a second one, which must not come.</summary>
        public object? AnswerOf(List<object?> answers)
        {
            game.Until(() => answers.Count > 0, within: 20).Seconds(0.5);
            return answers.Single();
        }
    }
}
