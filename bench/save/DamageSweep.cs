/*
 * Crosses the chosen keys with each kind of damage, adds the damage inside records, and tries the
 * cases in parallel, gathering what fails. With 3 keys, 4 kinds and 5 insides, it makes 3 * 4 + 5
 * = 17 starts.
 */
using System.Collections.Concurrent;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Spoils each value of a played save in turn, in every way, and each value inside its records, with no window.</summary>
static class DamageSweep
{
    public static (int Starts, int Keys, int Insides, IReadOnlyList<string> Failures) Run(SaveDamage damage, int threads, bool eachKey)
    {
        var keys = (eachKey ? damage.Keys : damage.KeyOfEachShape).ToList();
        var values = keys.SelectMany(key => SaveDamage.Kinds.Select(kind => (Key: key, kind.Value, Shape: (string?)null)));
        // These don't depend on eachKey; a null shape marks the cases that replace a whole value.
        var insides = damage.Insides.Select(each => (each.Key, Value: (object)each.Value, Shape: (string?)$"{each.Place} {each.Way}")).ToList();
        var cases = values.Concat(insides).ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = threads }, each =>
        {
            if (damage.Try(each.Key, each.Value, each.Shape) is { } failure)
                failures.Add(failure);
        });
        // Threads finish in varying order, so sorting keeps reports comparable.
        return (cases.Count, keys.Count, insides.Count, [.. failures.Order(StringComparer.Ordinal)]);
    }
}
