namespace MahjongCore.Quest;

/// <summary>The registry of quests, and the queue of those that wait for their banner.</summary>
public sealed class QuestManager : SingletonComponent<QuestManager>
{
    readonly List<Quest> quests = [];
    readonly Queue<Quest> displayQueue = [];
    Func<Quest, IEnumerator<Wait>>? showBanner;
    SceneObject? questObj;
    bool isDisplayingBanner;

    /// <summary>Announces one quest; the next waits for its end. While none is set, quests pass unannounced.</summary>
    public static Func<Quest, IEnumerator<Wait>>? OnAchievedQuest
    {
        get => Instance.showBanner;
        set => Instance.showBanner = value;
    }

    /// <summary>In the order of their registration.</summary>
    public static IReadOnlyList<Quest> Quests => Instance.quests;

    public static int AchievedCount => Quests.Count(quest => quest.State == STATE.ACHIEVED);

    public static int RewardedCount => Quests.Count(quest => quest.State == STATE.REWARDED);

    /// <summary>Whether the player has yet to look at an achieved quest: the test behind the badges.</summary>
    public static bool HasUnseenQuest => DataContainer.Root.gameData.record.achievedQuestIndices.Count < AchievedCount;

    public static Quest? GetQuestWithID(string id) => Instance.quests.Find(quest => quest.ID == id);

    public static void Register(Quest quest)
    {
        if (Instance.quests.Contains(quest))
            return;

        quest.OnChangeState += Instance.OnChangeState;
        if (quest.State == STATE.TRACKING)
            quest.BeginTracking();
        Instance.quests.Add(quest);
    }

    public static void Unregister(Quest quest)
    {
        if (!Instance.quests.Remove(quest))
            return;

        quest.OnChangeState -= Instance.OnChangeState;
        if (quest.State == STATE.TRACKING)
            quest.EndTracking();
    }

    public void ResetQuest()
    {
        questObj?.Destroy();
        questObj = new SceneObject(nameof(Quest));
        questObj.SetParent(Object);
    }

    void OnChangeState(Quest quest, STATE state)
    {
        if (state == STATE.REWARDED)
        {
            Wallet.Gain(quest.RewardItemName, quest.RewardCount);
        }
        else if (state == STATE.ACHIEVED)
        {
            quest.EndTracking();
            ShowNotifiactionBanner(quest);
        }
    }

    void ShowNotifiactionBanner(Quest quest)
    {
        displayQueue.Enqueue(quest);
        if (!isDisplayingBanner)
            StartSequence(coShowNotifiactionBanner());
    }

    IEnumerator<Wait> coShowNotifiactionBanner()
    {
        isDisplayingBanner = true;
        while (displayQueue.TryDequeue(out var quest))
        {
            if (showBanner is not null)
                yield return Wait.For(showBanner(quest));
        }

        isDisplayingBanner = false;
    }
}
