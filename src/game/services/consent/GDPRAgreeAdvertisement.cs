namespace MahjongCore.GDPR.Promotion;

/// <summary>Hears of every change of consent. The ads learn of it with their next request.</summary>
public static class GDPRAgreeAdvertisement
{
    public static void ConsentAgree(bool isAgreed) =>
        Log.Info($"VuzorudIrev.GDPR.Promotion.GDPRAgreeAdvertisement::GDPRAgree : {isAgreed}");
}
