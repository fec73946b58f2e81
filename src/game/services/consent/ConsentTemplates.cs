/// <summary>
/// Builds the layer for the consent screens and the two screens themselves, as templates that
/// Consent instantiates. Each template makes a new component, and the Build for its type supplies
/// title, text and controls, which Screen sets in a common panel over a blocker and a veil.
/// Building also fills the component's fields through As(out ...), so a screen made without its
/// template would lack the label and panel that Initialize and Show use. Both screens come out
/// switched off and wait for Show.
/// </summary>
public static class ConsentTemplates
{
    public static Template Consent => new(nameof(Consent), () =>
    {
        var layer = Kit.Layer(nameof(Consent), Depths.Consent, []).With(new Consent());
        layer.IsKept = true;
        return layer;
    });

    public static Template World => new(nameof(ConsentWorld), () => Build(new ConsentWorld()));

    public static Template TargetingAds => new(nameof(ConsentTargetingAds), () => Build(new ConsentTargetingAds()));

    /// <summary>
    /// The {0} in the text is replaced with the company's name in ConsentScreen.Initialize, so a
    /// new wording has to keep the mark for the name to appear.
    /// </summary>
    static SceneObject Build(ConsentWorld screen) =>
        Screen(screen, "Welcome", "Please read and accept the terms of {0}.",
        [
            Link("Terms of Service", screen.OnClickTermsOfSercvicesLink).At(0, 0.5f),
            Link("Privacy Policy", screen.OnClickPrivacyPolicyLink).At(0, -0.5f),
            Link("Advertising Partners", screen.OnClickAdvertisingNetworksAndTheirPartnersLink).At(0, -1.5f),
            Choice("I accept the terms",
                Kit.Toggle("Accept", 1.6f, 1.4f,
                    Kit.Picture("check_box").Holding(Kit.Picture("checked")), Kit.Picture("check_box"))
                    .As(out screen.termsOfServiceToggle)),
            Kit.Button("Start Playing", Tone.Green, screen.OnClickStartPlayingButton, width: 5.4f).At(0, -4.85f)
                .As(out screen.startButtonImage),
        ]);

    /// <summary>
    /// The switch calls a static method that stores the choice, so it needs nothing from the screen
    /// but the field that Show sets.
    /// </summary>
    static SceneObject Build(ConsentTargetingAds screen) =>
        Screen(screen, "Privacy", "{0} shows only its own tips. Either way, nothing leaves this computer.",
        [
            Link("Privacy Policy", screen.OnClickHereLink).At(0, -0.1f),
            Link("Advertising Partners", screen.OnClickAdvertisingNetworksAndTheirPartnersLink).At(0, -1.2f),
            Choice("Personalised ads",
                Kit.Switch("Personalised", ConsentTargetingAds.OnClickTargetingAdsToggle)
                    .As(out screen.targetingAdsToggle)),
            Kit.Button("Save", Tone.Green, screen.OnClickSaveButton, width: 4.2f).At(0, -4.85f),
        ]);

    /// <summary>
    /// The frame gets no close action, which leaves the button in the content as the way out.
    /// Finish has to be reached from there, or the game stays locked.
    /// </summary>
    static SceneObject Screen(ConsentScreen screen, string title, string text, IEnumerable<SceneObject> content) =>
        Kit.Group("screen",
            Kit.Blocker().At(0, 0, 100),
            Kit.Veil(Palette.Veil).At(0, 0, 100),
            Kit.Group("panel",
            [
                Kit.Frame(title, Kit.PopupWidth, height: 12.8f, onClose: null),
                Kit.Icon("icon_shield", 2.1f).At(0, 4.15f),
                Kit.Text(text, size: 0.36f, width: 7.4f, height: 2.2f).At(0, 1.9f).As(out screen.termsOfServiceLabel),
                .. content,
            ]).As(out screen.panel)).Off().With(screen);

    /// <summary>
    /// The row has a fixed place at -3. The lowest links are at -1.5 and -1.2 and the buttons at
    /// -4.85, so it falls between them on both screens.
    /// </summary>
    static SceneObject Choice(string label, SceneObject toggle) =>
        Kit.Group("choice",
            Kit.Inset(7.6f, 1.5f), Kit.Line(label, 0.38f, width: 4.8f).At(-1, 0), toggle.At(2.6f, 0)).At(0, -3);

    /// <summary>
    /// Links on the terms screen stand 1 apart, at 0.5, -0.5 and -1.5. A pressable height of 0.95
    /// leaves 0.05 between them, and one above 1 would make neighbours overlap.
    /// </summary>
    static SceneObject Link(string label, Action onClick) =>
        Kit.Pressable(label, 7.6f, 0.95f, onClick,
            Kit.Sliced("card", 7.6f, 0.9f),
            Kit.Heading(label, 0.33f).At(0, 0.02f),
            Kit.Icon("glyph_right", 0.55f).Tinted(Palette.Teal).At(3.25f, 0.02f));
}
