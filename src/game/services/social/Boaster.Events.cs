/*
 * Turns the network's events into the end of an operation. Each handler ends one of the two shared
 * outcomes: Publishing, on which CoPublish waits, or ShortMessage. Handlers that bring a text or a
 * result worth logging go through Hear first.
 */
using System.Runtime.CompilerServices;

namespace MahjongCore.SocialAPI;

// For a network that reports its results as events instead of answering each call.
public static partial class Boaster
{
    /// <summary>
    /// An event that comes while nothing is being published leaves its mark on the outcome, but
    /// CoPublish clears that before it sends.
    /// </summary>
    public static void OnLoginFailed(string error) => Hear(Own.Publishing, isSuccess: false, error);

    public static void OnReauthorizationFailed(string error) => Hear(Own.Publishing, isSuccess: false, error);

    public static void OnDialogFailed(string error) => Hear(Own.Publishing, isSuccess: false, error);

    public static void OnComposerCompleted(bool isSuccess) => Hear(Own.Publishing, isSuccess, $"{isSuccess}");

    public static void OnDialogCompleted(string url) => Hear(Own.Publishing, isSuccess: true, url);

    public static void OnGraphRequestCompleted(string reply) => Hear(Own.Publishing, isSuccess: true, reply);

    public static void OnGraphRequestFailed(string error) => Hear(Own.Publishing, isSuccess: false, error);

    public static void OnShortMessageLoginFailed(string error) => Hear(Own.ShortMessage, isSuccess: false, error);

    public static void OnShortMessagePostFailed(string error) => Hear(Own.ShortMessage, isSuccess: false, error);

    public static void OnShortMessageRequestSucceeded() => Own.ShortMessage.End(isSuccess: true);

    public static void OnShortMessagePostSucceeded() => Own.ShortMessage.End(isSuccess: true);

    public static void OnShortMessageSheetCompleted(bool isSuccess) => Own.ShortMessage.End(isSuccess);

    /// <summary>
    /// The compiler fills in the name of the calling handler, so the log tells the events apart;
    /// callers must leave that argument out.
    /// </summary>
    static void Hear(Outcome outcome, bool isSuccess, string text, [CallerMemberName] string name = "")
    {
        // The tail of an address is where a login's token travels.
        Log.Info($"Boaster.{name} : {text.Split('?', '#')[0]}");
        outcome.End(isSuccess);
    }
}
