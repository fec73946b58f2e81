using MahjongCore;

namespace Data;

/// <summary>The progress that belongs to no one level or package.</summary>
public sealed class GameData : ContextHolder<GameData.Record>
{
    public const int REWARD_DAYS = 7, TUTORIAL_COUNT = 10;

    /// <summary>Stands for the version until the first start-up.</summary>
    public const string INSTALLED = "Installed";

    const int ShuffleTutorial = 1, HintTutorial = 3, BombTutorial = 4, TimerTutorial = 8;

    /// <summary>A booster may be used once its tutorial is done.</summary>
    public bool IsItemUnlocked(string id) => id switch
    {
        Boosters.HINT => IsCleared(HintTutorial),
        Boosters.SHUFFLE => IsCleared(ShuffleTutorial),
        Boosters.BOMB => IsCleared(BombTutorial),
        Boosters.TIMER => IsCleared(TimerTutorial),
        _ => false,
    };

    // An older save holds fewer flags.
    bool IsCleared(int tutorial) => record.tutorialCleared.ElementAtOrDefault(tutorial);

    protected override void Mend(Record stored, RecordFaults faults) =>
        faults.Clamp(ref stored.lastPlayedPack, 0, int.MaxValue);

    public sealed class Record
    {
        public Setting setting = new();
        public bool[] dailyRewardReceived = new bool[REWARD_DAYS];
        public bool[] tutorialCleared = new bool[TUTORIAL_COUNT];
        public bool isRated;
        public bool isFirstCollectionScene = true;
        public bool isFirstDailyScene = true;
        public string lastUpdateVersion = INSTALLED;
        public string lastPlayedTime = "";
        public string rateDate = "";
        public int lastPlayedPack;
        public List<int> achievedQuestIndices = [];
        public List<int> receivedQuestReward = [];

        /// <summary>By package number and level number, written one after the other.</summary>
        public Dictionary<string, bool> receivedGift = [];
    }
}

/// <summary>The player's switches.</summary>
public sealed class Setting
{
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public bool isNotificationOn = true;
    public bool isAutoZoomOn = true;
}
