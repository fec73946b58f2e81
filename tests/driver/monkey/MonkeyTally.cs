using System.Text.RegularExpressions;

namespace Pairlume.Tests;

/// <summary>What a monkey has done and seen.</summary>
public sealed class MonkeyTally
{
    public int Actions { get; set; }

    public int Restarts { get; set; }

    public int WalksHome { get; set; }

    /// <summary>The screen in front at each action.</summary>
    public Counts Screens { get; } = new();

    public Counts Warnings { get; } = new();

    public void Add(MonkeyTally other)
    {
        Actions += other.Actions;
        Restarts += other.Restarts;
        WalksHome += other.WalksHome;
        Screens.Add(other.Screens);
        Warnings.Add(other.Warnings);
    }
}

/// <summary>How often each text has come up. Texts that differ only in their numbers count as one.</summary>
public sealed class Counts
{
    readonly Dictionary<string, int> counts = [];

    public IEnumerable<KeyValuePair<string, int>> MostFirst => counts.OrderByDescending(each => each.Value);

    static Regex Number { get; } = new(@"\d+", RegexOptions.Compiled);

    public void Add(string text, int times = 1)
    {
        var kind = Number.Replace(text, "#");
        counts[kind] = counts.GetValueOrDefault(kind) + times;
    }

    public void Add(Counts other)
    {
        foreach (var (text, times) in other.counts)
            Add(text, times);
    }
}
