using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>The shop's front: granting its rows, the ad-free status and the store's pages. It takes no money.</summary>
public static class ViredEzid
{
    const string Yes = "yes", No = "no";

    sealed class State
    {
        public bool IsRich = Prefs.GetString(RichKey) == Yes;
    }

    static State Own => Run.State<State>();

    public static string RichKey => $"{NativeInterface.GetBundleIdentifier()}.isRich";

    /// <summary>Whether the player is ad-free. Once an item has made them so, they stay so without it.</summary>
    public static bool IsRich
    {
        get
        {
            if (!Own.IsRich && Wallet.hasNonConsumable)
                IsRich = true;
            return Own.IsRich || Profile.IsIapWhale;
        }
        set
        {
            Own.IsRich = value;
            Prefs.SetString(RichKey, value ? Yes : No);
        }
    }

    /// <summary>Puts a shop row's rewards into the wallet and saves it. False when the row is not on sale.</summary>
    /// <param name="onGranted">Gives what comes besides the rewards, and reaches the save together with them.</param>
    public static bool Grant(string shopItemId, Action? onGranted = null)
    {
        if (Context.Config?.GetShopItemByID(shopItemId) is not { IsSellable: true } row)
        {
            Debugger.LogWarning($"The shop item \"{shopItemId}\" is not on sale.");
            return false;
        }

        using var together = Prefs.Transaction();
        Wallet.Gain(row, Wallet.Bought);
        Wallet.Save();
        onGranted?.Invoke();
        return true;
    }

    public static void DisableShopItemByPriceID(string priceID)
    {
        Debugger.Log($"DisableShopItemByPriceID:{priceID}");
        Context.Config?.GetShopItemByPriceID(priceID)?.enabled = false;
    }

    public static void OpenStore()
    {
        Platform.SetRecoverPoint(RecoverPoints.Store);
        NativeInterface.OpenStore(NativeInterface.GetBundleIdentifier());
    }

    public static void SearchStore(string keyword)
    {
        Platform.SetRecoverPoint(RecoverPoints.Store);
        Addresses.Open($"{Addresses.StoreScheme}search?c=apps&q={Uri.EscapeDataString(keyword)}");
    }
}
