/// <summary>A popup that asks one thing, and answers true for yes.</summary>
public abstract class QuestionPopupHandler : PopupHandler
{
    /// <summary>
    /// Null until the shared Build stores the question's label here, which must happen before
    /// OnEnterPopup colours it.
    /// </summary>
    public Label messageText = null!;

    public override void OnEnterPopup(object param)
    {
        messageText.Color = Palette.Ink;
        base.OnEnterPopup(param);
    }

    public void OnClickPositive() => Answer(true);

    public void OnClickNegative() => Answer(false);

    /// <summary>
    /// The cross counts as the negative button, so a caller gets false either way. OnEscape also
    /// passes false, but straight to Close.
    /// </summary>
    public void OnClickClose() => Answer(false);

    public void OnEscape() => Close(false);
}

/// <summary>
/// Adds no behaviour: its type picks the Build overload, and with it the screen name, picture and
/// wording.
/// </summary>
public sealed class FeedbackPopupHandler : QuestionPopupHandler;

public sealed class RatePopupHandler : QuestionPopupHandler;

static class QuestionPopupTemplate
{
    public static SceneObject Build(FeedbackPopupHandler popup) =>
        Build(Screens.FeedbackPopup, popup, "Feedback", Kit.Icon("icon_mail", 2.5f),
            "Would you tell us what we could do better?", "No", "Sure");

    public static SceneObject Build(RatePopupHandler popup) =>
        Build(Screens.RatePopup, popup, "Rate Us",
            Kit.Row(1.4f, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon("star_on", 1.35f))]),
            "Would you take a moment to rate Pairlume?", "Later", "Rate");

    /// <summary>
    /// The layout both popups share. The caller makes the picture and this method places it, so a
    /// new question needs only its own handler type and a short overload. The negative answer stays
    /// on the left and the positive one on the right.
    /// </summary>
    public static SceneObject Build(string name, QuestionPopupHandler popup, string title,
        SceneObject picture, string question, string no, string yes) =>
        Kit.Popup(name, popup, title, height: 8.6f, onClose: popup.OnClickClose,
        [
            picture.At(0, 1.6f),
            Kit.Text(question, height: 1.5f).At(0, -0.7f).As(out popup.messageText),
            Kit.Button(no, Tone.Blue, popup.OnClickNegative).At(-1.95f, -2.6f),
            Kit.Button(yes, Tone.Green, popup.OnClickPositive).At(1.95f, -2.6f),
        ]);
}
