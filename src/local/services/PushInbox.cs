/*
 * Turns files in a folder into events by polling it. While MessageReceived has a listener, a timer
 * runs Collect, which has Take parse, delete and deliver each file, while Refuse deals with those
 * that don't parse. The gate guards the receivers and the timer and is held for a whole round, so
 * rounds can't overlap and handlers run inside it.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Pairlume.Local;

/// <summary>Push messages as JSON files that are dropped into a folder. Each is read once, in order of name.</summary>
public sealed class PushInbox(string dataRoot, TimeProvider clock, ILogWriter? log) : IPushMessaging
{
    public const string FolderName = "inbox";

    /// <summary>Added to the name of a file that is not a message.</summary>
    public const string RefusedSuffix = ".bad";

    public static readonly TimeSpan Interval = TimeSpan.FromSeconds(2);

    readonly string folder = Path.Combine(dataRoot, FolderName);
    readonly string token = $"local-{Guid.NewGuid():N}";
    /// <summary>
    /// Concurrent, because Subscribe and Unsubscribe don't take the gate. A topic that is missing
    /// counts the same as one set to false.
    /// </summary>
    readonly ConcurrentDictionary<string, bool> topics = [];
    /// <summary>
    /// The length of a file when it last failed to parse, by file name.
    /// </summary>
    readonly Dictionary<string, long> unreadableLengths = [];
    /// <summary>
    /// Paths already warned about, so that a lasting failure isn't logged again at each round.
    /// </summary>
    readonly HashSet<string> complaints = [];
    readonly Lock gate = new();
    EventHandler<PushMessage>? receivers;
    ITimer? timer;
    int putBackCount;

    public event EventHandler<PushMessage>? MessageReceived
    {
        add => Listen(value, null);
        remove => Listen(null, value);
    }

    public event EventHandler<string>? TokenReceived
    {
        // The token is known from construction, so a subscriber is called within the add itself.
        // Nothing is stored, which leaves remove nothing to undo.
        add => value?.Invoke(this, token);
        remove { }
    }

    public void Subscribe(string topic) => topics[topic] = true;

    public void Unsubscribe(string topic) => topics[topic] = false;

    public void PutBack(PushMessage message)
    {
        // The padded count keeps messages put back within the same second in order, as Collect
        // sorts by name: 001 comes before 002.
        var name = $"{clock.GetUtcNow().ToUnixTimeSeconds()}-unread-{++putBackCount:000}.json";
        Try(folder, () => PushLetter.Write(new FileInfo(Path.Combine(folder, name)), message));
    }

    void Listen(EventHandler<PushMessage>? joining, EventHandler<PushMessage>? leaving)
    {
        lock (gate)
        {
            receivers = receivers + joining - leaving;
            timer?.Dispose();
            // The first round is due at once, so a new listener needn't wait out an interval.
            // Without listeners there is no timer, and files stay in the folder.
            timer = receivers is null ? null : clock.CreateTimer(_ => Collect(), null, TimeSpan.Zero, Interval);
        }
    }

    void Collect()
    {
        lock (gate)
        {
            // A callback may already be waiting for the gate when the last listener leaves. Going
            // on would delete files that nobody receives.
            if (receivers is null)
                return;

            Try(folder, () =>
            {
                var files = Directory.CreateDirectory(folder).GetFiles("*.json");
                // Each file has its own Try, so one that can't be used doesn't stop those after
                // it.
                foreach (var file in files.OrderBy(file => file.Name, StringComparer.Ordinal))
                    Try(file.FullName, () => Take(file));
            });
        }
    }

    void Take(FileInfo file)
    {
        try
        {
            var letter = PushLetter.Read(file);

            // First, so that a file that can't be removed does not pay its gift again and again.
            file.Delete();
            unreadableLengths.Remove(file.Name);
            // The file is gone by now, so a letter for a topic without a subscription is dropped
            // and doesn't wait for one.
            if (letter.Topic is null || topics.GetValueOrDefault(letter.Topic))
                receivers?.Invoke(this, new PushMessage(letter.Data, letter.Notification));
        }
        catch (JsonException error)
        {
            Refuse(file, error.Message);
        }
    }

    void Refuse(FileInfo file, string reason)
    {
        // It may be half written: it has another chance for as long as it grows.
        if (!unreadableLengths.Remove(file.Name, out var length) || length != file.Length)
        {
            // A file that fails at 40 bytes is noted and left. If it has 90 at the next round it
            // is noted anew, and if it still has 90 at the one after, it is refused.
            unreadableLengths[file.Name] = file.Length;
            return;
        }

        log?.Write(LogKind.Warning, $"{FolderName}/{file.Name} is not a push message: {reason}");
        // The new ending no longer matches *.json, so later rounds pass the file by.
        file.MoveTo(file.FullName + RefusedSuffix, overwrite: true);
    }

    void Try(string path, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (complaints.Add(path))
                log?.Write(LogKind.Warning, $"The inbox can't use {path}: {error.Message}");
        }
    }
}
