/// <summary>The cloud save's link to the outside: the player's account, and the one file that it owns.</summary>
public static partial class DataSync
{
    public const string UserIdKey = "DATASYNC_FB_USERID";

    /// <summary>Whether the player has connected an account.</summary>
    public static bool IsConnected => Prefs.Has(UserIdKey);
}
