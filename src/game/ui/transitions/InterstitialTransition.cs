using MahjongCore;
using MahjongCore.Diagnostics;

/// <summary>An ad covers the change, which goes on behind it. The ads manager blocks input meanwhile.</summary>
public sealed class InterstitialTransition : Transition
{
    public const string Kind = "Interstitial";

    string sceneName = "";
    bool isEnter;

    public override string Name => Kind;

    /// <summary>Names the zone and the direction of the next change's ad.</summary>
    public void SetCond(string zone, bool isEntering) => (sceneName, isEnter, needLock) = (zone, isEntering, false);

    public override IEnumerator<Wait> CoTransitionOut(float duration)
    {
        Debugger.Log("InterstitialTransition.CoTransitionOut");
        Context.AdManager?.ShowInterstitial(sceneName, isEnter, _ => sceneName = "");
        yield return Wait.Frame;
    }

    public override IEnumerator<Wait> CoTransitionIn(float duration)
    {
        yield return Wait.Frame;
    }
}
