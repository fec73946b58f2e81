/// <summary>One day's cell of the seven-day reward.</summary>
public sealed class DailyRewardItem : Component
{
    public enum RewardType { COIN, HINT, SHUFFLE, BOMB, TIMER }
}
