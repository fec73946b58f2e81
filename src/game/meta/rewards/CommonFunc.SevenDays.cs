/*
 * Judges the seven-day reward by the days since its last claim: 5 leave a next reward, 6 do not,
 * and 7 mean that it has expired.
 */
using Data;

public static partial class CommonFunc
{
    public static bool HasNextReward() => SevenDayReward.DaysSinceClaim + 1 < GameData.REWARD_DAYS;

    public static bool IsSevenDayRewardExpired() => SevenDayReward.DaysSinceClaim >= GameData.REWARD_DAYS;
}
