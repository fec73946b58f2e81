namespace MahjongCore.Quest;

public enum STATE { TRACKING, ACHIEVED, REWARDED }

/// <summary>An achievement: a goal, a reward, and a saved state that only ever rises.</summary>
public abstract class Quest
{
    /// <summary>A group holds this many quests at most.</summary>
    public const int GroupSize = 100;

    public int GroupIndex;
    public int Index;
    public string Title = "Pairlume Pro";
    public string RewardItemName = Items.Coin;
    public int RewardCount = 5;

    public event Action<Quest, STATE>? OnChangeState;

    /// <summary>What the game record knows the quest by.</summary>
    public int Number => GroupIndex * GroupSize + Index;

    public string Key => $"QUEST_{ID}";

    public STATE State
    {
        get => (STATE)Prefs.GetInt(Key);
        set
        {
            if (State >= value)
                return;

            Store(value);
            OnChangeState?.Invoke(this, value);
        }
    }

    public abstract string Description { get; }

    public abstract string ID { get; }

    /// <summary>Whether the goal is met, whatever the state says.</summary>
    public virtual bool IsAchieved => false;

    public abstract void BeginTracking();

    public abstract void EndTracking();

    /// <summary>Joins the registry. A goal that was met before then is recorded without a banner.</summary>
    public void Register()
    {
        if (State == STATE.TRACKING && IsAchieved)
            Store(STATE.ACHIEVED);
        QuestManager.Register(this);
    }

    void Store(STATE state)
    {
        Prefs.SetInt(Key, (int)state);
        Prefs.Flush();
    }
}
