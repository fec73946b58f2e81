using MahjongCore;
using MahjongCore.Diagnostics;

// Showing interstitials and videos. Each show answers its callback once, and never inside the call.
public sealed partial class AdManager
{
    const double LONG_AGO = -1000;

    public event Action<AdType>? OnPrevShow;

    /// <summary>An interstitial has opened.</summary>
    public event Action<AdType>? OnShown;

    public event Action<AdType>? OnClosed;

    /// <summary>A video was started since the last interstitial, or the last return from the background.</summary>
    public bool VideoAdShown { get; set; }

    public bool InterstitialAdShown { get; private set; }

    public bool HasDisplayedFullScreen => InterstitialInst is not null || VideoInst is not null;

    /// <summary>How many full-screen ads have closed.</summary>
    public int ImpressionCount
    {
        get;
        set
        {
            field = value;
            Debugger.Log($"AdManager.ImpressionCount : {value}");
        }
    }

    /// <summary>The real time at which the last of them closed.</summary>
    public double LastDisplayTime
    {
        get;
        set
        {
            field = value;
            Debugger.Log($"AdManager.LastDisplayTime : {value}");
        }
    } = LONG_AGO;

    /// <param name="onClose">Told whether the player followed the ad.</param>
    public void ShowInterstitial(string zone, bool isEnter, Action<bool>? onClose = null)
    {
        if (!IsPossibleToShowInterstitial(zone, isEnter))
        {
            CallbackNextFrame(onClose, false);
            return;
        }

        BeginShow(AdType.INTERSTITIAL);
        VideoAdShown = false;
        InterstitialInst!.Show(zone, OnInterstitialShown, clicked => EndShow(AdType.INTERSTITIAL, onClose, clicked));
    }

    /// <summary>Screens offer their videos through <see cref="VideoOffer"/>.</summary>
    /// <param name="onClose">Told whether the reward was earned.</param>
    public void ShowVideo(string zone, Action<bool>? onClose)
    {
        if (!IsPossibleToShowVideo())
        {
            CallbackNextFrame(onClose, false);
            return;
        }

        BeginShow(AdType.VIDEO);
        try
        {
            VideoInst!.Show(zone, rewarded => EndShow(AdType.VIDEO, onClose, rewarded));
        }
        catch
        {
            Scene.Unlock();
            throw;
        }
    }

    /// <summary>The player is back from the background. Right after a video, no interstitial follows.</summary>
    public void OnPlayerReturned()
    {
        // Nor over a scene change or other locked work, whose lock the ad would lift when it closes.
        if (!VideoAdShown && !Scene.IsLocked && !Scene.IsChanging)
            ShowInterstitial(AdPlacements.Resume, isEnter: true);
        VideoAdShown = false;
    }

    internal static void CallbackNextFrame(Action<bool>? callback, bool value)
    {
        if (callback is not null)
            TaskManager.DoNextFrame(() => callback(value));
    }

    void BeginShow(AdType type)
    {
        OnPrevShow?.Invoke(type);
        if (Scene.CurrentScene() is not null)
            Scene.Lock(Context.Platform?.appDisplayName ?? "");
    }

    void OnInterstitialShown()
    {
        OnShown?.Invoke(AdType.INTERSTITIAL);
        InterstitialAdShown = true;
    }

    void EndShow(AdType type, Action<bool>? onClose, bool result)
    {
        Scene.Unlock();

        // Before the callback, so that a screen change made there does not meet a second ad.
        ImpressionCount++;
        LastDisplayTime = Clock.RealTime;
        Log.Guard(() => onClose?.Invoke(result));
        OnClosed?.Invoke(type);
    }
}
