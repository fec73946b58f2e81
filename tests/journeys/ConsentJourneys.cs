/*
 * Checks the two consent popups, the choice of targeted ads for a European culture and the terms
 * of service. The driver taps through them, and the answers are read from Platform and, after a
 * Kill, from the save itself.
 */
using System.Globalization;
using MahjongCore;
using Pairlume.Local;

namespace Pairlume.Tests.Journeys;

public sealed class ConsentJourneys
{
    [Fact]
    public void AEuropeanSwitchesTargetedAdsInTheSettings()
    {
        using var game = Driver.Returning(culture: new CultureInfo("de-DE")).ToTitle();

        game.Tap("Settings").Tap("Ad Privacy").Tap("Personalised").Seconds(0.5).SavePicture(nameof(ConsentTargetingAds));
        Assert.True(Platform.IsTargetingAdsAgreed);
        Assert.False(game.CanTap("Close"));
        Assert.Contains(game.Texts, text => text.StartsWith("Pairlume shows", StringComparison.Ordinal));

        // The second tap on the switch takes the consent back, which the save must then hold as
        // "no".
        game.Tap("Save").Until(Screens.SettingPopup).Tap("Ad Privacy").Tap("Personalised");
        Assert.False(Platform.IsTargetingAdsAgreed);
        Assert.Equal("no", game.Kill().Run.Setup.Save.Read()["Targeting_Ads_Agreed"]);
    }

    [Fact]
    public void TheTermsHoldTheGameUntilTheyAreTickedAndAreAskedOnce()
    {
        using var game = Driver.Returning().ToTitle();
        var finished = 0;

        Consent.Begin(() => finished++);
        game.Tap("Start Playing").Seconds(0.5).SavePicture(nameof(ConsentWorld));
        // Without the ticks, Start Playing neither runs the callback nor unlocks the scene.
        Assert.Equal((0, false, true), (finished, Platform.IsTOSAgreed, Scene.IsLocked));

        game.Tap("Terms of Service").Tap("Privacy Policy").Tap("Advertising Partners");
        game.Tap("Accept").Seconds(1).SavePicture("ConsentWorld-ticked").Tap("Start Playing").Settle();
        // With the terms accepted, Begin runs its callback without asking again, which brings
        // finished to 2.
        Consent.Begin(() => finished++);

        Assert.Equal((2, true), (finished, Platform.IsTOSAgreed));
        Assert.True(game.Seconds(2).CanTap("Play"));
        string[] links = [.. game.Device.OpenedUrls, Addresses.Current.Store, Addresses.Current.Support];
        // Three links were opened by the taps and two come from Addresses. One that does not
        // resolve, or resolves to the same place as another, would make the count fall below five.
        Assert.Equal(5, links.Select(link => Links.Resolve(link, ContentFolder.Shipped)).OfType<Uri>().Distinct().Count());
    }
}
