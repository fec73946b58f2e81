/*
 * Opens the support page, announcing the recover point first so that PlatformContext does not
 * report the pause and return as the player's own.
 */
using MahjongCore;

namespace Vorn;

public static class Share
{
    /// <summary>Opens the support page.</summary>
    public static void SendFeedback()
    {
        Platform.SetRecoverPoint(RecoverPoints.Support);
        Addresses.Open(Addresses.Current.Support);
    }
}
