/*
 * Takes one full-screen ad at a time through load, show and close. Load makes a service ad and
 * listens to it, Show puts it up if it is ready, and OnClosed ends the showing, destroys the ad
 * and loads the next. isOnScreen marks a showing that still needs its ending: EndShowing acts only
 * while it is set, so a close and a destroy together answer the caller once.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore.Ads;

/// <summary>The ads service's interstitial: a fresh one is loaded after each showing.</summary>
public sealed class MobileInterstitialImpl(string interstitialKey) : Interstitial, IAdListener
{
    readonly AdReporter report = new(AdManager.AdType.INTERSTITIAL, networkInConfig: null);
    IAd? serviceAd;
    /// <summary>
    /// wasAudioPaused keeps the sound's state from before the showing, so a game that was silent
    /// stays silent afterwards. didClicked is cleared by each finished load and becomes the answer
    /// to onClosed.
    /// </summary>
    bool didClicked, isOnScreen, wasAudioPaused;

    /// <summary>There is nothing to prepare: each load makes an ad of its own.</summary>
    public override void Initialize() => Debugger.Log("MobileInterstitialImpl.Initialize");

    public override void Load(Action<bool>? onLoaded = null)
    {
        if (!IsLoadable)
        {
            Debugger.LogWarning($"MobileInterstitialImpl is not loadable : {status}");
            return;
        }

        status = Status.Loading;
        admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
        serviceAd = Run.Service<IAdService>().CreateInterstitial();
        // Set before the load starts, so that an answer which comes at once still arrives here.
        serviceAd.Listener = this;
        serviceAd.Load(ConsentExtras.RequestFor(interstitialKey));
    }

    public override void Show(string zone, Action? onShown, Action<bool>? onClosed)
    {
        // Told before the check for a ready ad, so a request that finds none reaches the reporter
        // too.
        report.AskedToShow(zone);
        (status, wasAudioPaused) = (Status.Show, Audio.IsPaused);
        (admanagerCallback.OnAdShown, admanagerCallback.OnAdClosed) = (onShown, onClosed);
        isOnScreen = serviceAd is { IsReady: true };
        if (!isOnScreen)
        {
            AdManager.CallbackNextFrame(onClosed, false);
            return;
        }

        try
        {
            serviceAd!.Show();
        }
        catch (Exception error)
        {
            // As if it had closed at once: the screen that waits for the close would otherwise stay locked.
            Log.Exception(error);
            // Cleared before Destroy, which would otherwise queue EndShowing and answer onClosed a
            // second time.
            isOnScreen = false;
            Destroy();
            Load();
            AdManager.CallbackNextFrame(onClosed, false);
        }
    }

    public override void Destroy()
    {
        Debugger.Log("MobileInterstitialImpl.Destroy");
        serviceAd?.Listener = null;
        serviceAd?.Destroy();
        (serviceAd, status) = (null, Status.Init);

        // An ad destroyed on screen reports no close, and the game would stay locked and silent.
        if (isOnScreen)
            TaskManager.ExecuteOnMainThread(EndShowing);
    }

    void IAdListener.OnLoaded()
    {
        report.Loaded(serviceAd);
        admanagerCallback.OnAdLoad?.Invoke(true);
        (didClicked, status) = (false, Status.Loaded);
    }

    void IAdListener.OnFailedToLoad(string reason)
    {
        // Comes before the callback, which so finds the status back at Init and the failed ad
        // gone.
        Destroy();
        admanagerCallback.OnAdLoad?.Invoke(false);
        Debugger.Log($"MobileInterstitialImpl failed to load : {reason}");
        RetryLater();
    }

    void IAdListener.OnOpening()
    {
        report.Opened(serviceAd);
        TaskManager.ExecuteOnMainThread(() =>
        {
            Audio.IsPaused = true;
            admanagerCallback.OnAdShown?.Invoke();
        });
    }

    void IAdListener.OnLeavingApplication()
    {
        didClicked = true;
        report.Clicked(serviceAd);
    }

    void IAdListener.OnClosed()
    {
        Debugger.Log($"MobileInterstitialImpl closed, clicked : {didClicked}");
        TaskManager.ExecuteOnMainThread(() =>
        {
            status = Status.Init;
            // Runs before Destroy, because it clears isOnScreen and Destroy then queues no second
            // ending. Load comes last, or Destroy would throw away the ad just asked for.
            EndShowing();
            Destroy();
            Load();
        });
    }

    void EndShowing()
    {
        if (!isOnScreen)
            return;

        // Cleared before the callback, so a Destroy called from inside it doesn't end the showing
        // again.
        isOnScreen = false;
        report.Closed(didClicked);
        Audio.IsPaused = wasAudioPaused;
        admanagerCallback.OnAdClosed?.Invoke(didClicked);
    }
}
