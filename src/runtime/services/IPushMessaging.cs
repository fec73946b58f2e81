namespace Pairlume.Runtime;

/// <summary>A push message has data for the game, a notification for the player, or both.</summary>
public sealed record PushMessage(
    IReadOnlyDictionary<string, string>? Data = null, PushNotification? Notification = null);

public sealed record PushNotification(string Title, string Body);

/// <summary>The push-messaging service. It raises its events on a thread of its choosing.</summary>
public interface IPushMessaging
{
    /// <summary>Messages wait until there is somebody to receive them.</summary>
    event EventHandler<PushMessage>? MessageReceived;

    /// <summary>Gives the token by which a sender addresses this device. It is a secret.</summary>
    event EventHandler<string>? TokenReceived;

    /// <summary>From now on the messages that are sent to this topic arrive too.</summary>
    void Subscribe(string topic);

    void Unsubscribe(string topic);

    /// <summary>The game is ending without having shown this message: the next run is to receive it again.</summary>
    void PutBack(PushMessage message);
}
