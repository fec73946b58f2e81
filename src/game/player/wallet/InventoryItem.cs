using System.Text.Json.Serialization;

/// <summary>One entry of the wallet, or the row of the inventory catalogue that it starts from.</summary>
public sealed class InventoryItem
{
    public const int Infinite = int.MaxValue;
    public const int LargestCount = Infinite - 1;

    public string id = "";
    public string name = "";
    public int count;

    /// <summary>Holding an item that is not consumable makes the player ad-free.</summary>
    public bool consumable;

    /// <summary>Only travels with the entry into the cloud file.</summary>
    public bool hidden;

    [JsonIgnore]
    public bool IsInfinite => MeansInfinite(count);

    public static bool MeansInfinite(int count) => count is < 0 or Infinite;

    /// <summary>An infinite count stays as it is, and a finite one stays finite.</summary>
    public void Add(long amount)
    {
        if (!IsInfinite)
            count = (int)Math.Clamp(count + amount, 0, LargestCount);
    }

    public InventoryItem ToEntry() =>
        new() { id = id, name = name, consumable = consumable, hidden = hidden, count = IsInfinite ? Infinite : count };
}
