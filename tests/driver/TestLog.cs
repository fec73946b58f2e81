using System.Collections.Concurrent;

namespace Pairlume.Tests;

/// <summary>Keeps a run's log. An error that nobody has asked for fails the test.</summary>
public sealed class TestLog : ILogWriter
{
    readonly ConcurrentQueue<(LogKind Kind, string Text)> entries = [];
    readonly List<string> expected = [], tolerated = [];

    public IEnumerable<string> Lines => entries.Select(entry => entry.Text);

    public IEnumerable<string> Warnings => entries.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Text);

    public IEnumerable<string> Errors => entries.Where(entry => entry.Kind >= LogKind.Error).Select(entry => entry.Text);

    public void Write(LogKind kind, string text) => entries.Enqueue((kind, text));

    /// <summary>Errors that contain this text are fine, and by the end there must have been one.</summary>
    public void ExpectError(string text) => expected.Add(text);

    /// <summary>Errors that contain this text are fine, but need not come.</summary>
    public void TolerateError(string text) => tolerated.Add(text);

    public void ThrowOnUnexpectedErrors()
    {
        if (Errors.Where(error => !expected.Exists(error.Contains) && !tolerated.Exists(error.Contains)).ToList() is [_, ..] unexpected)
            throw new InvalidOperationException($"Unexpected errors in the log:\n{string.Join('\n', unexpected.Distinct().Take(5))}");
    }

    /// <summary>Empties the log, after a look for errors: a long soak would otherwise weigh it.</summary>
    public void Forget()
    {
        Verify();
        entries.Clear();
    }

    public void Verify()
    {
        ThrowOnUnexpectedErrors();
        if (expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
            throw new InvalidOperationException($"No error in the log contains \"{missing}\".");
    }
}
