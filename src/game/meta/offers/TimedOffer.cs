/// <summary>What the popups and the buttons of the two timed offers do alike.</summary>
public sealed record TimedOffer(string Popup, string ShopId, Func<bool> IsOn, Func<string> RemainTime)
{
    /// <summary>The seconds of unlimited hearts that come with either offer.</summary>
    public const int UnlimitedTime = 86400;

    public static readonly TimedOffer StarterPack = new(Screens.StarterPackPopup, ShopIds.StarterPack,
        CommonFunc.IsStarterPackAvailable, CommonFunc.GetStarterPackRemainTime);

    public static readonly TimedOffer WeekendSale = new(Screens.WeekendSalePopup, ShopIds.WeekendPack,
        CommonFunc.IsWeekendSaleOn, CommonFunc.GetWeekendSaleRemainTime);

    /// <summary>Opens the offer's popup, and grants it with its unlimited hearts if the player takes it.</summary>
    public void Show(Action? onClosed = null) => Scene.ShowPopup(Popup, TimeSpan.FromSeconds(UnlimitedTime), answer =>
    {
        if (answer is true)
            ViredEzid.Grant(ShopId, () => HeartManager.ActivateUnlimitedHeart(UnlimitedTime));
        onClosed?.Invoke();
    });

    /// <summary>Shows the time left for as long as the offer is on. The label then keeps its last text.</summary>
    public IEnumerator<Wait> CoCountDown(Label label, Action? onOver = null)
    {
        while (IsOn())
        {
            label.Text = RemainTime();
            yield return Wait.Seconds(Countdown.Refresh);
        }

        onOver?.Invoke();
    }
}
