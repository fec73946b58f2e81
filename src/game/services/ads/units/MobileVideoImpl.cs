/*
 * Plays the rewarded video that the ads service holds as a single object. Initialize takes it and
 * listens to it, Load asks for an ad while the status is Init, and Show puts it up with the sound
 * paused. OnRewarded notes that the reward was earned; OnClosed queues EndShowing on the main
 * thread, which restores the sound, answers the caller and loads again.
 */
using MahjongCore.Diagnostics;

namespace MahjongCore.Ads;

/// <summary>The ads service's one rewarded video, loaded again after each showing.</summary>
public sealed class MobileVideoImpl(string networkInConfig, string videoKey) : Video, IAdListener
{
    readonly AdReporter report = new(AdManager.AdType.VIDEO, networkInConfig);
    IAd? serviceAd;
    /// <summary>
    /// isCompleteShow turns true only in OnRewarded, and gives both the report and the caller their
    /// result. wasAudioPaused is what the sound goes back to.
    /// </summary>
    bool isCompleteShow, wasAudioPaused;

    public override bool IsAvailable => serviceAd is { IsReady: true };

    public override void Initialize()
    {
        Debugger.Log("MobileVideoImpl.Initialize");
        serviceAd ??= Run.Service<IAdService>().RewardedVideo;
        serviceAd.Listener = this;
        status = Status.Init;
    }

    public override void Load(Action<bool>? onLoaded = null)
    {
        Debugger.Log($"MobileVideoImpl.Load : {status}");
        // None means that Initialize has not run yet; it moves the status to Init, which the next
        // check asks for.
        if (status == Status.None)
            Initialize();

        if (status != Status.Init)
        {
            // A load refused because an ad is loaded or on screen answers this caller alone, and
            // leaves the stored callback as it was.
            onLoaded?.Invoke(false);
        }
        else if (serviceAd is not null)
        {
            admanagerCallback.OnAdLoad = onLoaded ?? admanagerCallback.OnAdLoad;
            serviceAd.Load(ConsentExtras.RequestFor(videoKey));
        }
    }

    public override void Show(string zone, Action<bool>? onClosed)
    {
        Debugger.Log($"MobileVideoImpl.Show : {zone}");
        report.AskedToShow(zone);
        if (!IsLoaded || serviceAd is null)
        {
            // The refusal is answered inside the call, not on a later frame.
            onClosed?.Invoke(false);
            return;
        }

        // Stored before the video starts, so that the close finds it. With isCompleteShow reset as
        // well, a video closed before OnRewarded answers false.
        admanagerCallback.OnRewarded = onClosed;
        (status, isCompleteShow) = (Status.Show, false);
        (wasAudioPaused, Audio.IsPaused) = (Audio.IsPaused, true);
        Context.AdManager?.VideoAdShown = true;
        try
        {
            serviceAd.Show();
        }
        catch
        {
            // No close will come to bring the sound back. The error is the caller's only answer.
            admanagerCallback.OnRewarded = null;
            // With the callback gone, this reports the close, restores the sound and loads again,
            // and the caller gets the error but no answer.
            EndShowing();
            throw;
        }
    }

    public override void Destroy()
    {
        Debugger.Log("MobileVideoImpl.Destroy");
        // The video came from the service's own property, so it is let go here and not destroyed.
        serviceAd?.Listener = null;
        (serviceAd, status) = (null, Status.Init);
    }

    void IAdListener.OnLoaded()
    {
        Debugger.Log("MobileVideoImpl loaded");
        status = Status.Loaded;
        report.Loaded(serviceAd);
        admanagerCallback.OnAdLoad?.Invoke(true);
    }

    void IAdListener.OnFailedToLoad(string reason)
    {
        admanagerCallback.OnAdLoad?.Invoke(false);
        RetryLater();
        Debugger.Log($"MobileVideoImpl failed to load : {reason}");
    }

    void IAdListener.OnOpening()
    {
        report.Opened(serviceAd);
        TaskManager.ExecuteOnMainThread(() => Platform.SetRecoverPoint(RecoverPoints.RewardedVideo));
    }

    void IAdListener.OnRewarded() => isCompleteShow = true;

    void IAdListener.OnCompleted() => Debugger.Log("MobileVideoImpl completed");

    void IAdListener.OnLeavingApplication() => report.Clicked(serviceAd);

    void IAdListener.OnClosed()
    {
        Debugger.Log($"MobileVideoImpl closed, rewarded : {isCompleteShow}");
        TaskManager.ExecuteOnMainThread(EndShowing);
    }

    void EndShowing()
    {
        // Taken out and cleared before it is called, so one showing answers at most once. The
        // status goes back to Init with it, since Load refuses any other.
        var answer = admanagerCallback.OnRewarded;
        (admanagerCallback.OnRewarded, status) = (null, Status.Init);
        report.Closed(isCompleteShow);
        Audio.IsPaused = wasAudioPaused;
        answer?.Invoke(isCompleteShow);
        Load();
    }
}
