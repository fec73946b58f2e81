using Microsoft.Extensions.Time.Testing;
using Pairlume.Local;

namespace Pairlume.Tests;

/// <summary>A run with no window on a stepped clock, and at first with an empty world.</summary>
public class TestRun : IDisposable
{
    /// <param name="configure">Changes the usual set-up: shipped content, seed 1 and a save in memory.</param>
    public TestRun(Func<RunSetup, RunSetup>? configure = null)
    {
        var setup = new RunSetup { Content = ContentFolder.Shipped, Clock = TestClock.Make(), Seed = 1, Log = new TestLog() };
        Begin(configure?.Invoke(setup) ?? setup);
    }

    public Run Run { get; private set; } = null!;

    public FakeTimeProvider Time => (FakeTimeProvider)Run.Setup.Clock;

    public HeadlessDevice Device => (HeadlessDevice)Run.Setup.Device;

    public TestLog Log => (TestLog)Run.Setup.Log!;

    /// <summary>The names of the clips that were started, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public void Step(TimeSpan elapsed)
    {
        Run.MakeCurrent();
        Time.Advance(elapsed);
        Run.Frame(elapsed);
        Stepped?.Invoke();
    }

    /// <summary>A place under a camera, for what a test wants to see or touch.</summary>
    public static SceneObject Stage(params IEnumerable<SceneObject> children) =>
        new SceneObject("Stage").Holding([new SceneObject("cam").With(new Camera()), .. children]).Place();

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
        Log.Verify();
    }

    protected void Begin(RunSetup setup)
    {
        Run = new Run(setup);
        Audio.Played += clip => Heard.Add(clip.Name);
    }
}
