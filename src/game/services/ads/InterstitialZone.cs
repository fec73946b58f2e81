namespace MahjongCore.Ads;

/// <summary>A place where an interstitial may appear.</summary>
/// <param name="Name">A scene, a popup or <see cref="AdPlacements.Resume"/>.</param>
/// <param name="Interval">The seconds that must have passed since the last full-screen ad closed.</param>
public sealed record InterstitialZone(string Name, InterstitialZone.WHEN When, int Interval)
{
    public enum WHEN { NONE, IN, OUT }

    public bool IsStatusMatch(string condition, WHEN when) => Name == condition && When == when;

    public override string ToString() => $"Zone ({Name}) When ({When}) Interval ({Interval})";
}
