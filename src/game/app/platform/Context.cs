namespace MahjongCore;

/// <summary>The running services. Each fills its slot when it is created; an empty slot means that it is absent.</summary>
public static class Context
{
    sealed class State
    {
        public PlatformContext? Platform;
    }

    static State Own => Run.State<State>();

    public static PlatformContext? Platform { get => Own.Platform; set => Own.Platform = value; }
}
