using System.Runtime.InteropServices;

namespace Fractura.Desktop.Resources;

internal static unsafe class Housekeeping
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, the GNU allocator hands them back
    /// to the system each time, and every page must be faulted in anew.
    /// </summary>
    public static void KeepFrameMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 16 << 20);
        set(MapThreshold, 1 << 20);
    }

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
