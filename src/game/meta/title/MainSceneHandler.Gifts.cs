using MahjongCore;

// The gifts that the title hands over.
public sealed partial class MainSceneHandler
{
    const int UpdateCoins = 300, UpdateBoosters = 3;

    bool hasReceived;

    /// <summary>An announcement is open, or waits behind another popup.</summary>
    bool isAnnouncing;

    void ListenForPushMessages()
    {
        Director.onPushAlarm -= ShowPushMessagePopup;
        Director.onPushAlarm += ShowPushMessagePopup;

        // What lay in the inbox at the start has arrived before anybody listened.
        ShowPushMessagePopup(Director.msgReceive);
    }

    void ShowPushMessagePopup(List<ControlCenter.Msg> messages)
    {
        if (isAnnouncing || messages is not [var first, ..])
            return;

        isAnnouncing = true;
        TaskManager.StartSequence(CoAnnounce());

        IEnumerator<Wait> CoAnnounce()
        {
            // A message comes at any moment, also between a popup and the one that its answer opens.
            yield return Wait.Until(() => Scene.IsSettled);
            Scene.QueuePopup(Screens.PushAlarmPopup, first, _ =>
            {
                messages.Remove(first);
                isAnnouncing = false;
            });
        }
    }

    /// <summary>Whether this version brings a gift.</summary>
    public static bool HasUpdateNotice() => Director.canReceive;

    void ShowUpdateNotice()
    {
        if (HasUpdateNotice() && !hasReceived)
            Scene.ShowPopup(Screens.UpdatePopup, null, _ => GiveUpdateGift());
    }

    void GiveUpdateGift()
    {
        Wallet.Gain(Items.Coin, UpdateCoins);
        foreach (var booster in (string[])[Boosters.SHUFFLE, Boosters.BOMB, Boosters.TIMER, Boosters.HINT])
            Wallet.Gain(booster, UpdateBoosters);
        Wallet.Save();
        hasReceived = true;
    }
}
