using System.Globalization;

namespace Pairlume.Bench;

/// <summary>A process's resident memory by what holds it, read from its map on Linux.</summary>
static class MemoryMap
{
    /// <summary>Prints the resident total against a limit, and then its parts; the parts only where there is a map.</summary>
    public static void Print(Figures figures, string name, int processId, double? atMost = null)
    {
        var path = $"/proc/{processId}/smaps";
        if (!File.Exists(path))
            return;

        var parts = new Dictionary<string, long>();
        var part = "";
        foreach (var line in File.ReadLines(path))
        {
            if (IsHeading(line))
                part = PartOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                parts[part] = parts.GetValueOrDefault(part) + long.Parse(line[4..^2], CultureInfo.InvariantCulture);
        }

        figures.Print($"{name}, resident memory", parts.Values.Sum() / 1024.0, "MB", atMost);
        if (processId == Environment.ProcessId)
        {
            // The managed heap lives among the anonymous pages, which the map can't tell apart.
            var heap = GC.GetGCMemoryInfo();
            figures.Print("  of it the managed heap, committed", heap.TotalCommittedBytes / Figures.Megabyte, "MB");
            figures.Print("  objects in it", heap.HeapSizeBytes / Figures.Megabyte, "MB");
        }

        foreach (var (each, kilobytes) in parts.OrderByDescending(each => each.Value))
            figures.Print($"  {each}", kilobytes / 1024.0, "MB");
    }

    /// <summary>A heading is an address range; the lines below it are fields, which begin with a capital.</summary>
    static bool IsHeading(string line) => line.Length > 0 && char.IsAsciiHexDigitLower(line[0]);

    static string PartOf(string heading)
    {
        var fields = heading.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var file = fields.Length > 5 ? fields[5].Trim() : "";
        return file switch
        {
            "" => "anonymous: the C heap's large blocks, managed heap",
            "[heap]" => "the C heap",
            _ when file.Contains("libLLVM", StringComparison.Ordinal) => "LLVM's code",
            _ when file.Contains("doublemapper", StringComparison.Ordinal) => "the runtime's compiled code",
            _ when file.Contains("/dri/", StringComparison.Ordinal) || file.Contains("libGL", StringComparison.Ordinal)
                || file.Contains("libgallium", StringComparison.Ordinal) => "OpenGL's other libraries",
            _ when file.EndsWith(".dll", StringComparison.Ordinal) => "assemblies",
            _ when file.Contains(".so", StringComparison.Ordinal) => "other native libraries",
            _ => "other",
        };
    }
}
