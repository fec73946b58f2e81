/*
 * Shows the four popups one at a time through a WindowWalk, then scrolls the quests and raises a
 * quest's banner. CoSteps yields each step to the walk and prints the frame rate itself, and the
 * shared Figures gives the exit code.
 */
using System.CommandLine;
using MahjongCore.Quest;

namespace Pairlume.Bench;

/// <summary>In a real window: opening the shop, the offers and the quests, and scrolling their list.</summary>
static class ShopVerb
{
    const double FirstOpening = 100, Scrolling = 33;
    const float ScrollTime = 1.5f;

    /// <summary>
    /// AchievementPopup has to stay last: CoSteps looks up its handler after the loop, when only
    /// the last popup is still open.
    /// </summary>
    static readonly string[] Popups =
        [Screens.StorePopup, Screens.StarterPackPopup, Screens.WeekendSalePopup, Screens.AchievementPopup];

    public static Command Create()
    {
        var command = new Command("shop", "Measures the shop, the offers and the list of quests.");
        command.SetAction(_ =>
        {
            var figures = new Figures();
            var walk = new WindowWalk(figures);
            using var folder = new ScratchFolder();
            walk.Play(folder.Path, CoSteps(walk, figures));
            return figures.ExitCode;
        });
        return command;
    }

    static IEnumerator<Wait> CoSteps(WindowWalk walk, Figures figures)
    {
        foreach (var popup in Popups)
        {
            Scene.ClosePopup();
            yield return Wait.Until(() => Scene.IsSettled);
            yield return walk.Step(popup, FirstOpening, () => Scene.ShowPopup(popup));
        }

        var list = Scene.FindHandler<AchievementPopupHandler>().scrollArea;
        yield return walk.Step("Scrolling the quests", Scrolling,
            () => Tweens.Between(list, 0, 1, ScrollTime, value => list.Value = value));
        // Turns the mean frame time in milliseconds into a rate: 16.7 gives 59.9 and passes, 17
        // gives 58.8 and doesn't.
        figures.Print("Scrolling the quests, frames a second", 1000 / walk.Frames.Average(), "", atLeast: 59);
        yield return walk.Step("Quest banner", FirstOpening, () => QuestManager.Quests[0].State = STATE.ACHIEVED);
    }
}
