/*
 * Checks how scene objects come to life, pass messages, change parents and give way to a new
 * scene. Most tests build objects that hold a Noter, which writes each hook it receives to the
 * shared notes list, and then compare that list with the expected order. The TestRun steps the
 * frames, and hooks that wait for one need a call to Frames before the notes are read.
 */
namespace Pairlume.Tests.Runtime;

public sealed class SceneObjectTests : IDisposable
{
    readonly TestRun game = new();
    readonly List<string> notes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void HooksWaitForTheWorldAndRunInTheirOrder()
    {
        var root = Noting("a").Holding(Noting("b"), Noting("c").Off());
        Assert.Empty(notes);

        root.Place();
        game.Frames();
        game.Run.Pause();
        game.Run.Resume();
        game.Run.Focus(false);
        game.Run.Quit();
        root.Destroy();
        game.Frames();

        // Creating, enabling and starting each pass through the whole tree before the next begins,
        // while destroying finishes a before it turns to b. The object c is off, so it gets no
        // hook, not even create. The Frames after Destroy adds no second frame note.
        Assert.Equal(
            "a create, b create, a enable, b enable, a start, b start, a frame, b frame, "
                + "a pause, b pause, a resume, b resume, a unfocus, b unfocus, a quit, b quit, "
                + "a disable, a destroy, b disable, b destroy",
            string.Join(", ", notes));
        Assert.Empty(World.Roots);
    }

    [Fact]
    public void AHookThatThrowsOrSwitchesItsObjectOffDoesNotHarmTheOthers()
    {
        game.Log.ExpectError("on purpose");
        Noting("a", hook => throw new InvalidOperationException("on purpose")).Place();
        SceneObject? shy = null;
        (shy = Noting("b", hook => shy!.SetActive(false))).Place();
        Noting("c").Place();

        game.Frames();

        Assert.Equal(["b create"], notes.Where(note => note[0] == 'b'));
        Assert.Equal(["a frame", "c frame"], notes.Where(note => note.EndsWith("frame", StringComparison.Ordinal)));
    }

    [Fact]
    public void ANewParentCanKeepTheWorldPlace()
    {
        var child = new SceneObject("child").At(3, 4, 5).Scaled(2).Turned(10);
        var before = child.WorldMatrix;

        child.SetParent(new SceneObject("parent").At(-1, 2, 7).Scaled(0.5f).Turned(70), keepWorldPlace: true);

        // WorldMatrix works in two dimensions, so this distance says nothing about depth, and Z
        // needs the check below: it must stay 5 under a parent at 7.
        Assert.Equal(0,
            Vector2.Distance(Vector2.Transform(Vector2.One, before), child.ToWorld(Vector3.One).AsVector2()), 3);
        Assert.Equal(5, child.Position.Z, 3);
    }

    [Fact]
    public void AMessageReachesEveryComponentThatCanTakeItsArgument()
    {
        game.Log.ExpectError("\"Nobody\" has no receiver");
        var target = Noting("a").With(new Noter(notes, null)).Place();
        notes.Clear();

        target.Send("Hear", 5);
        // No Hear takes a string, so both Noters fall back to the Hear without arguments. That
        // gives the two "nothing" notes.
        target.Send("Hear", "text");
        target.Send("Quiet");
        target.Send("Nobody", null, Receiver.Required);

        Assert.Equal(["a 5", "a 5", "a nothing", "a nothing"], notes);
    }

    [Fact]
    public void AHeldSceneStopsAtNinetyPercentAndThenReplacesAllButWhatIsKept()
    {
        static IEnumerable<float> Recipe(List<SceneObject> roots)
        {
            yield return 0.5f;
            roots.Add(new SceneObject("new"));
        }

        new SceneObject("old").Place();
        new SceneObject("kept") { IsKept = true }.Place();
        RuntimeScenes.Register("next", Recipe);
        var load = RuntimeScenes.LoadInBackground("next");
        load.AllowActivation = false;

        // Five frames are more than the recipe needs for its single step, so it is the withheld
        // activation that keeps "old" in place.
        game.Frames(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Equal(["old", "kept"], World.Roots.Select(root => root.Name));

        load.AllowActivation = true;
        game.Frames();
        Assert.Equal(["kept", "new"], World.Roots.Select(root => root.Name));
    }

    SceneObject Noting(string name, Action<string>? then = null) => new SceneObject(name).With(new Noter(notes, then));

    sealed class Noter(List<string> notes, Action<string>? then) : Component
    {
        public void Hear(int number) => Note($"{number}");

        public void Hear() => Note("nothing");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

        protected override void OnAppFocus(bool focused) => Note(focused ? "focus" : "unfocus");

        protected override void OnAppQuit() => Note("quit");

        void Note(string hook)
        {
            // Noted before the action runs, so a hook that throws still leaves its note.
            notes.Add($"{Object.Name} {hook}");
            then?.Invoke(hook);
        }
    }
}
