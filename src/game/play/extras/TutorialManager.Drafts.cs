// Another course of lessons, for levels laid out to suit it. The game does not use it.
public sealed partial class TutorialManager
{
    public static List<Step[]> GetNewTutorials() =>
    [
        [Cry(4), Point(0, new(7, 20, 0), new(13, 20, 0)), Point(5.5f, new(6, 16, 1), new(14, 16, 1))],
        [Point(5.5f, new(9, 13, 1), new(13, 13, 1)), Point(5.5f, new(6, 13, 0), new(16, 13, 0))],
        [Offer(Step.Shuffle, 5.5f)],
        [
            Cry(5.5f, new(6, 13, 0), new(10, 16, 0), new(14, 13, 0), new(10, 10, 0), new(10, 13, 1)),
            Point(5.5f, new(8, 13, 1), new(12, 13, 1)),
        ],
        [Offer(Step.Hint, 5.5f)],
        [Offer(Step.Bomb, 5.5f)],
        [Say(4)],
        [Offer(Step.Timer, 4)],
        [Say(5.5f, new(10, 15, 0), new(10, 13, 0))],
        [Point(5.5f, new Vector3(9, 14, 4))],
    ];

    /// <summary>
    /// Puts the first and third lessons of the game's own course into another, and takes its eighth out.
    /// </summary>
    public static void ReplaceMaskBSet(List<Step[]> list)
    {
        var own = GetCSetTutorials();
        (list[0], list[2]) = (own[0], own[2]);
        list.RemoveAt(7);
    }
}
