/*
 * Separates Push from the messaging service behind it. Push gets its implementation from Create
 * and calls only the abstract type. The runtime implementation passes each call straight to
 * IPushMessaging, while the dummy keeps topics and handlers in its own properties and delivers a
 * message when DoAction is called.
 */
namespace Vorn;

/// <summary>What <see cref="Push"/> asks of a messaging service.</summary>
public abstract class PushMsgImpl
{
    /// <summary>
    /// The service is looked up once here and then held by the implementation for as long as that
    /// lives.
    /// </summary>
    public static PushMsgImpl Create() => new PushMsgRuntimeImpl(Run.Service<IPushMessaging>());

    public abstract void Subscribe(string topic);

    public abstract void UnSubscribe(string topic);

    /// <summary>
    /// Delegates compare by target and method, so passing the same method that was added is enough
    /// to remove it.
    /// </summary>
    public abstract void RemoveMessageHandler(EventHandler<PushMessage> handler);

    public abstract void AddTokenReceivedEvent(EventHandler<string> handler);

    public abstract void AddMessageHandler(EventHandler<PushMessage> handler);

    /// <summary>
    /// Does nothing unless overridden, so calling it on the runtime implementation has no effect.
    /// </summary>
    public virtual void DoAction() { }
}

public sealed class PushMsgRuntimeImpl(IPushMessaging service) : PushMsgImpl
{
    public override void Subscribe(string topic) => service.Subscribe(topic);

    public override void UnSubscribe(string topic) => service.Unsubscribe(topic);

    public override void RemoveMessageHandler(EventHandler<PushMessage> handler) => service.MessageReceived -= handler;

    public override void AddTokenReceivedEvent(EventHandler<string> handler) => service.TokenReceived += handler;

    public override void AddMessageHandler(EventHandler<PushMessage> handler) => service.MessageReceived += handler;
}

/// <summary>Stands in where there is no service.</summary>
public sealed class PushMsgDummyImpl : PushMsgImpl
{
    /// <summary>
    /// An unsubscribed topic stays with the value false, which tells it from one that was never
    /// asked for.
    /// </summary>
    public Dictionary<string, bool> topics { get; } = [];

    /// <summary>
    /// Becomes null again when the last handler is removed, which is why DoAction tests it.
    /// </summary>
    public EventHandler<PushMessage>? messageHandler { get; private set; }

    public EventHandler<string>? tokenHandler { get; private set; }

    public override void Subscribe(string topic) => topics[topic] = true;

    public override void UnSubscribe(string topic) => topics[topic] = false;

    public override void RemoveMessageHandler(EventHandler<PushMessage> handler) => messageHandler -= handler;

    public override void AddTokenReceivedEvent(EventHandler<string> handler) => tokenHandler += handler;

    public override void AddMessageHandler(EventHandler<PushMessage> handler) => messageHandler += handler;

    /// <summary>Delivers an empty message.</summary>
    public override void DoAction()
    {
        if (messageHandler is null)
            return;

        messageHandler(this, new PushMessage());
        Log.Info("call event handler");
    }
}
