// The daily prizes and the timed offers that package select leads to.
public sealed partial class PackageSceneHandler
{
    internal SceneObject dailySpinButton = null!, starterPackButton = null!, weekendSaleButton = null!;
    internal Label starterPackTime = null!, weekendSaleTime = null!;

    /// <summary>
    /// The button is checked again when the wheel closes, as a spin may have used up what was
    /// available.
    /// </summary>
    public void OnClickDailySpin() => Open(Screens.DailySpinPopup, _ => SetDailySpinButton());

    public void OnClickStarterPack() => Show(TimedOffer.StarterPack);

    public void OnClickWeekendSale() => Show(TimedOffer.WeekendSale);

    // The wheel takes the seven-day reward's place once that has run out.
    void OfferDailyPrize()
    {
        // Stays hidden while the seven-day reward runs, for that branch does not switch it on
        // again.
        dailySpinButton.SetActive(false);
        if (!CommonFunc.IsSevenDayRewardExpired())
        {
            if (SevenDayReward.IsDue)
                SevenDayReward.Offer();
        }
        else if (CommonFunc.IsTodayFirstSession() && DailySpin.IsAvailable())
        {
            // Stores today as the visit before the popup opens, so that coming back later the same
            // day takes the last branch and shows the button instead.
            CommonFunc.UpdateSessionDate();
            Scene.ShowPopup(Screens.DailySpinPopup, null, _ => SetDailySpinButton());
        }
        else
        {
            SetDailySpinButton();
        }
    }

    void SetDailySpinButton() => dailySpinButton.SetActive(DailySpin.IsAvailable());

    void Show(TimedOffer offer)
    {
        // SetOfferButtons runs when the popup closes, whatever the answer, so a starter pack just
        // bought loses its button.
        if (AcceptPress())
            offer.Show(SetOfferButtons);
    }

    void SetOfferButtons()
    {
        var hasStarterPack = CommonFunc.IsStarterPackAvailable();
        SetOfferButton(TimedOffer.StarterPack, starterPackButton, starterPackTime, hasStarterPack);
        // The sale waits until the starter pack has been exposed and is no longer available. The
        // weekday test holds for all of Friday, but CoCountDown goes by the hour: at 16:00 its
        // first check fails and onOver hides the button.
        SetOfferButton(TimedOffer.WeekendSale, weekendSaleButton, weekendSaleTime,
            CommonFunc.HasStarterPackExposed() && !hasStarterPack && CommonFunc.IsPossibleToStartWeekendSale());
    }

    void SetOfferButton(TimedOffer offer, SceneObject button, Label time, bool isOffered)
    {
        // The popup name serves as the sequence's key. Stopping the old countdown first keeps two
        // from writing to one label.
        StopSequence(offer.Popup);
        button.SetActive(isOffered);
        if (isOffered)
            StartSequence(offer.CoCountDown(time, onOver: () => button.SetActive(false)), offer.Popup);
    }
}
