using System.Collections.Concurrent;
using Pairlume.Tests;

namespace Pairlume.Bench;

/// <summary>Spoils each value of a played save in turn, in every way, with no window.</summary>
static class DamageSweep
{
    public static (int Starts, int Keys, IReadOnlyList<string> Failures) Run(SaveDamage damage, int threads, bool eachKey)
    {
        var keys = (eachKey ? damage.Keys : damage.KeyOfEachShape).ToList();
        var cases = keys.SelectMany(key => SaveDamage.Kinds.Select(kind => (key, kind.Value))).ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = threads }, each =>
        {
            if (damage.Try(each.key, each.Value) is { } failure)
                failures.Add(failure);
        });
        return (cases.Count, keys.Count, [.. failures.Order(StringComparer.Ordinal)]);
    }
}
