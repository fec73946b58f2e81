using System.Globalization;
using System.Net;
using MahjongCore;
using MahjongCore.Diagnostics;

public static partial class ControlCenter
{
    const string GameMoney = "gamemoney";

    /// <summary>The key of a message's mark. The sender chooses the id, so a prefix keeps it off other keys.</summary>
    public static string MarkOf(string idx) => $"PUSH_USED_{idx}";

    /// <summary>Shows the message in a system alert, and uses it when the player confirms.</summary>
    public static void ShowAlert(Msg msg)
    {
        msg.isShown = true;
        if (msg is { item: "", desc: "" })
            return;

        Debugger.Log($"ControlCenter.ShowMessage - {msg.idx}");
        var text = WebUtility.UrlDecode(msg.desc);
        if (msg.item != "")
        {
            if (ReadAmount(msg, "ShowMessage") is not { } amount || NameOf(msg.item) is not { } name)
                return;

            text += $"{(text == "" ? "" : "\n")}{name} x {amount}";
        }

        NativeInterface.ShowAlert(WebUtility.UrlDecode(msg.title), text, "OK", confirmed =>
        {
            if (confirmed)
                UseMessage(msg);
        });
    }

    /// <summary>Grants the message's gift and marks the message. Used twice, it grants twice.</summary>
    public static void UseMessage(Msg msg)
    {
        Debugger.Log($"ControlCenter.UseMessage - {msg.idx}");
        if (msg is { item: "", desc: "" })
            return;

        using var together = Prefs.Transaction();
        if (msg.item != "" && ReadAmount(msg, nameof(UseMessage)) is { } amount)
        {
            if (amount <= 0 || Context.Config?.GetInventoryItemByID(msg.item) is null)
                return;

            Wallet.Gain(msg.item, amount, $"ControlCenter_{msg.idx}");
            Wallet.Save();
        }

        Prefs.SetInt(MarkOf(msg.idx), 1);
    }

    static string? NameOf(string item) => item == GameMoney
        ? Items.Coin
        : Context.Config?.GetInventoryItemByID(item) switch
        {
            null => null,
            { name: "" } => item,
            var row => row.name,
        };

    static int? ReadAmount(Msg msg, string step)
    {
        if (int.TryParse(msg.amount ?? "0", CultureInfo.InvariantCulture, out var amount))
            return amount;

        Debugger.LogError($"ControlCenter.{step} The amount is not a whole number that fits a count.");
        return null;
    }
}
