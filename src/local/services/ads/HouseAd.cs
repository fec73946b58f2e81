namespace Pairlume.Local;

/// <summary>One ad: it loads in a frame, and its card is in the world while it shows.</summary>
sealed class HouseAd(Func<HouseAd, SceneObject> buildCard) : IBannerAd
{
    sealed class Loader : Component;

    sealed class State
    {
        public readonly Loader Loader = new SceneObject(nameof(HouseAds)) { IsKept = true }.Place().Add<Loader>();
    }

    Sequence? loading;
    SceneObject? card;

    public IAdListener? Listener { get; set; }

    public bool IsReady { get; private set; }

    public string AdapterName => HouseAds.Name;

    public void Load(AdRequest request)
    {
        loading?.Stop();
        loading = Run.State<State>().Loader.StartSequence(CoLoad());
    }

    public void Show()
    {
        if (IsReady && card is null)
            (card = buildCard(this)).Place();
    }

    public void Hide()
    {
        card?.Destroy();
        card = null;
    }

    public void Destroy()
    {
        loading?.Stop();
        IsReady = false;
        Hide();
    }

    /// <summary>Ends a full-screen card's showing, which uses the ad up.</summary>
    public void Close()
    {
        Destroy();
        Listener?.OnClosed();
    }

    IEnumerator<Wait> CoLoad()
    {
        yield return Wait.Frame;
        IsReady = true;
        Listener?.OnLoaded();
    }
}
