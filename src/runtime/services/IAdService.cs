namespace Pairlume.Runtime;

/// <summary>Supplies advertisements.</summary>
public interface IAdService
{
    /// <summary>A request's extra: "1" when the ad must not be chosen by what is known of the player.</summary>
    const string NonPersonalisedExtra = "nonPersonalised";

    /// <summary>The name of the service's own ad network.</summary>
    string Network { get; }

    /// <summary>The one video object, which every showing shares.</summary>
    IAd RewardedVideo { get; }

    void Initialize(string appId);

    void SetSound(float volume, bool muted);

    /// <summary>A banner as wide as the window, and as high as <see cref="SmartBanner"/> says.</summary>
    IBannerAd CreateBanner(bool onBottom);

    /// <summary>A full-screen ad for one showing.</summary>
    IAd CreateInterstitial();
}

public sealed record AdRequest(string UnitId, IReadOnlyDictionary<string, string>? Extras = null);

/// <summary>One ad of the service.</summary>
public interface IAd
{
    IAdListener? Listener { get; set; }

    bool IsReady { get; }

    /// <summary>The source that filled the ad; null when the service does not say.</summary>
    string? AdapterName { get; }

    void Load(AdRequest request);

    void Show();

    void Destroy();
}

public interface IBannerAd : IAd
{
    void Hide();
}

/// <summary>Hears what becomes of an ad.</summary>
public interface IAdListener
{
    void OnLoaded();

    void OnFailedToLoad(string reason);

    /// <summary>The ad covers the game.</summary>
    void OnOpening();

    void OnClosed();

    /// <summary>The player follows the ad out of the game.</summary>
    void OnLeavingApplication();

    /// <summary>The player has earned a video's reward. Comes before <see cref="OnClosed"/>.</summary>
    void OnRewarded() { }

    /// <summary>A video has played to its end.</summary>
    void OnCompleted() { }
}
