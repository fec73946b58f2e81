/*
 * Sets the switch from the stored choice at each Show and stores each change as it is made, so the
 * save button only ends the screen and has nothing left to write.
 */
using MahjongCore;

/// <summary>The switch for targeted ads. Each change is stored at once.</summary>
public sealed class ConsentTargetingAds : ConsentScreen
{
    internal Toggle targetingAdsToggle = null!;

    public override void Show()
    {
        targetingAdsToggle.IsOn = Platform.IsTargetingAdsAgreed;
        base.Show();
    }

    public void OnClickHereLink() => Addresses.Open(Setting.privacyPolicyURL);

    public static void OnClickTargetingAdsToggle(bool isOn)
    {
        SoundHelper.Play(Sounds.Click);
        Platform.IsTargetingAdsAgreed = isOn;
    }

    public void OnClickSaveButton() => Finish();
}
