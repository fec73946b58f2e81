/*
 * Shows the stored settings as three switches and lets the player resume, restart or leave.
 * Resuming answers at once, while restart and exit first open a second popup, and this one closes
 * only if that is answered with true. Music and sound changes go through SoundSwitches; the zoom
 * switch is stored here.
 */
using MahjongCore;

/// <summary>The switches of a paused stage. It answers "Play", or "Restart" or "Exit" once that is confirmed.</summary>
public sealed class PausePopupHandler : PopupHandler
{
    public Toggle musicToggle = null!, soundToggle = null!, zoomToggle = null!;

    /// <summary>
    /// Looked up anew at each use, so the switches show the current record even after the settings
    /// popup has changed it.
    /// </summary>
    static Data.Setting Setting => DataContainer.Root.gameData.record.setting;

    /// <summary>
    /// The switches are set from the record each time, since the values may have changed since the
    /// popup was last shown.
    /// </summary>
    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        ToggleMusicButton();
        ToggleSoundButton();
        zoomToggle.IsOn = Setting.isAutoZoomOn;
    }

    /// <summary>A message from the settings, which have the same switch.</summary>
    public void ToggleMusicButton() => musicToggle.IsOn = Setting.isMusicOn;

    /// <inheritdoc cref="ToggleMusicButton"/>
    public void ToggleSoundButton() => soundToggle.IsOn = Setting.isSoundOn;

    public void OnClickPlay() => Answer(Answers.Play);

    public void OnClickClose() => Answer(Answers.Play);

    public void OnEscape() => Close(Answers.Play);

    public void OnClickMusicBtn(bool isOn) => SoundSwitches.SetMusic(isOn);

    public void OnClickSoundBtn(bool isOn) => SoundSwitches.SetSound(isOn);

    /// <summary>
    /// The record must be changed before SaveContext, which would otherwise store the old value.
    /// </summary>
    public void OnClickZoomToggle(bool isOn)
    {
        SoundHelper.Play(Sounds.Click);
        Setting.isAutoZoomOn = isOn;
        DataContainer.Root.gameData.SaveContext();
    }

    public void OnClickSetting()
    {
        // The settings open without closing this popup, which is why their changes to music and
        // sound have to be passed back to its switches.
        if (AcceptPress())
            Scene.ShowPopup(Screens.SettingPopup);
    }

    public void OnClickRestart()
    {
        // Hearts are checked before the question is asked, so a player who is not admitted is
        // never asked to confirm. Exit needs no such check, as it starts no new stage.
        if (AcceptPress() && HeartGate.Admits())
            Confirm(Answers.Restart);
    }

    public void OnClickExit()
    {
        if (AcceptPress())
            Confirm(Answers.Exit);
    }

    /// <summary>
    /// The word is captured by the callback, because the second popup returns only whether the
    /// player is sure.
    /// </summary>
    void Confirm(string answer) => Scene.ShowPopup(Screens.NewBoardPopup, answer, isSure =>
    {
        // Anything but true, null included, leaves the stage paused.
        if (isSure is not true)
            return;

        // Only leaving stops the music, and only while the in-game track is playing. A restart
        // lets it run on.
        if (answer == Answers.Exit && SoundHelper.IsPlaying(Sounds.InGame))
            SoundHelper.StopBGM();
        Close(answer);
    });
}

static class PausePopupTemplate
{
    /// <summary>
    /// The three lines lie 1.45 apart around 2.15, the middle of the inset behind them.
    /// </summary>
    public static SceneObject Build(PausePopupHandler popup) =>
        Kit.Popup(Screens.PausePopup, popup, title: "Paused", height: 12, onClose: popup.OnClickClose,
        [
            Kit.Inset(7.4f, 4.75f).At(0, 2.15f),
            Line("Music", "glyph_music", popup.OnClickMusicBtn, out popup.musicToggle).At(0, 3.6f),
            Line("Sound", "glyph_sound", popup.OnClickSoundBtn, out popup.soundToggle).At(0, 2.15f),
            Line("Auto Zoom", "glyph_zoom", popup.OnClickZoomToggle, out popup.zoomToggle).At(0, 0.7f),
            Kit.Row(2.45f,
                Action("Exit", "glyph_home", Tone.Red, popup.OnClickExit),
                Action("Restart", "glyph_replay", Tone.Orange, popup.OnClickRestart),
                Action("Settings", "glyph_gear", Tone.Blue, popup.OnClickSetting)).At(0, -1.4f),
            Kit.Button("Play", Tone.Green, popup.OnClickPlay, width: 4.8f, height: 1.5f).At(0, -4.25f),
        ], width: 8.9f);

    /// <summary>
    /// The switch passes its new state to onSwitched, so the handlers store what they are given and
    /// do not toggle anything themselves.
    /// </summary>
    static SceneObject Line(string name, string glyph, Action<bool> onSwitched, out Toggle toggle) => Kit.Group("line",
        Kit.Icon("disc", 1.05f).Tinted(Palette.Teal).At(-2.8f, 0),
        Kit.Icon(glyph, 0.8f).At(-2.8f, 0),
        Kit.Line(name, 0.4f, 3.2f, Align.Left).At(-2, 0),
        Kit.Switch(name, onSwitched).At(2.5f, 0).As(out toggle));

    static SceneObject Action(string name, string glyph, Tone tone, Action onClick) => Kit.Group("action",
        Kit.RoundButton(name, glyph, tone, onClick, size: 1.55f),
        Kit.Line(name, 0.32f, 2.2f).At(0, -1.25f));
}
