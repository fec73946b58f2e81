namespace Pairlume.Tools.Levels;

/// <summary>Chooses the plain faces that a level deals.</summary>
static class Faces
{
    const int SmallBoardPairs = 30, LargeBoardPairs = 56;

    /// <summary>
    /// Pairs to a face, from hard to kind. About three leave the most room for a wrong choice. A small board grows
    /// kinder with faces that occur only once, and a large one with a few faces that turn up everywhere.
    /// </summary>
    static readonly float[] Rarer = [2.5f, 2, 1.7f, 1.45f, 1.2f, 1], Commoner = [3, 2.4f, 2, 4.5f, 5, 5.5f];

    /// <summary>Bamboos, numbers, circles, and the winds with the dragons.</summary>
    static readonly (int First, int Count)[] Suits = [(1, 9), (10, 9), (19, 9), (28, 7)];

    public static int Kindest => Rarer.Length - 1;

    /// <param name="kindness">From 0 to <see cref="Kindest"/>.</param>
    /// <param name="alike">Uses up two suits first, instead of taking from all four in turn.</param>
    public static int[] Choose(int pairs, int kindness, bool alike, Random dice)
    {
        var ladder = pairs <= dice.Between(SmallBoardPairs, LargeBoardPairs) ? Rarer : Commoner;
        var count = (int)MathF.Ceiling(pairs / ladder[kindness]);
        var faces = dice.Shuffled(Suits).SelectMany((suit, rank) => dice
            .Shuffled(Enumerable.Range(suit.First, suit.Count))
            .Select((image, turn) => (Image: image, Order: (alike ? rank / 2 : 0, turn))));
        return [.. faces.OrderBy(face => face.Order).Take(count).Select(face => face.Image).Order()];
    }
}
