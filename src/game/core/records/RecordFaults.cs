using System.Runtime.CompilerServices;

namespace MahjongCore;

/// <summary>What a stored record held that could not be used, each with what it was.</summary>
public sealed class RecordFaults
{
    readonly List<string> found = [];

    public int Count => found.Count;

    public void Add(string field, string was) => found.Add($"{field} was {was}");

    /// <summary>Brings a stored number into its range, and notes it when it was outside.</summary>
    public void Clamp(ref int value, int min, int max, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        var fitted = Math.Clamp(value, min, Math.Max(min, max));
        if (fitted == value)
            return;

        Add(field[(field.LastIndexOf('.') + 1)..], value.ToString(System.Globalization.CultureInfo.InvariantCulture));
        value = fitted;
    }

    public override string ToString() => string.Join("; ", found);
}
