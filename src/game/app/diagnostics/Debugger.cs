/*
 * Passes messages on to the runtime's log, dropping information unless EnableLocalLog is set. The
 * flag and the chain of log callbacks live in a State held by the run, whose setup also starts
 * TraceListener. That in turn can register its own callback through Application, which hands the
 * whole chain to the runtime's log.
 */
using RunLog = Pairlume.Runtime.Log;

namespace MahjongCore.Diagnostics;

/// <summary>The game's log entry. Information is written only for a developer; warnings and errors always.</summary>
public static class Debugger
{
    /// <summary>An exception whose text contains this is a failed assertion.</summary>
    public const string assertPrefix = "[ASSERT]_";

    sealed class State : ISetUpOnFirstUse
    {
        public bool EnableLocalLog;
        public LogCallback? LogCallback;

        /// <summary>
        /// Init may register a callback through Application, which reads Own again while this is
        /// still running.
        /// </summary>
        public void SetUp() => TraceListener.Init(new Dictionary<string, string>
        {
            ["app_id"] = NativeInterface.GetBundleIdentifier(),
            ["app_ver"] = NativeInterface.GetBundleVersion(),
            ["store_type"] = nameof(PlatformContext.StoreType.GoogleStore),
            ["device_model"] = Device.Model,
        });
    }

    static State Own => Run.State<State>();

    public static bool EnableLocalLog
    {
        get => Own.EnableLocalLog;
        set
        {
            Own.EnableLocalLog = value;
            // Where no games service is found, nothing is assigned and just the local flag
            // changes.
            Run.FindService<IGamesServices>()?.WritesDebugLog = value;
        }
    }

    public static void Log(string message) => Write(RunLog.Info, message, isForDeveloper: true);

    public static void LogWarning(string message) => Write(RunLog.Warning, message, isForDeveloper: false);

    public static void LogError(string message) => Write(RunLog.Error, message, isForDeveloper: false);

    static void Write(Action<string> write, string message, bool isForDeveloper)
    {
        if (EnableLocalLog || !isForDeveloper)
            write(message);
    }

    public static class Application
    {
        public static void RegisterLogCallback(LogCallback? handler, bool register)
        {
            if (handler is null)
            {
                LogError("VuzorudIrev.Diagnostics.Debugger.Application::RegisterLogCallback"
                    + $" - invalid handle, register : {register}");
                return;
            }

            // Delegates are immutable, so adding or removing makes a new chain. If another thread
            // has replaced the chain in the meantime, the exchange fails and the loop starts again
            // from the newer one, so neither change is lost. The cast compares references, as !=
            // on delegates would take an equal chain for the same one.
            LogCallback? seen, changed;
            do
            {
                seen = Own.LogCallback;
                changed = register ? seen + handler : seen - handler;
            }
            while (Interlocked.CompareExchange(ref Own.LogCallback, changed, seen) != (object?)seen);
            RunLog.Callback = changed;
        }
    }
}
