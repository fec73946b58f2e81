namespace MahjongCore;

/// <summary>
/// The running services. Each fills its slot when it is created; an empty slot means that it is absent.
/// </summary>
public static class Context
{
    sealed class State
    {
        public PlatformContext? Platform;
        public IAPConfig? Config;
        public SocialPlatformContext? SocialPlatformBase;
        public AdManager? AdManager;
    }

    static State Own => Run.State<State>();

    public static PlatformContext? Platform { get => Own.Platform; set => Own.Platform = value; }

    public static IAPConfig? Config { get => Own.Config; set => Own.Config = value; }

    public static SocialPlatformContext? SocialPlatformBase
    {
        get => Own.SocialPlatformBase;
        set => Own.SocialPlatformBase = value;
    }

    public static AdManager? AdManager { get => Own.AdManager; set => Own.AdManager = value; }
}
