using MahjongCore;

/// <summary>A screen's offer of a reward for watching a video, with the funnel that it reports.</summary>
/// <param name="screen">The offer's name in the funnel. Without one, nothing is reported.</param>
public sealed class VideoOffer(string? screen, string placement = AdPlacements.VideoReward)
{
    /// <summary>The seconds for which no interstitial follows a video.</summary>
    const float RESPITE = 30;

    /// <summary>A member's name is what the funnel reports.</summary>
    public enum Step { Show, Click, Receive, Fail, RequestFail }

    public static bool IsAvailable => Context.AdManager?.IsPossibleToShowVideo() == true;

    /// <summary>Whether the close of a video holds interstitials off for a while, rewarded or not.</summary>
    public bool GivesRespite { get; init; } = true;

    public void Report(Step step)
    {
        if (screen is not null)
            LoggingSystem.logEvent(AnalyticsEvents.RewardAds, screen, step);
    }

    /// <summary>Whether to show the video button; if so, that is reported.</summary>
    public bool Present()
    {
        var isAvailable = IsAvailable;
        if (isAvailable)
            Report(Step.Show);
        return isAvailable;
    }

    /// <summary>As <see cref="Watch"/>, but without a video it reports that and never calls back.</summary>
    public bool TryWatch(Action<bool> onClose, Action? onBroken = null)
    {
        var isAvailable = IsAvailable;
        if (isAvailable)
            Watch(onClose, onBroken);
        else
            Report(Step.RequestFail);
        return isAvailable;
    }

    /// <summary>Shows the video, and on a later frame says whether the reward was earned.</summary>
    /// <param name="onBroken">Called at once, in place of the answer, when the video cannot start.</param>
    public void Watch(Action<bool> onClose, Action? onBroken = null)
    {
        try
        {
            if (Context.AdManager is { } ads)
                ads.ShowVideo(placement, Finish);
            else
                AdManager.CallbackNextFrame(Finish, false);
        }
        catch (Exception error)
        {
            // Without an answer, the screen that waits for one would never let the player go.
            Log.Exception(error);
            if (onBroken is null)
                AdManager.CallbackNextFrame(Finish, false);
            else
                onBroken();
        }

        void Finish(bool rewarded)
        {
            if (GivesRespite)
                Context.AdManager?.SkipInterstitial(RESPITE);
            Report(rewarded ? Step.Receive : Step.Fail);
            onClose(rewarded);
        }
    }
}
