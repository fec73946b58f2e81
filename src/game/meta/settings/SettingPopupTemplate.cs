/// <summary>
/// Builds the settings popup as two complete layouts, a plain one and a taller one with a consent
/// button. Both start switched off, and SettingPopupHandler turns one on at entry. They repeat the
/// same switches under the same names, which the handler finds by the path Body/Contents inside the
/// chosen layout.
/// </summary>
static class SettingPopupTemplate
{
    /// <summary>
    /// Rows lie at 0, -1.65 and -3.3, and the button line at -3 * 1.65 - 0.3 = -5.25. ConsentRoom
    /// makes the EU frame 9.7 + 1.7 = 11.4 high and puts its extra button at -6.95.
    /// </summary>
    const float RowStep = 1.65f, ConsentRoom = 1.7f;

    public static SceneObject Build(SettingPopupHandler popup) =>
        Kit.BarePopup(Screens.SettingPopup, popup,
        [
            Layout("Normal", popup, 9.7f).As(out popup.normalRoot),
            Layout("EU", popup, 9.7f + ConsentRoom,
                Kit.Button("Ad Privacy", Tone.Orange, popup.OnClickChangeConsent, width: 5.2f, icon: "icon_shield")
                    .At(0, -3 * RowStep - 0.3f - ConsentRoom)).As(out popup.euRoot),
        ]);

    /// <summary>
    /// The contents start 2.3 below the frame's top edge, at 2.55 for height 9.7 and 3.4 for 11.4,
    /// so added height opens up at the bottom.
    /// </summary>
    static SceneObject Layout(string name, SettingPopupHandler popup, float height, params SceneObject[] more) =>
        Kit.Group(name, Kit.Group("Body",
            Kit.Frame("Settings", Kit.PopupWidth, height, popup.OnClickClose),
            Kit.Group("Contents",
            [
                .. Row(0, "Music", "glyph_music", Kit.Switch(SettingPopupHandler.MusicBtn, popup.OnClickMusicToggle)),
                .. Row(1, "Sound", "glyph_sound", Kit.Switch(SettingPopupHandler.SoundBtn, popup.OnClickSoundToggle)),
                .. Row(2, "Notifications", "glyph_mail",
                    Kit.Switch(SettingPopupHandler.NotiBtn, popup.OnClickNotificationToggle)),
                Kit.Button("Feedback", Tone.Blue, popup.OnClickSendFeedback).At(-1.95f, -3 * RowStep - 0.3f),
                Kit.Button("Rate", Tone.Green, popup.OnClickRate, icon: "star_on").At(1.95f, -3 * RowStep - 0.3f),
                .. more,
            ]).At(0, height / 2 - 2.3f))).Off();

    /// <summary>
    /// The toggle is returned beside the labelled group and not in it, so it becomes a direct child
    /// of Contents, as the handler's path requires.
    /// </summary>
    static SceneObject[] Row(int index, string label, string glyph, SceneObject toggle) =>
    [
        Kit.Group(label,
            Kit.Inset(7.5f, 1.45f),
            Kit.Icon("round_orange", 1.1f).At(-2.95f, 0),
            Kit.Icon(glyph, 0.75f).At(-2.95f, 0.03f),
            Kit.Line(label, width: 3.45f, align: Align.Left).At(-2.15f, 0)).At(0, -index * RowStep),
        toggle.At(2.65f, -index * RowStep),
    ];
}
