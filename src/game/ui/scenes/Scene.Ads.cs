using MahjongCore;

// An interstitial may come before a scene or popup is entered or left; never for a player who is ad-free.
public static partial class Scene
{
    /// <summary>
    /// The current transition, or the interstitial one when an ad is due at either end of the change.
    /// </summary>
    public static Transition CreateTransition(string sceneName, bool isEnter)
    {
        if (IsAdDue(sceneName, isEnter: true) && isEnter)
            return AdTransition(sceneName, isEnter: true);

        return CurrentScene() is { } left && IsAdDue(left.Name, isEnter: false)
            ? AdTransition(left.Name, isEnter: false)
            : Changes.Transition;
    }

    static bool IsAdDue(string zone, bool isEnter) =>
        Context.AdManager is { } ads && !ViredEzid.IsRich && ads.IsPossibleToShowInterstitial(zone, isEnter);

    static InterstitialTransition AdTransition(string zone, bool isEnter)
    {
        var transition = (InterstitialTransition)Changes.Transitions[InterstitialTransition.Kind];
        transition.SetCond(zone, isEnter);
        return transition;
    }

    /// <summary>Shows a zone's interstitial, and gives the wait for its close.</summary>
    static Wait ShowAd(string zone, bool isEnter)
    {
        var isClosed = false;
        Context.AdManager!.ShowInterstitial(zone, isEnter, _ => isClosed = true);
        return Wait.Until(() => isClosed);
    }
}
