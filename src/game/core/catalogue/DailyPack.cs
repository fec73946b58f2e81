namespace Data;

/// <summary>One month of the daily challenge: a level a day, and prizes at 10, 20 and all days cleared.</summary>
public sealed class DailyPack : LevelPack<DailyPack.Record>
{
    public const int PRIZE_COUNT = 3;
    public const string CLOTH = "cloth";

    /// <summary>Each is "coin", "hint", "shuffle", "bomb", "timer" or "cloth".</summary>
    public string[] rewardTypes = [];

    /// <summary>For "cloth", the costume's category × 100 + its number.</summary>
    public int[] rewardAmounts = [];

    public sealed class Record
    {
        public bool isCompleted;
        public bool[] isRewardReceived = new bool[PRIZE_COUNT];
    }
}
