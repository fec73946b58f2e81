/// <summary>Who asks for the player's consent, and where the small print is.</summary>
public sealed record ConsentSetting(
    string companyDisplayName,
    string termsOfServiceURL,
    string privacyPolicyURL,
    string advertisingPartnersURL,
    string emailAddressForCRM)
{
    public const string ASSET_PATH = "Config/ConsentSettings";

    public bool DidFillEverything() => Array.TrueForAll(
        [companyDisplayName, termsOfServiceURL, privacyPolicyURL, advertisingPartnersURL, emailAddressForCRM],
        text => !string.IsNullOrEmpty(text));
}
