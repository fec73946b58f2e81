/*
 * Builds the main scene in steps, yielding the share of screens done after each batch. Build first
 * puts the three groups, the managers and the theme manager into the caller's list, then runs each
 * factory in Members and hangs the result under the group that its handler's interface calls for.
 * Quests and the director come last, once the screens have their places. The work happens while
 * the returned sequence is enumerated, so it must be run to its end for the scene to be complete.
 */
using MahjongCore.Quest;

/// <summary>The runtime scene in which the whole game is played: every screen, the managers and the director.</summary>
public static class MainSceneRecipe
{
    /// <summary>
    /// Screens built between two yields. A larger number means fewer pauses and a longer stretch of
    /// work before each.
    /// </summary>
    const int ScreensPerFrame = 12;

    /// <summary>
    /// Each entry is a factory, so listing a screen builds nothing; its template and handler are
    /// made when Build calls it. The property makes a new array on each read, so Build reads it
    /// once into a local. The order here is the order in which screens join their group.
    /// </summary>
    static Func<SceneObject>[] Members =>
    [
        // The player's road
        () => MainSceneTemplate.Build(new MainSceneHandler()),
        () => PackageSceneTemplate.Build(new PackageSceneHandler()),
        () => LevelSceneTemplate.Build(new LevelSceneHandler()),
        () => MenuOverlayTemplate.Build(new MenuOverlayHandler()),
        () => PackageNoticeTemplate.Build(new PackageLockPopupHandler()),
        () => PackageNoticeTemplate.Build(new PackageClearPopupHandler()),
        () => SettingPopupTemplate.Build(new SettingPopupHandler()),
        () => HeartPopupTemplate.Build(new HeartPopupHandler()),

        // The stage
        () => PlaySceneTemplate.Build(new PlaySceneHandler()),
        () => PlayOverlayTemplate.Build(new PlayOverlayHandler()),

        // The stage's popups
        () => ReadyPopupTemplate.Build(new ReadyPopupHandler()),
        () => PausePopupTemplate.Build(new PausePopupHandler()),
        () => NewBoardPopupTemplate.Build(new NewBoardPopupHandler()),
        () => HavingFunPopupTemplate.Build(new HavingFunPopupHandler()),
        () => ShufflingPopupTemplate.Build(new ShufflingPopupHandler()),
        () => PurchaseItemPopupTemplate.Build(new PurchaseItemPopupHandler()),
        () => ContinuePopupTemplate.Build(new ContinuePopupHandler()),

        // The result of a stage
        () => FailPopupTemplate.Build(new FailPopupHandler()),
        () => FreeItemPopupTemplate.Build(new FreeItemPopupHandler()),
        () => ClearRibbonPopupTemplate.Build(new ClearRibbonPopupHandler()),
        () => ClearPopupTemplate.Build(new ClearPopupHandler()),
        () => GiftPopupTemplate.Build(new GiftPopupHandler()),

        // Daily play
        () => DailySceneTemplate.Build(new DailySceneHandler()),
        () => DailyGameHelpPopupTemplate.Build(new DailyGameHelpPopupHandler()),
        () => DailyRewardPopupTemplate.Build(new DailyRewardPopupHandler()),
        () => DailyRewardReceivePopupTemplate.Build(new DailyRewardReceivePopupHandler()),
        () => DailySpinPopupTemplate.Build(new DailySpinPopupHandler()),

        // The shop
        () => StorePopupTemplate.Build(new StorePopupHandler()),
        () => OfferPopupTemplate.Build(new StarterPackPopupHandler()),
        () => OfferPopupTemplate.Build(new WeekendSalePopupHandler()),

        // Quests, wardrobe and collections
        () => CharacterSceneTemplate.Build(new CharacterSceneHandler()),
        () => CollectionSceneTemplate.Build(new CollectionSceneHandler()),
        () => CollectionHelpPopupTemplate.Build(new CollectionHelpPopupHandler()),
        () => AchievementPopupTemplate.Build(new AchievementPopupHandler()),

        // Cloud save and gifts by message
        () => DataSyncConnectPopupTemplate.Build(new DataSyncConnectPopupHandler()),
        () => DataSyncSaveLoadPopupTemplate.Build(new DataSyncSaveLoadPopupHandler()),
        () => DataSyncPopupTemplate.Build(new DataSyncPopupHandler()),
        () => ConfirmPopupTemplate.Build(new ConfirmPopupHandler()),
        () => SuccessPopupTemplate.Build(new SuccessPopupHandler()),
        () => PushAlarmPopupTemplate.Build(new PushAlarmPopupHandler()),

        // System popups
        () => UpdatePopupTemplate.Build(new UpdatePopupHandler()),
        () => ExitPopupTemplate.Build(new ExitPopupHandler()),
        () => QuestionPopupTemplate.Build(new FeedbackPopupHandler()),
        () => QuestionPopupTemplate.Build(new RatePopupHandler()),
    ];

    public static IEnumerable<float> Build(List<SceneObject> roots)
    {
        var scenes = Kit.Group(Scene.kGameSceneName);
        var popups = Kit.Group(Scene.kPopupWndName);
        var overlays = Kit.Group(Scene.kUIOverlayName);
        roots.AddRange(scenes, popups, overlays, Managers(), ThemeManagerTemplate.Build());

        var members = Members;
        for (var i = 0; i < members.Length; i++)
        {
            var member = members[i]();
            // The first match wins: a handler that is both a game scene and a popup goes under
            // scenes, and one that is neither, or null, goes under overlays.
            var root = Scene.GetHandler(member) switch { IGameScene => scenes, IPopupWnd => popups, _ => overlays };
            member.SetParent(root);
            // With 44 members this yields after 12, 24 and 36, giving about 0.27, 0.55 and 0.82.
            // The last eight are built after the final yield, in one go with the quests and the
            // director, so 1 is not reported from here.
            if ((i + 1) % ScreensPerFrame == 0)
                yield return (i + 1f) / members.Length;
        }

        // The quest group is made before the director, which takes a reference to it.
        var quest = Kit.Group("Quests").Off().With(new QuestCollection());
        var director = Kit.Group(nameof(Director)).With(new Director { quest = quest });
        roots.AddRange(quest, QuestBannerHandler.Build(), director);
    }

    static SceneObject Managers() => Kit.Group("Managers").With(
    [
        new GUISceneFader(),
        new QuestManager(),
        new Closet(),
        new UIUX(),
        new DailyGameManager(),
    ]);
}
