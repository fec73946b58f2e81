using System.Collections.Concurrent;
using MahjongCore.Diagnostics;

/// <summary>Runs work on one persistent host, where it outlives scene changes and whoever started it.</summary>
public static class TaskManager
{
    sealed class State
    {
        public readonly Host Host = new SceneObject(nameof(TaskManager)) { IsKept = true }.Place().Add<Host>();
    }

    sealed class Host : Component
    {
        public ConcurrentQueue<Action?> Posted { get; } = [];

        protected override void OnFrame()
        {
            while (Posted.TryDequeue(out var act))
            {
                if (act is null)
                    Debugger.LogWarning("TaskManager : an empty action was posted.");
                Log.Guard(act);
            }
        }
    }

    static Host Own => Run.State<State>().Host;

    /// <summary>With a count of 0 or less, the action runs inside this call.</summary>
    public static void DoNextFrame(Action act, int yieldCount = 1) => StartSequence(CoAfterFrames(act, yieldCount));

    public static void DoSecondsAfter(Action act, float sec) => StartSequence(CoAfterSeconds(act, sec));

    public static Sequence StartSequence(IEnumerator<Wait> steps) => Own.StartSequence(steps);

    /// <summary>Safe on any thread, once the main thread has used this class.</summary>
    public static void ExecuteOnMainThread(Action? act) => Own.Posted.Enqueue(act);

    static IEnumerator<Wait> CoAfterFrames(Action act, int count)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.Frame;
        act();
    }

    static IEnumerator<Wait> CoAfterSeconds(Action act, float seconds)
    {
        yield return Wait.Seconds(seconds);
        act();
    }
}
