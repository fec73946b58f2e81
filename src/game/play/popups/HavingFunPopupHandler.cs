/// <summary>Answers true for a player who enjoys the game.</summary>
public sealed class HavingFunPopupHandler : QuestionPopupHandler;

static class HavingFunPopupTemplate
{
    public static SceneObject Build(HavingFunPopupHandler popup) => QuestionPopupTemplate.Build(
        Screens.HavingFunPopup, popup, "Having Fun?", Kit.Icon("tutorial_normal", 3),
        "Are you enjoying Pairlume?", "Not Yet", "Yes");
}
