namespace Pairlume.Tools.Levels;

/// <summary>Chooses the plain faces that a level deals.</summary>
static class Faces
{
    const int Fewest = 4;

    /// <summary>Bamboos, numbers, circles, and the winds with the dragons.</summary>
    static readonly (int First, int Count)[] Suits = [(1, 9), (10, 9), (19, 9), (28, 7)];

    /// <param name="alike">Fills one suit after another, instead of taking from each in turn.</param>
    public static int[] Choose(int count, bool alike, Random dice)
    {
        var ranked = dice.Shuffled(Suits).SelectMany(suit => dice.Shuffled(Enumerable.Range(suit.First, suit.Count)).Index());
        var order = alike ? ranked : ranked.OrderBy(face => face.Index);
        return [.. order.Take(Math.Max(Fewest, count)).Select(face => face.Item).Order()];
    }
}
