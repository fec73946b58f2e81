/*
 * Keeps the start button grey until the terms are ticked, and records the agreement when the
 * player starts.
 */
using MahjongCore;

/// <summary>The terms, which the player ticks before going on.</summary>
public sealed class ConsentWorld : ConsentScreen
{
    internal Toggle termsOfServiceToggle = null!;
    internal ButtonFace startButtonImage = null!;

    public override void Initialize(ConsentSetting setting)
    {
        base.Initialize(setting);
        termsOfServiceToggle.IsOn = false;
        termsOfServiceToggle.Switched += _ => OnValueChangeTermsOfServiceToggle();
        // Called by hand because the toggle was cleared before the handler was attached, so
        // nothing has greyed the button yet.
        OnValueChangeTermsOfServiceToggle();
    }

    public void OnClickTermsOfSercvicesLink() => Addresses.Open(Setting.termsOfServiceURL);

    public void OnClickPrivacyPolicyLink() => Addresses.Open(Setting.privacyPolicyURL);

    public void OnValueChangeTermsOfServiceToggle() => startButtonImage.IsGreyed = !termsOfServiceToggle.IsOn;

    public void OnClickStartPlayingButton()
    {
        // The click is checked here as well, without relying on the grey image to stop it.
        if (!termsOfServiceToggle.IsOn)
            return;

        Platform.IsTOSAgreed = true;
        Finish();
    }
}
