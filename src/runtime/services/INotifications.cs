namespace Pairlume.Runtime;

/// <summary>
/// A note that the system shows after a delay. A device does what it can of the look and the signals.
/// </summary>
public sealed record LocalNotification(int Id, TimeSpan Delay, string Title, string Text)
{
    public Color Background { get; init; }

    public bool HasSound { get; init; }

    public bool Vibrates { get; init; }

    public bool HasLights { get; init; }

    public string Channel { get; set; } = "";
}

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    /// <summary>Takes the place of one with the same id.</summary>
    void Schedule(LocalNotification notification);

    void Cancel(int id);

    void Clear();
}
