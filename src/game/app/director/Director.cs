using Data;
using MahjongCore;

/// <summary>Brings the game up in its fixed order.</summary>
public sealed partial class Director : Component
{
    const int FrameRate = 60;

    /// <summary>The seconds for which a new player meets no interstitial.</summary>
    const float FirstRunRespite = 300;

    sealed partial class State
    {
        public Director? Instance;
        public bool IsRatePopupOpened;
    }

    /// <summary>Holds the quests, which register when it is switched on.</summary>
    public SceneObject? quest;

    bool hasStarted;

    static State Own => Run.State<State>();

    static GameData GameData => DataContainer.Root.gameData;

    public static Director? instance => Own.Instance;

    /// <summary>The request for a rating is made at most once a run.</summary>
    public static bool isRatePopupOpened { get => Own.IsRatePopupOpened; set => Own.IsRatePopupOpened = value; }

    protected override void OnCreate()
    {
        Own.Instance = this;
        Clock.TargetFrameRate = FrameRate;
        Scene.EnableAndroidEscapeEvent = true;
        Input.MultiTouch = false;
        Resources.RegisterFolder(BoardThumbnail.Folder, BoardThumbnail.Find);
        Platform.Init();
        ActivateSocialNetwork();
    }

    protected override void OnStart()
    {
        SoundHelper.Prepare();
        ControlCenter.OnMessageArrived += OnMessageArrived;
        SetUpAds();
        GiftManager.Initialize();
        HeartManager.Initialize();
        ThemeManager.Initialize();
        quest?.SetActive(true);
        if (Platform.Info is { isFirstRun: true })
            RunForTheFirstTime();
        SetupPackages();
        CheckReceiveApology();
        SetTestModeForCheatFlag();
        EnterFirstScreen();
        hasStarted = true;
        Platform.Info?.hasStarted = true;
    }

    protected override void OnAppPause(bool paused)
    {
        // Before the start there are no hearts or packages yet to save or to remind of.
        if (!paused || !hasStarted)
            return;

        SavePackageData();
        MahjongAlarm.RegisterAll(withDailyChallenge: true);
    }

    static void ActivateSocialNetwork()
    {
        if (Run.FindService<ISocialNetwork>() is not { } network)
            return;

        if (network.IsInitialised)
            network.ActivateApp();
        else
            network.Initialise(network.ActivateApp);
    }

    /// <summary>A first run that was killed looks like a first run again, and must not take anything back.</summary>
    static bool HasProgress() => GameData.record.lastUpdateVersion != GameData.INSTALLED
        || DataContainer.Root.packages.Any(package => package.levels.Skip(1).Any(level => level.record.isOpened));

    static void RunForTheFirstTime()
    {
        using var once = Prefs.Transaction();
        if (!HasProgress())
        {
            InitializePackages();
            HeartManager.GainHeart(HeartManager.MAX_HEART_COUNT);
        }

        if (GameData.record.lastUpdateVersion == GameData.INSTALLED)
        {
            GameData.record.lastUpdateVersion = NativeInterface.GetBundleVersion();
            GameData.SaveContext();
        }

        Context.AdManager?.SkipInterstitial(FirstRunRespite);
    }

    static void EnterFirstScreen()
    {
        if (GameData.record.tutorialCleared[0])
            Scene.ChangeTo(Screens.MainScene);
        else
            Scene.ChangeTo(Screens.PlayScene, new object[] { 0, 0 });
        Scene.ShowOverlay(Screens.MenuOverlay);
    }
}
