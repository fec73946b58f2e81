using MahjongCore;

/// <summary>Draws what a prize box holds.</summary>
public sealed class RandomPrizePicker
{
    /// <summary>
    /// The keys of a prize set. The value is a count, but for <see cref="ITEM"/> a booster's prize type.
    /// </summary>
    public enum PrizeType
    {
        COLLECTABLE_0 = PrizeItem.FIRST_COLLECTABLE,
        COLLECTABLE_1,
        COLLECTABLE_2,
        COLLECTABLE_3,
        ITEM = 98,
        COIN = PrizeItem.COIN,
    }

    const string TablePath = "Config/PrizeOdds";
    const int RollsPerPercent = 100;
    const float CollectionSelectChance = 33.33f;

    /// <summary>In percent. Of a list, entry i is the chance of i + 1 pieces, or of booster i.</summary>
    public sealed record Odds(bool IsFirstClear, bool IsDaily, float CoinChance, float ItemChance,
        float CollectionChance, float[] CoinChances, float[] ItemChances, float[] CollectableCountChances);

    readonly Odds[] table = Resources.Require(TablePath, GameContent.Tables.OddsArray);

    static RandomPrizePicker instance => Run.State<RandomPrizePicker>();

    /// <summary>For a level whose clear has been counted already.</summary>
    public static OrderedDictionary<PrizeType, int> PickPrizes(Data.Package? pack, Data.Level lv, bool isDaily)
    {
        var odds = instance.SwitchChances(isFirstClear: lv.record.clearCount == 1, isDaily);
        OrderedDictionary<PrizeType, int> prizes = [];
        if (Hits(odds.CoinChance))
            prizes[PrizeType.COIN] = Pick(odds.CoinChances) + 1;
        if (Hits(odds.ItemChance))
            prizes[PrizeType.ITEM] = Math.Max(0, Pick(odds.ItemChances));
        if (!isDaily && pack is not null && Hits(odds.CollectionChance))
        {
            var kind = PickCollectable(pack.collections[lv.index].collection);
            prizes[PrizeType.COLLECTABLE_0 + kind] = Pick(odds.CollectableCountChances) + 1;
        }

        return prizes;
    }

    public static string GetItemNameByIndex(int index) => PrizeItem.BoosterOf(index) ?? "";

    /// <summary>A draw for the catalogue's first stage of either kind.</summary>
    public static OrderedDictionary<PrizeType, int> TestPickPrizes(bool isDaily) =>
        PickPrizes(DataContainer.Root.packages[0], DataContainer.Root.GetLevel(0, 0, isDaily), isDaily);

    static int Roll() => Chance.Range(0, 100 * RollsPerPercent);

    static int Rolls(float percent) => (int)MathF.Round(percent * RollsPerPercent);

    static bool Hits(float percent) => Roll() <= Rolls(percent);

    /// <summary>The index of the entry that a roll falls on; -1 when it falls beyond them all.</summary>
    static int Pick(float[] percents)
    {
        var roll = Roll();
        return Array.FindIndex(percents, percent => (roll -= Rolls(percent)) <= 0);
    }

    static int PickCollectable(int[] kinds) =>
        kinds.ElementAtOrDefault(Pick(Array.ConvertAll(kinds, _ => CollectionSelectChance)));

    Odds SwitchChances(bool isFirstClear, bool isDaily) =>
        Array.Find(table, odds => odds.IsFirstClear == isFirstClear && odds.IsDaily == isDaily)
        ?? throw new ContentException(TablePath, $"No entry has isFirstClear {isFirstClear} and isDaily {isDaily}.");
}
