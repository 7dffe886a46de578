using System.Runtime;
using System.Runtime.InteropServices;

namespace Tautline.Desktop.Windowing;

/// <summary>Hands memory that the program no longer uses back to the system.</summary>
static partial class SpareMemory
{
    /// <summary>Stops the program for as long as a full collection takes, so it is meant for a rare moment.</summary>
    public static void GiveBack()
    {
        // Large pictures lie among the large objects, which are otherwise never moved, so their gaps could not be returned.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    // The C library keeps what the graphics driver and the vector art have freed, for their next allocation.
    static void TrimNativeHeap()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such call, and keeps less to begin with.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
