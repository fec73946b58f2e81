/*
 * Builds a small stage for tests of Scene: the game's own popups plus bare ones P, Q and R, scenes
 * A, B and C, and an overlay Bar. Each bare one carries a Probe that writes its callbacks to Notes
 * and a button named "in ..." that shows through Reachable whether input gets there. The
 * constructor enters A, settles, shows Bar and then clears Notes, so a test sees just what it
 * causes itself.
 */
namespace Pairlume.Tests.Ui;

/// <summary>
/// The screen framework with the game's popups, and scenes, popups and an overlay that only take notes.
/// </summary>
sealed class ScreenRig : TestRun
{
    public ScreenRig(Func<RunSetup, RunSetup>? configure = null) : base(configure)
    {
        Boot.RegisterTemplates();
        var roots = new List<SceneObject>();
        // Counting walks the recipe's sequence to its end, so roots is filled before the popup
        // root is looked up.
        _ = MainSceneRecipe.Build(roots).Count();
        var popups = roots.Single(root => root.Name == Scene.kPopupWndName);

        popups.Holding("PQR".Select(name => Kit.BarePopup($"{name}", new Probe(Notes), [Button($"in {name}", 0)])))
            .Place();
        Kit.Group(Scene.kGameSceneName, "ABC".Select(BuildScene)).With(new GUISceneFader()).Place();
        // The buttons stand at 9, 0 and -7 for overlay, popups and scenes, so none hides another
        // by its position.
        Kit.Group(Scene.kUIOverlayName, Kit.Overlay("Bar", new Probe(Notes), Depths.TopBar, [Button("in Bar", 9)]))
            .Place();

        Scene.EnableAndroidEscapeEvent = true;
        Scene.ChangeTo("A");
        Settle();
        Scene.ShowOverlay("Bar");
        Notes.Clear();
    }

    public List<string> Notes { get; } = [];

    /// <summary>The rig's own buttons that a press can reach.</summary>
    public static string[] Reachable =>
        [.. World.Objects.Where(each => each.Name.StartsWith("in ", StringComparison.Ordinal)
            && each.ReachablePoint() is not null).Select(each => each.Name).Order()];

    /// <summary>
    /// Frames run first, so a request made just before has time to start before IsSettled is read.
    /// </summary>
    public ScreenRig Settle() => this.Frames().Until(() => Scene.IsSettled);

    /// <summary>
    /// Single throws unless exactly one active object has the name; inactive popups may hold
    /// buttons of the same name.
    /// </summary>
    public ScreenRig Tap(string name) =>
        this.TapAt(World.Objects.Single(each => each.IsActive && each.Name == name).ScreenPoint());

    static SceneObject Button(string name, float y) => Kit.Button(name, Tone.Green, () => { }).At(0, y);

    public SceneObject BuildScene(char name) =>
        Kit.FullScreen($"{name}", new Probe(Notes), [Kit.Picture("backdrop"), Button($"in {name}", -7)]);

    sealed class Probe(List<string> notes) : ScreenHandler, IGameScene, IPopupWnd, IUIOverlay
    {
        public void OnEnterScene(object param) => Note($"enter {param as string}");

        public void OnDidEnterScene() => Note("entered");

        public void OnWillLeaveScene() => Note("will leave");

        public void OnLeaveScene() => Note("leave");

        public void OnEnterPopup(object param) => Note("enter");

        public void OnLeavePopup() => Note("leave");

        public void OnEnterUIOveray(object param) => Note("enter");

        public void OnLeaveUIOveray() => Note("leave");

        public void OnEscape() => Note("escape");

        /// <summary>
        /// TrimEnd drops the blank left when the scene's parameter is null or no string, giving "B
        /// enter".
        /// </summary>
        void Note(string what) => notes.Add($"{Object.Name} {what}".TrimEnd());
    }
}
