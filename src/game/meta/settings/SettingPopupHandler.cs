/*
 * Shows the stored switches and saves a change as soon as it is made. Two layouts exist side by
 * side: on entry the platform's EU test picks one, and its three toggles are looked up by name and
 * set from the record. Music and sound go through SoundSwitches and are then reported to
 * PausePopupHandler, while the notification switch writes the record itself. The rating callback
 * is kept in the run's State and not in the popup, so subscribing needs no popup instance.
 */
using Data;
using MahjongCore;

/// <summary>The player's switches, and the ways to the support page, the store and the choice of ads.</summary>
public sealed class SettingPopupHandler : PopupHandler
{
    /// <summary>
    /// The template names its switches with these constants and Find searches for them, so both
    /// sides must keep using them.
    /// </summary>
    public const string MusicBtn = nameof(MusicBtn), SoundBtn = nameof(SoundBtn), NotiBtn = nameof(NotiBtn);

    internal SceneObject normalRoot = null!, euRoot = null!;

    Toggle musicToggle = null!, soundToggle = null!, notiToggle = null!;

    sealed class State
    {
        public Action? Rated;
    }

    /// <summary>The rate button is used for the first time.</summary>
    public static event Action? onRated { add => Own.Rated += value; remove => Own.Rated -= value; }

    static State Own => Run.State<State>();

    static GameData GameData => DataContainer.Root.gameData;

    static Setting setting => GameData.record.setting;

    public override void OnEnterPopup(object param)
    {
        base.OnEnterPopup(param);
        var isEU = Platform.IsEU();
        euRoot.SetActive(isEU);
        normalRoot.SetActive(!isEU);

        // The path must match the nesting that SettingPopupTemplate builds. Both layouts hold the
        // same names, so the search has to start from the root that was just shown.
        Toggle Find(string name) => (isEU ? euRoot : normalRoot).Find($"Body/Contents/{name}")!.Require<Toggle>();
        (musicToggle, soundToggle, notiToggle) = (Find(MusicBtn), Find(SoundBtn), Find(NotiBtn));
        SetSettingList();
    }

    public void OnEscape() => Close();

    public void OnClickClose() => Answer();

    public void OnClickMusicToggle(bool isOn) =>
        Switch(SoundSwitches.SetMusic, isOn, nameof(PausePopupHandler.ToggleMusicButton));

    public void OnClickSoundToggle(bool isOn) =>
        Switch(SoundSwitches.SetSound, isOn, nameof(PausePopupHandler.ToggleSoundButton));

    public void OnClickNotificationToggle(bool isOn)
    {
        if (!AcceptPress())
            return;

        setting.isNotificationOn = isOn;
        GameData.SaveContext();
    }

    public void OnClickSendFeedback()
    {
        if (AcceptPress())
            Vorn.Share.SendFeedback();
    }

    public void OnClickRate()
    {
        // Rated is null when nobody has subscribed, which Rating.Give accepts. It calls the
        // callback only while the record's isRated is still false.
        if (AcceptPress())
            Rating.Give(Own.Rated);
    }

    public void OnClickChangeConsent()
    {
        SoundHelper.Play(Sounds.Click);
        Consent.ShowOptOutAdsSetting();
    }

    /// <param name="message">Tells a pause popup underneath, which has the same switch.</param>
    static void Switch(Action<bool> set, bool isOn, string message)
    {
        // Nothing is stored and no message goes out when this test holds.
        if (Scene.IsPopupShowing)
            return;

        set(isOn);
        // The message carries no value. It follows set, so the record already holds the new state
        // when it arrives.
        Scene.SendMessage<PausePopupHandler>(message, null, Receiver.Required);
    }

    void SetSettingList() =>
        (musicToggle.IsOn, soundToggle.IsOn, notiToggle.IsOn) =
            (setting.isMusicOn, setting.isSoundOn, setting.isNotificationOn);
}
