// The lessons. A position is a tile's ground cell and layer in the level that the lesson is given on.
public sealed partial class TutorialManager
{
    const int MemoryTutorial = 5, BeansTutorial = 7, ClockTutorial = 8;

    /// <summary>It has a level and a text but no steps, and never runs.</summary>
    const int UnwrittenTutorial = 9;

    const string BeansText =
        "Notice the gold beans!\nClearing all pairs of\ngold beans can clear\nthe stage instantly.";

    /// <summary>A level's position in this list is the number of its tutorial.</summary>
    public static readonly IReadOnlyList<int> tutorialLevelsB = [0, 2, 7, 8, 11, 19, 29, 49, 50, 99];

    static readonly IReadOnlyList<IReadOnlyList<string>> Descriptions =
    [
        [
            "Welcome to Mahjong!\nPlease help me\nto find food.",
            "Choose a pair of tiles\nhaving the same image\nto release.",
            BeansText,
        ],
        ["Unlimited 'Shuffle'!\nTry to shuffle tiles\nin case you are stuck."],
        [
            "All 'Flower' tiles can\nbe matched even symbols\nlook different.",
            "And 'Season' tiles can\nbe matched even they\nlook different to each other.",
        ],
        ["Use 'Hint' to show\na pair of tiles!"],
        ["Use 'Bomb' to clear\nthree random pairs!"],
        ["Touch the tile to\nview its type."],
        ["Rescue the blue birds!", "Clear the two tiles\naround the blue bird!"],
        [BeansText],
        ["This is a time limit stage.\nClear the stage\nwithin the time!"],
        ["Use 'Timer'to add\n30 seconds!"],
    ];

    public static string GetDescription(int tutorialIndex, int stepIndex) => Descriptions[tutorialIndex][stepIndex];

    /// <summary>The steps of every tutorial, made afresh, with no target selected.</summary>
    public static List<Step[]> GetCSetTutorials() =>
    [
        [Cry(4), Point(5.5f, new(4, 14, 0), new(16, 14, 0)), Say(5.5f, new(10, 13, 0), new(10, 15, 0))],
        [Offer(Step.Shuffle, 5.5f)],
        [Point(5.5f, new(8, 13, 3), new(14, 13, 3)), Point(5.5f, new(10, 13, 3), new(12, 13, 3))],
        [Offer(Step.Hint, 5.5f)],
        [Offer(Step.Bomb, 5.5f)],
        [Say(7, new(7, 16, 1), new(15, 16, 1), new(7, 10, 1), new(15, 10, 1))],
        [Cry(5.5f, new Vector3(12, 11, 1)), Point(5.5f, new(10, 11, 1), new(14, 11, 1))],
        [Say(4)],
        [Offer(Step.Timer, 4)],
    ];

    static int PositionOf(int levelIndex) => tutorialLevelsB.ToList().IndexOf(levelIndex);

    static Step Say(float y, params Vector3[] framed) => new(Step.Message, Step.Normal, new(0, y, -1), framed);

    static Step Cry(float y, params Vector3[] framed) => new(Step.Message, Step.Crying, new(0, y, -1), framed);

    static Step Point(float y, params Vector3[] targets) => new(Step.Target, Step.Normal, new(0, y, -1), targets);

    static Step Offer(int booster, float y) => new(booster, Step.Normal, new(0, y, -1), []);
}
