/*
 * Gathers errors from the game's log and from the process's unhandled exceptions, and raises
 * Reported with their kind, message and stack. Init fills the table of facts once per run and then
 * hooks both sources, unless an EU player has yet to agree to the terms. Both handlers end in
 * Report, which splits the text into kind and message. The state belongs to the run, and its
 * Dispose takes the handler off the process-wide event.
 */
using System.Globalization;

namespace MahjongCore.Diagnostics;

/// <summary>
/// Turns errors into crash reports, where the player's consent allows. No report leaves the computer.
/// </summary>
public static partial class TraceListener
{
    sealed class State : IDisposable
    {
        public Dictionary<string, string>? DefaultTable;
        public UnhandledExceptionEventHandler? Unhandled;
        public Action<string, string, string>? Reported;

        // The event belongs to the process, which outlives a run.
        public void Dispose() => AppDomain.CurrentDomain.UnhandledException -= Unhandled;
    }

    static State Own => Run.State<State>();

    /// <summary>Where a crash reporter would listen: the kind of error, its message and its stack.</summary>
    public static event Action<string, string, string>? Reported
    {
        add => Own.Reported += value;
        remove => Own.Reported -= value;
    }

    /// <summary>Facts about this run that go with every report.</summary>
    public static IReadOnlyDictionary<string, string>? defaultTable => Own.DefaultTable;

    public static void Init(IReadOnlyDictionary<string, string> param)
    {
        var own = Own;
        // A filled table marks the run as set up; a second call would otherwise hook the handlers
        // twice.
        if (own.DefaultTable is not null)
            return;

        own.DefaultTable = new()
        {
            ["startup"] = Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture),
            ["session"] = Chance.NewGuid().ToString(),
        };
        foreach (var (key, value) in param)
            own.DefaultTable[key] = value;

        // The table is already filled here, so AddDefaultTable works even where no source is
        // hooked.
        if (Platform.IsEU() && !Platform.IsTOSAgreed)
            return;

        var run = Run.Current;
        // The delegate is kept so that Dispose can remove this very one. It makes its own run
        // current first, since Report finds its subscribers through the run's state.
        AppDomain.CurrentDomain.UnhandledException += own.Unhandled = (sender, args) =>
        {
            run.MakeCurrent();
            OnUnresolvedExceptionHandler(sender, args);
        };
        Debugger.Application.RegisterLogCallback(OnLogCallbackHandler, register: true);
    }

    public static void AddDefaultTable(string key, string val)
    {
        if (Own.DefaultTable is { } table)
            table[key] = val;
        else
            Log.Error($"AddDefaultTable defaultTable is null : {key}/{val}");
    }

    public static void OnLogCallbackHandler(string condition, string stacktrace, LogKind type)
    {
        if (type is LogKind.Info or LogKind.Warning)
            return;

        if (stacktrace.Length == 0)
            stacktrace = Environment.StackTrace.Replace("   at ", "");
        // The split gives two parts only if the prefix occurs: "Exception: [ASSERT]_count > 0"
        // becomes "Assert: count > 0", and what stood before the prefix is dropped.
        if (type == LogKind.Exception && condition.Split(Debugger.assertPrefix, 2) is [_, var assertion])
            (condition, type) = ($"Assert: {assertion}", LogKind.Assertion);
        Report(condition, stacktrace, type);
    }

    public static void OnUnresolvedExceptionHandler(object sender, UnhandledExceptionEventArgs args)
    {
        if (args.ExceptionObject is not Exception error || error.GetType() != typeof(Exception))
            return;

        try
        {
            Report(error.Message, error.ToString(), LogKind.Exception);
        }
        catch (Exception)
        {
            Log.Info("Debuger: Failed to resolve exception");
        }
    }

    /// <summary>
    /// Splits at the first delimiter only: with ':', "IOException: disk: full" gives "IOException"
    /// and "disk: full". Text without a delimiter gets the kind "Exception".
    /// </summary>
    public static (string Kind, string Message) GetMessageParts(string message, char delim) =>
        message.Split(delim, 2, StringSplitOptions.TrimEntries) is [var kind, var rest]
            ? (kind, rest)
            : ("Exception", message);

    static void Report(string text, string stacktrace, LogKind type)
    {
        // An assertion keeps just its first line, while other texts may span several.
        var (kind, message) = GetMessageParts(type == LogKind.Assertion ? text.Split('\r', '\n')[0] : text, ':');
        Own.Reported?.Invoke(kind, message, stacktrace);
    }
}
