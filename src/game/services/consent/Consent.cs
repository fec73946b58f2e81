using MahjongCore;

/// <summary>Shows the consent screens, on a layer of their own over the locked game.</summary>
public sealed class Consent : Component
{
    sealed class State
    {
        public readonly Consent Instance = ConsentTemplates.Consent.Instantiate().Require<Consent>();
    }

    readonly ConsentSetting setting = Resources.Require(ConsentSetting.ASSET_PATH, GameContent.Tables.ConsentSetting);
    ConsentWorld? consentWorld;
    ConsentTargetingAds? consentTargetingAds;
    Action? callback;

    public static Consent Instance => Run.State<State>().Instance;

    /// <summary>Asks the player to accept the terms, unless they have already.</summary>
    public static void Begin(Action? callback)
    {
        var consent = Open(callback);
        if (Platform.IsTOSAgreed)
            consent.FinishConsent();
        else
            (consent.consentWorld ??= consent.Make<ConsentWorld>(ConsentTemplates.World)).Show();
    }

    /// <summary>Lets the player switch targeted ads on or off.</summary>
    public static void ShowOptOutAdsSetting(Action? callback = null)
    {
        var consent = Open(callback);
        (consent.consentTargetingAds ??= consent.Make<ConsentTargetingAds>(ConsentTemplates.TargetingAds)).Show();
    }

    public void FinishConsent()
    {
        Scene.Unlock();
        var waiting = callback;
        callback = null;
        waiting?.Invoke();
    }

    static Consent Open(Action? callback)
    {
        Scene.Lock();
        Instance.callback = callback;
        return Instance;
    }

    T Make<T>(Template template) where T : ConsentScreen
    {
        var screen = template.Instantiate(Object).Require<T>();
        screen.Initialize(setting);
        screen.Finished += () =>
        {
            screen.Hide();
            FinishConsent();
        };
        return screen;
    }
}
