namespace MahjongCore;

/// <summary>One goal of a level. A TIME mission counts seconds used, so reaching its target fails it.</summary>
public sealed class Mission(Mission.MType type, int amount)
{
    public enum MType { CLEAR, TIME, GOLD, BABYBIRD }

    public enum MState { ONGOING, SUCCESS, FAILED }

    /// <summary>Raised with the state after every step and every extension, changed or not.</summary>
    public event Action<MState>? onUpdateMission;

    public MType Type => type;

    public MState State { get; private set; }

    public int TargetAmount { get; private set; } = amount;

    public int CurrentAmount { get; private set; }

    /// <summary>Fresh missions for a catalogue level. One that names none is to be cleared of all its tiles.</summary>
    public static List<Mission> AllOf(Data.Level entry) => entry.missionTypes is { } types
        ? AllOf(types, entry.missionAmounts ?? [])
        : [new(MType.CLEAR, entry.tiles.Length)];

    public static List<Mission> AllOf(int[] types, int[] amounts) =>
        [.. types.Select((type, i) => new Mission((MType)type, amounts[i]))];

    /// <summary>Negative when the last step overshot the target.</summary>
    public int GetRemainAmount() => TargetAmount - CurrentAmount;

    public void UpdateMission(int amount)
    {
        if (State == MState.ONGOING)
        {
            CurrentAmount += amount;
            if (CurrentAmount >= TargetAmount)
                State = type == MType.TIME ? MState.FAILED : MState.SUCCESS;
        }

        onUpdateMission?.Invoke(State);
    }

    public void AddExtraTime(int amount)
    {
        State = MState.ONGOING;
        TargetAmount += amount;
        onUpdateMission?.Invoke(State);
    }

    public void Reset() => (CurrentAmount, State) = (0, MState.ONGOING);

    public void ForceAbort() => State = MState.FAILED;
}
