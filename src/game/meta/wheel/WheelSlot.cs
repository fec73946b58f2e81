/// <summary>A wedge of the wheel: its prize, and how often in a hundred spins it comes up.</summary>
public sealed record WheelSlot(DailyRewardItem.RewardType Type, int Amount, float Percent) : DailyPrize(Type, Amount)
{
    /// <summary>As many as the face has wedges.</summary>
    public const int REWARD_COUNT = 8;

    /// <summary>A draw is a number below this.</summary>
    public const int Draws = 10_000;

    const string TablePath = "Config/Wheel";

    /// <summary>Anticlockwise, from the wedge that rests under the pointer.</summary>
    public static WheelSlot[] LoadAll() =>
        Resources.RequireRows(TablePath, REWARD_COUNT, GameContent.Tables.WheelSlotArray);

    /// <summary>The first slot at which the running sum of the chances reaches the draw.</summary>
    public static int PickReward(IEnumerable<WheelSlot> slots, int draw)
    {
        foreach (var (index, slot) in slots.Index())
        {
            draw -= (int)(slot.Percent * Draws / 100);
            if (draw <= 0)
                return index;
        }

        return 0;
    }
}
