namespace Pairlume.Runtime;

public enum LogKind { Info, Warning, Error, Assertion, Exception }

public delegate void LogCallback(string text, string stackTrace, LogKind kind);

/// <summary>Where a run's log goes. Called from any thread.</summary>
public interface ILogWriter
{
    void Write(LogKind kind, string text);
}

/// <summary>The run's log.</summary>
public static class Log
{
    sealed class State
    {
        public LogCallback? Callback;
    }

    /// <summary>Hears every entry, on the thread that wrote it.</summary>
    public static LogCallback? Callback
    {
        get => Run.State<State>().Callback;
        set => Run.State<State>().Callback = value;
    }

    public static void Info(string text) => Write(LogKind.Info, text);

    public static void Warning(string text) => Write(LogKind.Warning, text);

    public static void Error(string text) => Write(LogKind.Error, text);

    public static void Exception(Exception error)
    {
        Run.Current.Setup.Log?.Write(LogKind.Exception, error.ToString());
        Callback?.Invoke($"{error.GetType().Name}: {error.Message}", error.StackTrace ?? "", LogKind.Exception);
    }

    /// <summary>Calls somebody else's code: what it throws is logged, and the game goes on.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    static void Write(LogKind kind, string text)
    {
        Run.Current.Setup.Log?.Write(kind, text);
        Callback?.Invoke(text, "", kind);
    }
}
