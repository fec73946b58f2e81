using MahjongCore;
using static DailyRewardItem;

/// <summary>Coins or boosters, as the seven-day reward and the wheel give them.</summary>
public record DailyPrize(RewardType Type, int Amount)
{
    public string ItemId => Type switch
    {
        RewardType.HINT => Boosters.HINT,
        RewardType.SHUFFLE => Boosters.SHUFFLE,
        RewardType.BOMB => Boosters.BOMB,
        RewardType.TIMER => Boosters.TIMER,
        _ => Items.Coin,
    };

    public bool IsCoins => ItemId == Items.Coin;

    public string ImageName => IsCoins ? PrizeSprites.Coin : PrizeSprites.Item(ItemId);

    /// <summary>The parameter of the prize notice.</summary>
    public object[] ToParameter() => [Type, Amount];

    public void Grant()
    {
        if (IsCoins)
        {
            CoinManager.Add(Amount, CoinManager.FromGame);
        }
        else
        {
            Wallet.Gain(ItemId, Amount);
            Wallet.Save();
        }
    }
}
