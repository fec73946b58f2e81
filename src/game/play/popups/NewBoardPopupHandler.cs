/// <summary>Makes sure that the player wants to give a stage up, by restarting or by leaving it.</summary>
public sealed class NewBoardPopupHandler : QuestionPopupHandler
{
    public SceneObject decoRoot = null!;
    public Label title = null!, btnText = null!;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        // The opener passes the word it wants confirmed. The popup itself answers only yes or no,
        // so the opener has to remember that word.
        if (param is string type)
            SetUI(type);
    }

    /// <summary>
    /// Yes is the answer that gives the stage up; the pause popup acts on true alone.
    /// </summary>
    public void OnClickYes() => OnClickPositive();

    public void OnClickNo() => OnClickNegative();

    void SetUI(string type)
    {
        // For other words the title "New Board?", the button "Yes" and the leaf picture from the
        // template stay.
        if (type is not (Answers.Restart or Answers.Exit))
            return;

        (title.Text, btnText.Text) = type is Answers.Restart ? ("Restart Game?", "Restart") : ("Quit Game?", "Quit");
        decoRoot.SetActive(false);
    }
}

static class NewBoardPopupTemplate
{
    /// <summary>
    /// The texts set here are the neutral ones, which SetUI replaces. The red button agrees to lose
    /// the heart, the green one goes back to the game.
    /// </summary>
    public static SceneObject Build(NewBoardPopupHandler popup) =>
        Kit.Popup(Screens.NewBoardPopup, popup, title: "New Board?", height: 8.6f, onClose: popup.OnClickClose,
        [
            Kit.Picture("leaf_pair").At(-4.5f, -3.6f).As(out popup.decoRoot),
            Kit.Icon("icon_heart_broken", 2.7f).At(0, 1.5f).With(new PuddingAnimation()),
            Kit.Text("Are you sure?\nYou will lose a heart.", height: 1.5f).At(0, -0.75f).As(out popup.messageText),
            Kit.Button("Yes", Tone.Red, popup.OnClickYes).At(-1.95f, -2.6f).As(out popup.btnText),
            Kit.Button("Play On", Tone.Green, popup.OnClickNo).Named("No").At(1.95f, -2.6f),
        ]).TitleAs(out popup.title);
}
