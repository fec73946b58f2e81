using MahjongCore.Diagnostics;

namespace MahjongCore;

/// <summary>
/// The life cycle: whether this run is the first, when the game was installed, and its pauses and returns.
/// </summary>
public sealed partial class PlatformContext(PlatformContext.Settings settings) : Component
{
    /// <summary>Sent within the service host when the player leaves (true) or returns (false).</summary>
    public const string GamePauseMessage = "OnGamePause";

    public const string LastPlayedKey = "lastPlayed";
    public const string InstalledKey = "installed";

    public enum StoreType
    {
        AppleStore, GoogleStore, Tstore, OllehStore, AmazonStore, BlackBerryStore, MacAppStore, MetroStore,
        WP8Store, FacebookStore,
    }

    public sealed record Settings(string AppDisplayName, StoreType StoreType);

    public string appDisplayName => settings.AppDisplayName;

    public StoreType storeType => settings.StoreType;

    public bool isFirstRun { get; private set; }

    /// <summary>UTC.</summary>
    public DateTime lastPlayed { get; private set; }

    /// <summary>UTC.</summary>
    public DateTime installed { get; private set; }

    /// <summary>Set by the director once it has started the game, and made the grants of a first run.</summary>
    public bool hasStarted { get; set; }

    /// <summary>The announced reason of the next pause; null when that will be the player's.</summary>
    public string? recoverPoint { get; set; }

    public void UpdateInstalledDay()
    {
        installed = Clock.UtcNow;
        StoredDates.Write(InstalledKey, installed);
    }

    protected override void OnCreate()
    {
        Context.Platform = this;
        isFirstRun = !Prefs.Has(LastPlayedKey);
        lastPlayed = ReadUtc(LastPlayedKey) ?? Clock.UtcNow;
        if (ReadUtc(InstalledKey) is { } stored)
            installed = stored;
        else
            UpdateInstalledDay();
        Log.Info("Initialize Debugger");
        if (Profile.IsEchoInput)
            StartSequence(CoEchoTouches());
        StartSequence(CoSampleFrameRate());
    }

    protected override void OnAppPause(bool paused)
    {
        Debugger.Log($"PlatformContext.OnAppPause : {paused}, recover point : {recoverPoint}");
        if (paused)
            StoreLastPlayed();
        else if (recoverPoint is null)
            Context.AdManager?.OnPlayerReturned();
        if (recoverPoint is null)
            Object.Broadcast(GamePauseMessage, paused);
        if (!paused)
            recoverPoint = null;
    }

    protected override void OnAppQuit()
    {
        Debugger.Log($"PlatformContext.OnAppQuit, recover point : {recoverPoint}");
        StoreLastPlayed();
    }

    // A first run that ends before its grants were made must be a first run again.
    void StoreLastPlayed()
    {
        if (hasStarted || !isFirstRun)
            StoredDates.Write(LastPlayedKey, Clock.UtcNow);
    }

    static DateTime? ReadUtc(string key) =>
        StoredDates.Read(key) is { } time ? DateTime.SpecifyKind(time, DateTimeKind.Utc) : null;
}
