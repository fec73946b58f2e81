/*
 * Decides whether an interstitial or a video may open now; the show methods ask here first and
 * answer false on a refusal. An interstitial needs a running manager, no skip in force, a zone for
 * that place and direction, a long enough pause and a loaded unit, whereas a video needs only the
 * loaded unit. Asking about an interstitial has a side effect, as it uses up a one-time skip.
 */
using MahjongCore.Ads;
using MahjongCore.Diagnostics;

// When a full-screen ad may be shown. All times are real time.
public sealed partial class AdManager
{
    bool skipInterstitial;
    double timeOfEndSkip;

    /// <summary>Replaces the end of an earlier skip, even by a sooner one.</summary>
    public void SkipInterstitial(float seconds)
    {
        Debugger.Log($"AdManager.SkipInterstitialForSeconds : {seconds}");
        timeOfEndSkip = Clock.RealTime + seconds;
    }

    /// <summary>Refuses the next question that is asked while running.</summary>
    public void SkipInterstitialOnce() => skipInterstitial = true;

    public bool IsPossibleToShowInterstitial(string zone, bool isEnter)
    {
        if (!Running)
        {
            Debugger.LogWarning("AdManager.IsPossibleToShowInterstitial Running is false");
            return false;
        }

        if (skipInterstitial)
        {
            Debugger.Log("Flag skipInterstitial is true.");
            skipInterstitial = false;
            return false;
        }

        if (InterstitialInst is null)
            Debugger.Log("AdManager.IsPossibleToShowInterstitial interstitial instance is null");
        return InterstitialInst is not null && IsTimeToShow(zone, isEnter) is not null && InterstitialInst.IsLoaded;
    }

    public bool IsPossibleToShowVideo()
    {
        if (VideoInst is null)
            Debugger.Log("AdManager.IsPossibleToShowVideo video instance is null");
        return VideoInst is { IsLoaded: true };
    }

    InterstitialZone? IsTimeToShow(string zoneName, bool isEnter)
    {
        if (timeOfEndSkip > Clock.RealTime || config?.GetZoneByCondition(zoneName, isEnter) is not { } zone)
            return null;

        // With the last ad closed at 100 and an interval of 60, asking at 130 leaves 30 to wait.
        // At exactly 160 the rest is 0, which still refuses.
        var missing = LastDisplayTime + zone.Interval - Clock.RealTime;
        if (missing < 0)
            return zone;

        Debugger.Log($"AdManager.IsIntervalPassed fail. {zoneName} Wait for more {missing} seconds");
        return null;
    }
}
