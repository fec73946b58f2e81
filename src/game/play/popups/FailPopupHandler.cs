/*
 * Shows the level that was lost and picks the one way to replay it that fits: a plain retry, a
 * video or a free try. The choice is made on entering, from the level's record and from whether a
 * video can be offered. The buttons then only close the popup with the matching word, and the
 * opener starts the replay.
 */
using MahjongCore;

/// <summary>Ends a lost stage, and offers to play it again.</summary>
public sealed class FailPopupHandler : PopupHandler
{
    public Label lvNumTitle = null!;
    public MissionRow missionItemRoot = null!;
    public SceneObject retryBtn = null!, adBtn = null!, freeBtn = null!;
    public DuvaDedeChar mascot = null!;

    readonly VideoOffer offer = new(Screens.FailPopup);

    public override void OnEnterPopup(object param)
    {
        SoundHelper.StopBGM();
        base.OnEnterPopup(param);
        SoundHelper.Play(Sounds.Lose);
        mascot.Init();
        // Elements after the first two are ignored, so the opener may pass a longer array.
        if (param is object[] and [Level level, bool isDaily, ..])
            ShowLevel(level.PackNumber, level.LevelNumber, isDaily);
        // The gift popup clears this flag as it opens, so the next fail does not bring it again.
        if (UIUX.Instance.isFreeFailBoosterUser)
            Scene.ShowPopup(Screens.FreeItemPopup);
    }

    public void OnEscape() => Close(Answers.Close);

    public void OnClickClose() => Answer(Answers.Close);

    public void OnClickReplay()
    {
        // The heart check runs only for an accepted press. If it refuses, the popup is not closed
        // here.
        if (AcceptPress() && HeartGate.Admits())
            Close(Answers.Replay);
    }

    public void OnClickAdBtn()
    {
        if (Answer(Answers.DailyAd))
            offer.Report(VideoOffer.Step.Click);
    }

    public void OnClickFreeBtn() => Answer(Answers.DailyFree);

    void ShowLevel(int packNum, int levelNum, bool isDaily)
    {
        var entry = DataContainer.Root.GetLevel(packNum, levelNum, isDaily);
        lvNumTitle.Text = StageTitle.Of(packNum, levelNum, isDaily);
        missionItemRoot.SetMissions(entry);

        // A missed day is a daily stage other than today's that was never cleared. With TodayIndex
        // 8, index 5 without a clear is missed, but index 8, or index 5 with one clear, gets the
        // plain retry.
        var isMissedDay = isDaily && levelNum != DailyGameManager.TodayIndex && entry.record.clearCount == 0;
        // The video is offered only on a missed day, as the right side is skipped otherwise.
        var hasVideo = isMissedDay && offer.Present();
        if (isMissedDay && !hasVideo)
            offer.Report(VideoOffer.Step.RequestFail);
        // Exactly one of the three buttons is on after these lines.
        retryBtn.SetActive(!isMissedDay);
        adBtn.SetActive(hasVideo);
        freeBtn.SetActive(isMissedDay && !hasVideo);
    }
}

static class FailPopupTemplate
{
    /// <summary>
    /// Only the plain retry starts switched on, so it is the button that shows if the handler gets
    /// no level. The mission row is created here but stays empty until ShowLevel fills it.
    /// </summary>
    public static SceneObject Build(FailPopupHandler popup) =>
        Kit.Popup(Screens.FailPopup, popup, title: "", height: 12, onClose: popup.OnClickClose,
        [
            Kit.Group("stand", MascotTemplate.Build(MascotStates.Crying).As(out popup.mascot))
                .At(0, 1.2f).Scaled(0.95f),
            Kit.Line("Oh no! Try again?", 0.48f).At(0, 0.4f),
            Kit.Inset(7.4f, 2.85f).At(0, -1.8f),
            Kit.Heading("Mission Failed").Named("missionText").At(0, -0.92f),
            Kit.Group("missions").At(0, -2.2f).With(popup.missionItemRoot = new MissionRow(MissionItem.ItemType.FAIL)),
            Kit.Group("buttons",
                Kit.Button("Retry", Tone.Green, popup.OnClickReplay, width: 4.2f, icon: "glyph_replay")
                    .As(out popup.retryBtn),
                Kit.Button("Retry", Tone.Orange, popup.OnClickAdBtn, width: 4.2f, icon: "glyph_video")
                    .Named("Watch").Off().As(out popup.adBtn),
                Kit.Button("Free", Tone.Green, popup.OnClickFreeBtn, width: 4.2f, icon: "glyph_replay").Off()
                    .As(out popup.freeBtn)).At(0, -4.35f),
        ], width: 8.9f).TitleAs(out popup.lvNumTitle);
}
