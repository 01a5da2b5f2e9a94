using System.Runtime.InteropServices;

namespace Fractura.Desktop.Resources;

internal static unsafe class Housekeeping
{
    /// <summary>
    /// Gives back to the system what the last scene left and the scraps of building the new one. Steady play
    /// allocates nothing, so no collection would ever come by itself.
    /// </summary>
    public static void ReturnFreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        // The GNU allocator keeps the pages of freed textures until it is told otherwise.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
