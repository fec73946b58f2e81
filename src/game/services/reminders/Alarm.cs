/*
 * Schedules notifications under string keys and remembers them between runs. Two records must
 * agree: the list of entries, saved as JSON under ListKey, and for each key the id of its entry,
 * saved under PREFIX plus the key. Register cancels what the key held, picks a free id, hands the
 * notification to the backend and then saves both records. The first use loads the list, and a
 * damaged one clears the schedule.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace MahjongCore;

/// <summary>The scheduled notifications, by keys of the caller's choosing. A key has at most one.</summary>
public static partial class Alarm
{
    public const string PREFIX = "ZQ_ALARM_";
    public const string ListKey = "Alarm";

    public sealed class Entry
    {
        /// <summary>The notification's id.</summary>
        public int index;

        public string title = "";
        public string msg = "";

        /// <summary>UTC.</summary>
        public DateTime date = Clock.UtcNow;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(List<Entry>))]
    sealed partial class EntryList : JsonSerializerContext
    {
        public static RecordJson Json { get; } = new(new EntryList());
    }

    sealed class State : ISetUpOnFirstUse
    {
        public readonly IAlarmBackend Backend = new AlarmMobile();
        public readonly List<Entry> Entries = [];

        public void SetUp() => Init();
    }

    static IAlarmBackend Backend => Run.State<State>().Backend;

    static List<Entry> entrys => Run.State<State>().Entries;

    public static int AlarmCount => entrys.Count;

    /// <param name="alarmTime">Local. One that has passed changes nothing.</param>
    public static void Register(string key, string title, string message, DateTime alarmTime, bool isSoundEnabled)
    {
        // The local time is turned into UTC before subtracting, so the time zone does not shift
        // the result: 21:00 at UTC+9 is 12:00 UTC, and at 10:00 UTC that leaves 2 hours.
        var hours = (Clock.ToUtc(alarmTime) - Clock.UtcNow).TotalHours;
        if (hours > 0)
            Register(key, title, message, hours, isSoundEnabled);
    }

    /// <summary>
    /// The interval is not checked here; the overload with a local time lets only positive ones
    /// through.
    /// </summary>
    public static void Register(string key, string title, string message, double intervalHours, bool isSoundEnabled)
    {
        using var together = Prefs.Transaction();
        // Comes before the new id is chosen, so the key's old id is free again and can be reused.
        Unregister(key);

        var entry = new Entry { index = LowestFreeId(), title = title, msg = message, date = After(intervalHours) };
        entrys.Add(entry);
        Backend.Register(entry.index, title, message, entry.date, isSoundEnabled);
        StoreList();
        Prefs.SetInt(PREFIX + key, entry.index);
    }

    public static void Unregister(string key)
    {
        // The list comes first: a damaged one takes the keys with it.
        var entries = entrys;
        if (!Prefs.Has(PREFIX + key))
            return;

        // LowestFreeId counts from 0, so the fallback matches no entry numbered by it.
        var id = Prefs.GetInt(PREFIX + key, fallback: -1);
        // Only a warning: the steps below then match nothing, and the stray key is still deleted.
        if (!entries.Exists(entry => entry.index == id))
            Log.Warning($"The saved \"{PREFIX + key}\" names no scheduled notification, so none is cancelled.");
        // The backend needs the entries themselves, so they are collected before the next step
        // drops them from the list.
        Backend.Unregister(entries.FindAll(entry => entry.index == id));
        entries.RemoveAll(entry => entry.index == id);
        StoreList();
        Prefs.Delete(PREFIX + key);
        Prefs.Flush();
    }

    public static void AllUnregister()
    {
        Backend.AllUnregister();
        entrys.Clear();
        StoreList();

        // A key that kept its id would later cancel the notification to which that id has gone.
        foreach (var key in Prefs.Keys.Where(key => key.StartsWith(PREFIX, StringComparison.Ordinal)).ToList())
            Prefs.Delete(key);
    }

    static void Init()
    {
        if (!Prefs.Has(ListKey))
            return;

        try
        {
            var stored = EntryList.Json.Read<List<Entry>>(Prefs.GetString(ListKey));
            // JSON allows null inside a list, and the searches by index would fail on it. Throwing
            // here treats it as damage, before anything has been added to the entries.
            if (stored.Exists(entry => entry is null))
                throw new JsonException("An entry is null.");
            entrys.AddRange(stored);
        }
        catch (JsonException error)
        {
            Log.Warning($"The saved list \"{ListKey}\" is damaged, and starts empty. {error.Message}");
            // Without the list no saved id can be matched to a notification, so the schedule and
            // the keys are cleared too.
            AllUnregister();
        }
    }

    static int LowestFreeId()
    {
        entrys.Sort((one, other) => one.index.CompareTo(other.index));
        // With n entries the n + 1 candidates cannot all be taken, so First finds one. The ids 0,
        // 1 and 3 give 2; an empty list gives 0.
        return Enumerable.Range(0, entrys.Count + 1).First(id => !entrys.Exists(entry => entry.index == id));
    }

    /// <summary>To the second, as the list stores it.</summary>
    static DateTime After(double hours) =>
        DateTime.UnixEpoch.AddSeconds(Math.Round((Clock.UtcNow.AddHours(hours) - DateTime.UnixEpoch).TotalSeconds));

    static void StoreList() => Prefs.SetString(ListKey, EntryList.Json.Write(entrys));
}
