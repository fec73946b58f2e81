using System.Runtime.InteropServices;

namespace Pairlume.Desktop;

/// <summary>The C library's heap, which keeps what was freed in its middle for later unless told otherwise.</summary>
sealed partial class NativeHeap : IThreadPoolWorkItem
{
    volatile bool isRunning;
    volatile bool isMissing = !OperatingSystem.IsLinux();

    /// <summary>
    /// Hands the heap's free pages back to the system, where the C library is one that can, on a pool thread: it
    /// takes a millisecond or two, which a frame can't spare. Allocates nothing.
    /// </summary>
    public void ReturnFreedPages()
    {
        if (!isMissing && !isRunning)
        {
            isRunning = true;
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
        finally
        {
            isRunning = false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
