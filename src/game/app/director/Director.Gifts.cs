using System.Globalization;
using MahjongCore;
using MahjongCore.Diagnostics;

// What waits for the title screen to hand it over: push messages, and the apology for a faulty version.
public sealed partial class Director
{
    const int FaultyVersion = 179;

    sealed partial class State
    {
        public readonly List<ControlCenter.Msg> MsgReceive = [];
        public Action<List<ControlCenter.Msg>>? PushAlarm;
        public bool CanReceive;
    }

    /// <summary>A message has arrived. Gives <see cref="msgReceive"/>.</summary>
    public static event Action<List<ControlCenter.Msg>>? onPushAlarm
    {
        add => Own.PushAlarm += value;
        remove => Own.PushAlarm -= value;
    }

    /// <summary>The messages not yet shown, oldest first. Whoever shows one removes it.</summary>
    public static List<ControlCenter.Msg> msgReceive => Own.MsgReceive;

    /// <summary>This is the first run after an update from the faulty version.</summary>
    public static bool canReceive => Own.CanReceive;

    static void OnMessageArrived(ControlCenter.Msg msg)
    {
        msgReceive.Add(msg);
        Own.PushAlarm?.Invoke(msgReceive);
        SetupPackages();
    }

    static void CheckReceiveApology()
    {
        var current = VersionNumber(NativeInterface.GetBundleVersion());
        if (current is not > FaultyVersion || !Profile.IsVersionChanged)
            return;

        var previous = VersionNumber(Profile.OldVersion);
        Debugger.Log($"-----------  version : {current} , old : {previous}");
        Own.CanReceive = previous == FaultyVersion;
    }

    /// <summary>A version without its dots; null when it is no number then.</summary>
    public static int? VersionNumber(string? version) =>
        int.TryParse(version?.Replace(".", ""), CultureInfo.InvariantCulture, out var number) ? number : null;
}
