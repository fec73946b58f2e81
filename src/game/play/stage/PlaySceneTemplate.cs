/// <summary>
/// Builds the play screen's object tree and wires it to one UIController. The controller is made
/// first, because the As(out ...) calls and HudTemplate work on it, while its camera can be looked
/// up only once the screen exists. Depth falls towards the viewer, so the blockers at -60 cover
/// board and mascot but leave the HUD at -100 in front.
/// </summary>
public static class PlaySceneTemplate
{
    const float BlockerDepth = -60, HudDepth = -100;

    public static SceneObject Build(PlaySceneHandler scene)
    {
        var ui = scene.controller = new UIController();
        var screen = Kit.FullScreen(Screens.PlayScene, scene,
        [
            PlayBackdropTemplate.Build(out ui.bgChanger),
            Kit.Group("boardRoot", Kit.Group("board").As(out ui.board)).As(out ui.boardRoot),
            BoardEffects.Bomb().At(0, 0, -25).As(out ui.bombEffect),
            Kit.Group("mascot", MascotTemplate.Build(MascotStates.Peek).As(out ui.mascot))
                .At(-Kit.Right - 0.6f, -6, -55).Off().As(out ui.mascotRoot),
            Kit.Blocker().At(0, 0, BlockerDepth).As(out ui.blocker),
            Kit.Blocker("tutorial blocker").At(0, 0, BlockerDepth).Off().As(out ui.tutorialBlocker),
            HudTemplate.Build(ui, scene.OnClickPause).At(0, 0, HudDepth),
            TutorialTemplate.Build(new TutorialManager()),
        ]);
        ui.boardCam = Scene.GetCamera(screen);
        return screen.With(ui);
    }
}
