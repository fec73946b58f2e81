using System.Runtime.InteropServices;

namespace Pairlume.Desktop;

/// <summary>The C library's heap, which keeps what was freed in its middle for later unless told otherwise.</summary>
static partial class NativeHeap
{
    static bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>Hands the heap's free pages back to the system, where the C library is one that can.</summary>
    public static void ReturnFreedPages()
    {
        if (isMissing)
            return;

        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
