/*
 * Decides after a clear whether to ask for a rating or offer the starter pack, and runs those
 * questions as a chain of popups. Each callback opens the next popup or carries out what the
 * player agreed to. The handler calls in here from OnEnterPopup, after the level has been set.
 */
using MahjongCore;

// After a clear the player is in a good mood, which is the time to ask for a rating and to make an offer.
public sealed partial class ReadyPopupHandler
{
    /// <summary>
    /// The total index modulo 20 must be 13, so the question can come at 13, 33, 53 and so on.
    /// </summary>
    const int FirstRateLevel = 13, RateLevelStep = 20;
    const int StarterPackClears = 18;

    /// <summary>
    /// Held in the state of the run and not in a static field, so subscribers belong to one run.
    /// </summary>
    sealed class Listeners
    {
        public Action? Rated;
    }

    /// <summary>The player has agreed to rate the game, for the first time.</summary>
    public static event Action? onRated
    {
        add => Run.State<Listeners>().Rated += value;
        remove => Run.State<Listeners>().Rated -= value;
    }

    static Data.GameData GameData => DataContainer.Root.gameData;

    static void AskIfHavingFun()
    {
        Director.isRatePopupOpened = true;
        // Stored before the popup opens, so the question counts as asked whatever the player
        // answers.
        GameData.record.rateDate = StoredDates.ToText(CommonFunc.Today);
        GameData.SaveContext();
        Scene.ShowPopup(Screens.HavingFunPopup, null, OnCloseHavingFunPopup);
    }

    static void OnCloseHavingFunPopup(object? isPositive)
    {
        // An answer that is neither true nor false, such as null, ends the chain.
        if (isPositive is true)
            Ask(Screens.RatePopup, () => Rating.Give(Run.State<Listeners>().Rated));
        else if (isPositive is false)
            Ask(Screens.FeedbackPopup, Vorn.Share.SendFeedback);
    }

    static void Ask(string popup, Action onYes) => Scene.ShowPopup(popup, null, answer =>
    {
        if (answer is true)
            onYes();
    });

    static void ShowStarterPackPopup()
    {
        if (CommonFunc.HasStarterPackExposed()
            || DataContainer.Root.TotalClearedCount < StarterPackClears
            || Wallet.GetItemCount(Items.StarterPack) > 0)
            return;

        // The time limit starts when the offer is shown, not when it is accepted.
        CommonFunc.SetStarterPackExpireTime();
        Ask(Screens.StarterPackPopup, () => ViredEzid.Grant(ShopIds.StarterPack));
    }

    /// <summary>
    /// Needs currentLv, so ShowLevel must have run. A stored date that cannot be parsed counts as
    /// never asked; otherwise a day must have passed since it.
    /// </summary>
    bool IsPossibleToShowRate() =>
        Context.Platform is { isFirstRun: false }
        && !Director.isRatePopupOpened
        && !GameData.record.isRated
        && DataContainer.Root.GetTotalIndex(currentLv) % RateLevelStep == FirstRateLevel
        && (StoredDates.Parse(GameData.record.rateDate) is not { } asked || Clock.Now >= asked.AddDays(1));
}
