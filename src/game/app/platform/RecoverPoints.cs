namespace MahjongCore;

/// <summary>The reasons for which the game hands the player to something outside it.</summary>
public static class RecoverPoints
{
    public const string Alert = "alert";
    public const string ShowAlert = "showalert";
    public const string Support = "support";
    public const string Store = "viredezid";
    public const string Social = "social";
    public const string SocialLogin = "facebooklogin";
    public const string Publish = "fb";
    public const string AdClick = "click";
    public const string RewardedVideo = "rewardvideoads";
}
