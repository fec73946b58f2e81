using System.Collections.Concurrent;
using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>Receives push messages, which may carry a gift, and hands them to whoever listens.</summary>
public static partial class ControlCenter
{
    /// <summary>One message. Its title and text are URL-encoded.</summary>
    public sealed class Msg
    {
        public string idx = "fbmessage";
        public string title = "";
        public string desc = "";

        /// <summary>Empty when there is no gift.</summary>
        public string item = "";

        public string? amount;
        public string? url;

        /// <summary>One that the player never got to see goes back to the service when the game ends.</summary>
        public bool isShown;
    }

    sealed class State : IDisposable
    {
        public readonly ConcurrentQueue<(Msg Msg, PushMessage Source)> Received = [];
        public Action<Msg>? MessageArrived;
        public IPushMessaging? Service;
        public bool HasStarted;

        public void Dispose()
        {
            Service?.MessageReceived -= OnFIRMessageReceived;
            foreach (var (_, source) in Received.Where(each => !each.Msg.isShown))
                Service?.PutBack(source);
        }
    }

    static State Own => Run.State<State>();

    /// <summary>While nobody listens, a message is shown as an alert instead.</summary>
    public static event Action<Msg>? OnMessageArrived
    {
        add => Own.MessageArrived += value;
        remove => Own.MessageArrived -= value;
    }

    /// <summary>Subscribes to the push service, once in a run, as soon as that is ready.</summary>
    public static void Init()
    {
        if (Own.HasStarted)
            return;

        Own.HasStarted = true;
        TaskManager.StartSequence(CoRegisterFIRMessageReceived());
    }

    /// <summary>The service calls this on a thread of its choosing.</summary>
    public static void OnFIRMessageReceived(object? sender, PushMessage message)
    {
        if (ToMsg(message) is not { } msg)
            return;

        Own.Received.Enqueue((msg, message));
        TaskManager.ExecuteOnMainThread(() => InvokeMessageCallback(msg));
    }

    public static void InvokeMessageCallback(Msg msg) => (Own.MessageArrived ?? ShowAlert)(msg);

    static IEnumerator<Wait> CoRegisterFIRMessageReceived()
    {
        // The director listens from its start hook on: messages that waited in the inbox are for it.
        yield return Wait.Frame;
        yield return Wait.Until(() => Platform.FinishedCheckFirebase);
        if (Platform.CheckAndFixedFirebase && Run.FindService<IPushMessaging>() is { } service)
            (Own.Service = service).MessageReceived += OnFIRMessageReceived;
        else
            Debugger.Log("Can not use firebase at ControlCenter.CoRegisterFIRMessageReceived");
    }

    static Msg? ToMsg(PushMessage message)
    {
        if (message.Data is not { Count: > 0 } data)
            return message.Notification is { } note ? new Msg { title = note.Title, desc = note.Body } : null;
        if (!data.TryGetValue(nameof(Msg.title), out var title) || !data.TryGetValue(nameof(Msg.desc), out var desc))
            return null;

        var msg = new Msg { title = title, desc = desc };
        msg.idx = data.GetValueOrDefault(nameof(Msg.idx), msg.idx);
        msg.item = data.GetValueOrDefault(nameof(Msg.item), msg.item);
        msg.amount = data.GetValueOrDefault(nameof(Msg.amount));
        msg.url = data.GetValueOrDefault(nameof(Msg.url));
        return msg;
    }
}
