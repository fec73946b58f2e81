/// <summary>The places of ads that are not named after a screen.</summary>
public static class AdPlacements
{
    /// <summary>The interstitial zone of the return from the background.</summary>
    public const string Resume = "resume";

    public const string Banner = "banner";
    public const string VideoReward = "videoReward";
    public const string DailySpin = "dailySpin";
    public const string VideoBox = "videoBox";
}
