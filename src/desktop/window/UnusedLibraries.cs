using System.Globalization;
using System.Runtime.InteropServices;

namespace Pairlume.Desktop;

/// <summary>Libraries that were loaded for a look and are not used again, but can't be unloaded.</summary>
static partial class UnusedLibraries
{
    const int DontNeed = 4, PageOut = 21;

    /// <summary>
    /// Hands the resident pages of the libraries whose file names hold one of the given parts back to the system, on
    /// Linux. Nothing is lost: a page that is touched again is read back in. Code is dropped outright, as it was never
    /// written to and other processes may share it, which keeps a page-out from reclaiming it.
    /// </summary>
    public static void PageOutWhere(params string[] parts)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            foreach (var line in File.ReadLines("/proc/self/maps"))
            {
                // start-end perms offset device inode path
                var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
                if (fields is not [var range, var access, _, _, _, var path] || !parts.Any(path.Contains))
                    continue;

                var (start, end) = (ParseHex(range[..range.IndexOf('-')]), ParseHex(range[(range.IndexOf('-') + 1)..]));
                _ = madvise((nint)start, (nuint)(end - start), access == "r-xp" ? DontNeed : PageOut);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or EntryPointNotFoundException)
        {
            // Only memory is at stake.
        }
    }

    static ulong ParseHex(string digits) => ulong.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    [LibraryImport("libc")]
    private static partial int madvise(nint start, nuint length, int advice);
}
