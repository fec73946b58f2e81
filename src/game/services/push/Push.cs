/*
 * Receives push messages, checks them and passes the good ones to subscribers. The first use of
 * Own creates the state, whose SetUp attaches the two service handlers and restores the switch. A
 * message then goes through OnMessageReceived and ProcessMessageData, which drops a wrong one
 * without a word. The wallet changes only when someone calls ProcessGainItem with the message.
 */
using System.Globalization;
using MahjongCore.Diagnostics;

namespace Vorn;

/// <summary>A front for push messages whose gift is a wallet item. It listens from its first use on.</summary>
public static class Push
{
    public const string SwitchKey = "push_noti";

    public sealed class Msg(IReadOnlyDictionary<string, string> data)
    {
        public string? title { get; } = data.GetValueOrDefault(nameof(title));

        public string? desc { get; } = data.GetValueOrDefault(nameof(desc));

        public string? item { get; } = data.GetValueOrDefault(nameof(item));

        /// <summary>
        /// Text that is missing, is no whole number or does not fit an int gives 0, which IsWrong
        /// then rejects.
        /// </summary>
        public int amount { get; } =
            int.TryParse(data.GetValueOrDefault(nameof(amount)), CultureInfo.InvariantCulture, out var n) ? n : 0;

        /// <summary>
        /// The null check on item must stand before the wallet look-up that uses it.
        /// </summary>
        public bool IsWrong => title is null || desc is null || item is null || Wallet.Get(item) is null || amount <= 0;
    }

    sealed class State : ISetUpOnFirstUse, IDisposable
    {
        readonly PushMsgImpl impl = PushMsgImpl.Create();

        public bool IsEnabled;
        public Action<Msg>? MsgReceived;

        public void SetUp()
        {
            impl.AddTokenReceivedEvent(OnTokenReceived);
            impl.AddMessageHandler(OnMessageReceived);
            // Goes through the property, not the field, so that analytics hears the restored value
            // too. The setter reaches back through Own, so this state must already be findable
            // while SetUp runs.
            Enable = Prefs.GetInt(SwitchKey) == 1;
        }

        public void Dispose() => impl.RemoveMessageHandler(OnMessageReceived);
    }

    static State Own => Run.State<State>();

    public static bool Enable
    {
        get => Own.IsEnabled;
        set
        {
            // Set before the analytics call, because GetNotificationValue reads it back.
            Own.IsEnabled = value;
            Prefs.SetInt(SwitchKey, value ? 1 : 0);
            Run.Service<IAnalytics>().SetUserProperty("noti", GetNotificationValue());
        }
    }

    public static string GetNotificationValue() => Enable ? "1" : "0";

    /// <summary>The handler is called on whichever thread the service delivers the message.</summary>
    public static void AddMessageHandler(Action<Msg> handler) => Own.MsgReceived += handler;

    public static void RemoveMessageHandler(Action<Msg> handler) => Own.MsgReceived -= handler;

    public static void ProcessMessageData(IReadOnlyDictionary<string, string> data)
    {
        if (new Msg(data) is { IsWrong: false } msg)
            Own.MsgReceived?.Invoke(msg);
    }

    public static void ProcessGainItem(Msg msg)
    {
        // Checked again because a Msg can be built by any caller; a null message is turned away
        // here as well.
        if (msg is not { IsWrong: false, item: { } item })
            return;

        Wallet.Gain(item, msg.amount);
        Wallet.Save();
    }

    public static void OnTokenReceived(object? sender, string token)
    {
        Debugger.Log("devicetoken : received");
        LoggingSystem.logEvent(AnalyticsEvents.DeviceToken, token);
    }

    public static void OnMessageReceived(object? sender, PushMessage message)
    {
        if (message.Data is { } data)
            ProcessMessageData(data);
    }
}
