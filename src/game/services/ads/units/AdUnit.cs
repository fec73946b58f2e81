namespace MahjongCore.Ads;

/// <summary>One kind of ad as the manager sees it.</summary>
public abstract class AdUnit(AdManager.AdType adType)
{
    public enum Status { None, Init, Loading, Loaded, Show }

    public AdManager.AdType AdType => adType;

    public virtual bool IsLoaded => status == Status.Loaded;

    public virtual bool IsLoadable => status < Status.Loading;

    protected Status status { get; set; }

    protected AdManagerCallbackListener admanagerCallback { get; } = new();

    public abstract void Initialize();

    /// <param name="onLoaded">Stays for the later loads too.</param>
    public abstract void Load(Action<bool>? onLoaded = null);

    public abstract void Destroy();

    /// <summary>After a failed load.</summary>
    protected void RetryLater()
    {
        const float Delay = 30;
        TaskManager.DoSecondsAfter(Retry, Delay);

        void Retry()
        {
            if (IsLoadable)
                Load();
        }
    }
}

/// <summary>What a unit's owner wants to hear.</summary>
public sealed class AdManagerCallbackListener
{
    public Action<bool>? OnAdLoad, OnAdClosed, OnRewarded;
    public Action? OnAdShown;
}
