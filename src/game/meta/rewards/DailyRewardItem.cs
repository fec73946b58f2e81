/// <summary>One day's cell of the seven-day reward.</summary>
public sealed class DailyRewardItem(int index) : Component
{
    const float CoinScale = 0.7f;

    internal Picture card = null!, itemImage = null!, claimCheck = null!;
    internal Label amountText = null!;

    public enum RewardType { COIN, HINT, SHUFFLE, BOMB, TIMER }

    public enum State { NOT_YET, CLAIMED, NOT_CLAIMED }

    /// <summary>From 0 to 6.</summary>
    public int Index => index;

    public DailyPrize Prize { get; private set; } = null!;

    /// <summary>Shows the cell's prize on a picture and a label, which need not be its own.</summary>
    public void ShowOn(Picture image, Label amount)
    {
        image.SpriteName = Prize.ImageName;
        image.Object.Scaled(Prize.IsCoins ? CoinScale : 1);
        amount.Text = $"x{Prize.Amount.Plain()}";
    }

    public void Init(DailyPrize prize, bool isToday)
    {
        Prize = prize;
        ShowOn(itemImage, amountText);
        card.SpriteName = isToday ? "card_gold" : "card";
    }

    public void SetClaimState(State state)
    {
        claimCheck.Object.SetActive(state != State.NOT_YET);
        claimCheck.SpriteName = state == State.CLAIMED ? "checked" : "failed";
    }
}
