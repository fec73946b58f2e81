// The daily prizes and the timed offers that package select leads to.
public sealed partial class PackageSceneHandler
{
    internal SceneObject dailySpinButton = null!, starterPackButton = null!, weekendSaleButton = null!;
    internal Countdown starterPackTime = null!, weekendSaleTime = null!;

    public void OnClickDailySpin() => Open(Screens.DailySpinPopup, _ => SetDailySpinButton());

    public void OnClickStarterPack() => Open(Screens.StarterPackPopup);

    public void OnClickWeekendSale() => Open(Screens.WeekendSalePopup);

    void OfferDailyPrize()
    {
        if (!CommonFunc.IsSevenDayRewardExpired())
            dailySpinButton.SetActive(false);
        else
            SetDailySpinButton();
    }

    void SetDailySpinButton() => dailySpinButton.SetActive(DailySpin.IsAvailable());
}
