namespace MahjongCore;

/// <summary>The glue between the game and the device and outside services.</summary>
public static partial class Platform
{
    public static PlatformContext? Info => Context.Platform;

    public static SceneObject? Holder => Module.Holder;

    /// <summary>The platform's share of start-up.</summary>
    public static void Init()
    {
        CheckCloud();
        Module.Init();
        ControlCenter.Init();
        Profile.Init();
    }

    public static void BroadcastMessage(string msg, object? param = null) => World.Broadcast(msg, param);

    /// <summary>Says that the next pause and return are the game's own doing, not the player's.</summary>
    public static void SetRecoverPoint(string name) => Info?.recoverPoint = name;

    public static void SystemAlert(string title, string message, string positiveButton, string negativeButton,
        Action<bool>? callback) =>
        NativeInterface.SystemAlert(title, message, positiveButton, negativeButton, callback);

    public static void SafeCallback(Action? callback) => callback?.Invoke();

    public static void SafeCallback<T>(Action<T>? callback, T argument) => callback?.Invoke(argument);

    public static void SafeCallback<T1, T2>(Action<T1, T2>? callback, T1 first, T2 second) =>
        callback?.Invoke(first, second);
}
