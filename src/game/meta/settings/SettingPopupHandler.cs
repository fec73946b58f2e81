using Data;
using MahjongCore;

/// <summary>The player's switches, and the ways to the support page, the store and the choice of ads.</summary>
public sealed class SettingPopupHandler : PopupHandler
{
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

        Toggle Find(string name) => (isEU ? euRoot : normalRoot).Find($"Body/Contents/{name}")!.Require<Toggle>();
        (musicToggle, soundToggle, notiToggle) = (Find(MusicBtn), Find(SoundBtn), Find(NotiBtn));
        SetSettingList();
    }

    public void OnEscape() => Close();

    public void OnClickClose() => Answer();

    public void OnClickMusicToggle(bool isOn)
    {
        if (!AcceptPress())
            return;

        setting.isMusicOn = isOn;
        GameData.SaveContext();
        SoundHelper.EnableBGM = isOn;
        if (!isOn)
            SoundHelper.StopBGM();
        else if (Scene.CurrentScene()?.Name is Screens.MainScene)
            SoundHelper.PlayBGM(Sounds.Menu);
        else if (Scene.CurrentScene()?.Name is Screens.PlayScene)
            SoundHelper.PlayBGM(Sounds.InGame);
    }

    public void OnClickSoundToggle(bool isOn)
    {
        if (Scene.IsPopupShowing)
            return;

        setting.isSoundOn = isOn;
        GameData.SaveContext();
        SoundHelper.EnableSFX = isOn;
        SoundHelper.Play(Sounds.Click);
    }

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
        if (!AcceptPress())
            return;

        ViredEzid.OpenStore();
        if (!GameData.record.isRated)
            Own.Rated?.Invoke();
        GameData.record.isRated = true;
        GameData.SaveContext();
    }

    public void OnClickChangeConsent()
    {
        SoundHelper.Play(Sounds.Click);
        Consent.ShowOptOutAdsSetting();
    }

    void SetSettingList() =>
        (musicToggle.IsOn, soundToggle.IsOn, notiToggle.IsOn) = (setting.isMusicOn, setting.isSoundOn, setting.isNotificationOn);
}
