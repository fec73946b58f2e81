using System.Runtime.InteropServices;

namespace Pairlume.Desktop;

/// <summary>The C library's heap, which keeps what was freed in its middle for later unless told otherwise.</summary>
sealed partial class NativeHeap : IThreadPoolWorkItem
{
    const int MmapThreshold = -3;

    /// <summary>
    /// Blocks as large as a sprite's pixels get pages of their own, which go back to the system when freed. Left to
    /// itself the C library raises this bound to the largest block freed, and rasters of every size then share the
    /// heap's middle, where their holes stay resident: 20 to 50 MB of them on a screen at rest.
    /// </summary>
    const int LeastBlockOfItsOwn = 1 << 20;

    volatile bool isRunning;
    volatile bool isMissing = !OperatingSystem.IsLinux();

    public NativeHeap()
    {
        if (!isMissing)
            Try(() => mallopt(MmapThreshold, LeastBlockOfItsOwn));
    }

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
            Try(() => malloc_trim(0));
        }
        finally
        {
            isRunning = false;
        }
    }

    void Try(Func<int> call)
    {
        try
        {
            _ = call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            isMissing = true;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
