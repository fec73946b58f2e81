using MahjongCore.Diagnostics;

namespace MahjongCore.Ads;

/// <summary>The video that a player watches for a reward.</summary>
public abstract class Video() : AdUnit(AdManager.AdType.VIDEO)
{
    /// <summary>The service itself says that it has an ad ready.</summary>
    public abstract bool IsAvailable { get; }

    /// <param name="stype">The configured network.</param>
    public static Video Create(string stype, string unitId)
    {
        Debugger.Log($"Video.Create : {stype}");
        return new MobileVideoImpl(stype, unitId);
    }

    /// <param name="onClosed">Told whether the reward was earned.</param>
    public abstract void Show(string zone, Action<bool>? onClosed);
}
