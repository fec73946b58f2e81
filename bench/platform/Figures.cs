/*
 * Prints each measurement with its limit and collects the verdict: one miss sets ExitCode to 1 for
 * good, so a verb can print everything before returning it.
 */
namespace Pairlume.Bench;

/// <summary>Prints measurements beside their limits, and remembers whether any was missed.</summary>
sealed class Figures
{
    public const double Megabyte = 1 << 20;

    public int ExitCode { get; private set; }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // The index rounds down: of 20 values the median is index 9, the tenth smallest. An empty
        // list throws.
        return sorted[(sorted.Length - 1) * percent / 100];
    }

    public void Print(string name, double value, string unit, double? atMost = null, double? atLeast = null)
    {
        // Comparing with null gives false, so an absent limit is never missed; a value equal to
        // its limit passes.
        var missed = value > atMost || value < atLeast;
        var limit = atMost is not null ? $"at most {atMost}" : atLeast is not null ? $"at least {atLeast}" : "";
        Console.WriteLine($"{name,-52}{value,10:0.###} {unit,-6}{limit}{(missed ? "  MISSED" : "")}");
        ExitCode |= missed ? 1 : 0;
    }
}
