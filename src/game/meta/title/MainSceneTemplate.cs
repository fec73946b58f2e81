/// <summary>
/// Builds the title screen and hands its parts to the handler: each As(out ...) fills a field of
/// MainSceneHandler, which is null before that. The bottom buttons and the reload caption are built
/// switched off, and the handler decides when they appear.
/// </summary>
static class MainSceneTemplate
{
    /// <summary>
    /// Settings sits at x -4.35 and Cloud at 4.35, with the reload caption between them at 0.
    /// </summary>
    const float CornerX = 4.35f, CornerY = -7.9f;

    public static SceneObject Build(MainSceneHandler title) =>
        Kit.FullScreen(Screens.MainScene, title,
        [
            PlayBackdropTemplate.Fixed(),
            TitleShow.Build(Kit.Button("Play", Tone.Green, title.OnClickStart, width: 4.8f, height: 1.5f)
                .As(out title.startBtn))
                .As(out title.mainAnimator),
            Kit.PoppingIn(Kit.RoundButton("Settings", "glyph_gear", Tone.Orange, title.OnClickSetting))
                .At(-CornerX, CornerY).Off().As(out title.bottomUIPause),
            Kit.PoppingIn(Kit.RoundButton("Cloud", "glyph_cloud", Tone.Blue, title.OnClickDataSync))
                .At(CornerX, CornerY).Off().As(out title.bottomUISync),
            Kit.Caption("Reload packages", 0.32f).At(0, CornerY).Off().As(out title.dataSet)
                .With(new BoxCollider(4, 1), new Button(title.OnClickDataSelector)),
        ]);
}
