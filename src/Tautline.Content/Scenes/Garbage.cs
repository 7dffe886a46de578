using System.Runtime.InteropServices;

namespace Tautline.Content.Scenes;

/// <summary>Building assets leaves many times their size behind, and a game that hardly allocates would never free it.</summary>
static class Garbage
{
    delegate int Trim(nuint bytesKept);

    /// <summary>Stops every thread for a frame or two.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The usual C library of Linux keeps what each worker has freed until it is told not to.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
        {
            Marshal.GetDelegateForFunctionPointer<Trim>(trim)(bytesKept: 0);
        }
    }
}
