using System.Text.Json;

/// <summary>The saved wallet: a JSON array of ids and counts in turn, <c>["coin", 300, "heart", 5]</c>.</summary>
public static class WalletText
{
    public static string Write(IEnumerable<InventoryItem> items) =>
        $"[{string.Join(", ", items.Select(item => $"{Quote(item.id)}, {item.count.Plain()}"))}]";

    /// <summary>
    /// False when any of the text is unreadable, or a count is no whole number that a count can hold; the readable
    /// pairs are given all the same, those counts brought to the nearest that can be.
    /// </summary>
    public static bool TryRead(string text, out List<(string Id, int Count)> pairs)
    {
        pairs = [];
        try
        {
            using var json = JsonDocument.Parse(text);
            var isWhole = true;
            foreach (var pair in json.RootElement.EnumerateArray().Chunk(2))
            {
                if (pair is [{ ValueKind: JsonValueKind.String } id, { ValueKind: JsonValueKind.Number } count])
                {
                    pairs.Add((id.GetString()!, ToCount(count.GetDouble())));
                    isWhole &= count.TryGetInt32(out _);
                }
            }

            return isWhole && pairs.Count * 2 == json.RootElement.GetArrayLength();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    // A number that no count can hold must not end up as one of those that mean "infinite".
    static int ToCount(double number) => Math.Round(number) switch
    {
        > int.MaxValue => InventoryItem.LargestCount,
        < int.MinValue => 0,
        var whole => (int)whole,
    };

    static string Quote(string id) => $"\"{string.Concat(id.Select(Escape))}\"";

    static string Escape(char letter) => letter switch
    {
        '"' or '\\' => $"\\{letter}",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' or > '~' => $"\\u{(int)letter:x4}",
        _ => letter.ToString(),
    };
}
