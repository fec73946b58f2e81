namespace Pairlume.Local;

/// <summary>Notifications that wait in a file. Nobody can show one that falls due while the game is closed.</summary>
public sealed class LocalNotifications : INotifications
{
    public const string FileName = "notifications.json";

    public sealed record Note(int Id, DateTimeOffset Due, string Title, string Text);

    readonly JsonFile<List<Note>> file;
    readonly TimeProvider clock;
    readonly DateTimeOffset started;

    public LocalNotifications(string dataRoot, TimeProvider clock, ILogWriter? log) =>
        (file, this.clock, started) =
            (new(dataRoot, FileName, LocalJson.Files.ListNote, log), clock, clock.GetUtcNow());

    /// <summary>The earliest first.</summary>
    public IReadOnlyList<Note> Waiting => Notes;

    List<Note> Notes => field ??= [.. (file.Read() ?? []).Where(note => note?.Due > started).OrderBy(note => note.Due)];

    public void Schedule(LocalNotification notification)
    {
        var (id, delay, title, text) = notification;
        var note = new Note(id, clock.GetUtcNow() + delay, title, text);
        Notes.RemoveAll(other => other.Id == note.Id);
        Notes.Insert(Notes.Count(other => other.Due <= note.Due), note);
        file.TryWrite(Notes);
    }

    public void Cancel(int id) => Remove(note => note.Id == id);

    public void Clear() => Remove(_ => true);

    /// <summary>
    /// Gives each note once, when its time has come. As a phone does, it keeps them for a player who is away: one
    /// that falls due while the game is in front is dropped. Cheap enough to ask in every frame.
    /// </summary>
    public Note? TakeDue(bool isMinimised)
    {
        while (Notes is [var first, ..] && first.Due <= clock.GetUtcNow())
        {
            Cancel(first.Id);
            if (isMinimised)
                return first;
        }

        return null;
    }

    void Remove(Predicate<Note> match)
    {
        if (Notes.RemoveAll(match) > 0)
            file.TryWrite(Notes);
    }
}
