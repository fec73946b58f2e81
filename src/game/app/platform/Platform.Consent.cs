/*
 * Keeps the player's answers on terms and targeted ads in the preferences, and tells whether the
 * locale counts as EU. Each property reads and writes through GetConsentAgree and SetConsentAgree.
 * Reading IsTOSAgreed first runs MigrateTermsConsent, so an agreement under either older key
 * counts.
 */
using System.Collections.Immutable;
using MahjongCore.GDPR.Promotion;

namespace MahjongCore;

public static partial class Platform
{
    const string Yes = "yes", No = "no";

    static readonly ImmutableArray<string> EUCountryCodes =
    [
        "BE", "FR", "IT", "LU", "NL", "DE", "DK", "IE", "GB", "GR", "PT", "ES", "AT", "FI",
        "SE", "HU", "CY", "CZ", "EE", "LV", "LT", "MT", "PL", "SK", "SI", "BG", "RO", "HR",
    ];

    /// <summary>A member's name is its preference key.</summary>
    public enum CONSENT { TOS_Agreed, Targeting_Ads_Agreed }

    /// <summary>The keys under which earlier versions stored the agreement to the terms, as 1.</summary>
    public enum CONSENT_DEPRECATED { GDPR_Agreed, ZQ_TermsAgree }

    public static bool IsTOSAgreed
    {
        get
        {
            MigrateTermsConsent();
            return GetConsentAgree(CONSENT.TOS_Agreed);
        }
        set => SetConsentAgree(CONSENT.TOS_Agreed, value);
    }

    public static bool IsTargetingAdsAgreed
    {
        get => GetConsentAgree(CONSENT.Targeting_Ads_Agreed);
        set => SetConsentAgree(CONSENT.Targeting_Ads_Agreed, value);
    }

    /// <summary>
    /// Rests on the country code derived from the device's language, not on where the player is.
    /// The comparison is case-sensitive, so the country table must give capitals.
    /// </summary>
    public static bool IsEU() => EUCountryCodes.Contains(NativeInterface.GetCurrentLocaleID());

    /// <summary>
    /// Anything but "yes" is a no, so a question not yet answered looks the same as a refusal.
    /// </summary>
    public static bool GetConsentAgree(CONSENT type) => Prefs.GetString(type.ToString()) == Yes;

    public static void SetConsentAgree(CONSENT type, bool isAgree)
    {
        Log.Info("Platform::PlatformModulesGDPRStateChange");
        Prefs.SetString(type.ToString(), isAgree ? Yes : No);
        Prefs.Flush();
        GDPRAgreeAdvertisement.ConsentAgree(isAgree);
    }

    static void MigrateTermsConsent()
    {
        var oldKeys = Enum.GetNames<CONSENT_DEPRECATED>();
        if (!Array.Exists(oldKeys, key => Prefs.GetInt(key) == 1))
            return;

        // Written straight to the preferences, so GDPRAgreeAdvertisement is not told, as it would
        // be through SetConsentAgree.
        Prefs.SetString(nameof(CONSENT.TOS_Agreed), Yes);
        foreach (var key in oldKeys)
            Prefs.SetInt(key, 1);
        Prefs.Flush();
    }
}
