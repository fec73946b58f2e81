namespace MahjongCore;

/// <summary>Where the game's links lead: an http(s) address, or one of its own pages.</summary>
public sealed record Addresses(string Store, string Support)
{
    public const string StoreScheme = "market://";

    const string SettingsPath = "Config/Addresses";

    public static Addresses Current => Resources.Require(SettingsPath, GameContent.Tables.Addresses);

    /// <summary>A desktop has no store program, so every store link leads to the store address.</summary>
    public static void Open(string address) =>
        Device.OpenUrl(address.StartsWith(StoreScheme, StringComparison.Ordinal) ? Current.Store : address);
}
