/*
 * Sets the installed version in Profile and reads two offer flags from a UIUX component, which
 * depend on that version alone: 1.9.8 gets them, 1.10.0 does not.
 */
namespace Pairlume.Tests.Play;

public class NewPlayerOfferTests
{
    [Theory]
    [InlineData("2.0.0", true)]
    [InlineData("1.9.8", true)]
    [InlineData("1.9.7", false)]
    [InlineData("1.10.0", false)]
    [InlineData("2.0-beta", false)]
    public void TheInstalledVersionDecidesAndEachOfferIsUsedUpByItself(string version, bool isNew)
    {
        using var run = new TestRun();
        Profile.InstallVersion = version;
        var offers = new SceneObject("Offers").Place().Add<UIUX>();
        Assert.Equal((isNew, isNew), (offers.isFreeContinueUser, offers.isFreeFailBoosterUser));

        // Writing false spends this one offer: writing true afterwards does not restore it.
        offers.isFreeContinueUser = false;
        offers.isFreeContinueUser = true;
        Assert.Equal((false, isNew), (offers.isFreeContinueUser, offers.isFreeFailBoosterUser));
    }
}
