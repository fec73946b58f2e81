/// <summary>Explains the collections.</summary>
public sealed class CollectionHelpPopupHandler : PopupHandler
{
    /// <summary>
    /// Both buttons end the popup through Answer, while OnEscape goes through Close.
    /// </summary>
    public void OnClickOK() => Answer();

    public void OnClickClose() => Answer();

    public void OnEscape() => Close();
}

static class CollectionHelpPopupTemplate
{
    /// <summary>
    /// The text below quotes the limit that CollectionSceneItem tests, so changing it there changes
    /// the explanation too.
    /// </summary>
    const int Needed = CollectionSceneItem.COLLECTION_ITEM_MAX;

    public static SceneObject Build(CollectionHelpPopupHandler popup) =>
        Kit.Popup(Screens.CollectionHelpPopup, popup, title: "How to Collect", height: 14.2f, popup.OnClickClose,
        [
            Step(Kit.Icon("giftbox", 1.9f), Collectables()).At(0, 4.25f),
            Kit.Text("Clear stages and open the prize boxes to find collectables.", 0.36f).Named("text1").At(0, 1.75f),
            Step(Collectables(), Kit.Group("prize", Kit.Shine(2.8f), Kit.Icon("0_mushroom_s_new", 2))).At(0, -0.85f),
            Kit.Text($"Gather {Needed} of all four kinds to win that package's costume!", 0.36f)
                .Named("text2").At(0, -3.35f),
            Kit.Button("OK", Tone.Green, popup.OnClickOK).At(0, -5.4f),
        ]);

    /// <summary>
    /// The two pictures stand 2.1 to either side of the centre, which leaves the middle of the
    /// inset to the pulsing arrow.
    /// </summary>
    static SceneObject Step(SceneObject from, SceneObject to) => Kit.Group("step",
        Kit.Inset(7.4f, 2.7f),
        from.At(-2.1f, 0),
        Kit.Pulsing(Kit.Icon("arrow", 0.95f).Turned(90).Tinted(Palette.Teal)),
        to.At(2.1f, 0));

    /// <summary>
    /// Package 0's pictures stand for all packages. Even kinds go left and odd ones right, with
    /// kinds 0 and 1 on top, so kind 2 lands at (-0.6, -0.58). The grid holds four: a kind 4 would
    /// cover kind 2.
    /// </summary>
    static SceneObject Collectables() => Kit.Group("collectables", Enumerable.Range(0, Data.Package.COLLECTABLE_KINDS)
        .Select(kind => Kit.Icon(PrizeSprites.Collectable(0, kind), 1.1f)
            .At(kind % 2 == 0 ? -0.6f : 0.6f, kind < 2 ? 0.58f : -0.58f)));
}
