namespace Pairlume.Tools.Levels;

/// <summary>The throws that the level maker asks of a seeded <see cref="Random"/>.</summary>
static class Dice
{
    /// <summary>Both ends included.</summary>
    public static int Between(this Random dice, int low, int high) => dice.Next(low, Math.Max(low, high) + 1);

    public static bool OneIn(this Random dice, int odds) => dice.Next(odds) == 0;

    public static T Pick<T>(this Random dice, params IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    public static T[] Shuffled<T>(this Random dice, IEnumerable<T> items)
    {
        T[] all = [.. items];
        dice.Shuffle(all);
        return all;
    }

    /// <summary>Deals the cards round after round, reshuffled so that none comes again within half a round.</summary>
    public static IEnumerable<T> Deck<T>(this Random dice, IReadOnlyList<T> cards)
    {
        for (var round = dice.Shuffled(cards); ; round = dice.Reshuffled(round))
        {
            foreach (var card in round)
                yield return card;
        }
    }

    static T[] Reshuffled<T>(this Random dice, T[] round)
    {
        var cut = round.Length / 2 + dice.Next(2);
        return [.. dice.Shuffled(round[..cut]), .. dice.Shuffled(round[cut..])];
    }
}
