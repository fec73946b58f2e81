/*
 * Carries out the scheduling for Alarm, which numbers the notifications and keeps the list itself.
 * AlarmMobile passes them to the device under the entry's index, and the same index cancels them
 * later.
 */
namespace MahjongCore;

/// <summary>Where <see cref="Alarm"/> hands its notifications.</summary>
public interface IAlarmBackend
{
    /// <param name="date">UTC.</param>
    void Register(int index, string title, string message, DateTime date, bool isSoundEnabled);

    void Unregister(IEnumerable<Alarm.Entry> entries);

    void AllUnregister();
}

/// <summary>Schedules with the device's notification service.</summary>
public sealed class AlarmMobile : IAlarmBackend
{
    /// <summary>
    /// May be null, and then the calls below do nothing, though Alarm still keeps its entries.
    /// </summary>
    static INotifications? Service => Run.FindService<INotifications>();

    /// <summary>
    /// The service takes a delay, not a date: due at 15:00 and registered at 14:30 gives 30
    /// minutes.
    /// </summary>
    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) =>
        Service?.Schedule(new LocalNotification(index, date - Clock.UtcNow, title, message)
        {
            Background = Color.Bytes(255, 68, 68),
            HasSound = isSoundEnabled,
            Vibrates = true,
            HasLights = true,
            Channel = "default",
        });

    public void Unregister(IEnumerable<Alarm.Entry> entries)
    {
        // Alarm passes an empty sequence for a key whose id names no entry, and nothing is
        // cancelled.
        foreach (var entry in entries)
            Service?.Cancel(entry.index);
    }

    public void AllUnregister() => Service?.Clear();
}

/// <summary>Only logs what it is asked.</summary>
public sealed class AlarmDummy : IAlarmBackend
{
    public void Register(int index, string title, string message, DateTime date, bool isSoundEnabled) =>
        Note(nameof(Register));

    public void Unregister(IEnumerable<Alarm.Entry> entries) => Note(nameof(Unregister));

    public void AllUnregister() => Note(nameof(AllUnregister));

    static void Note(string operation) => Log.Info($"VuzorudIrev.Alarm - {operation}");
}
