using MahjongCore;

// The gifts that the title hands over.
public sealed partial class MainSceneHandler
{
    const int UpdateCoins = 300, UpdateBoosters = 3;

    bool hasReceived;

    void ShowUpdateNotice()
    {
        if (Director.canReceive && !hasReceived)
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
