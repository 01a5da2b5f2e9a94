using System.Runtime.InteropServices;

namespace Fractura.Desktop.Resources;

internal static unsafe class Housekeeping
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaMax = -8;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, the GNU allocator hands them back
    /// to the system each time, and every page must be faulted in anew. The driver's and the painters' threads would
    /// each keep an arena of their own too, with the scraps of the largest scene in every one of them, so they share
    /// two. Called before the first of those threads starts.
    /// </summary>
    public static void KeepFrameMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, 16 << 20);
        set(MapThreshold, 1 << 20);
        set(ArenaMax, 2);
    }

    /// <summary>
    /// Gives back to the system what the last scene left and the scraps of building the new one. Steady play
    /// allocates nothing, so no collection would ever come by itself.
    /// </summary>
    public static void ReturnFreeMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNative();
    }

    /// <summary>The GNU allocator keeps the pages of what was freed until it is told otherwise.</summary>
    public static void TrimNative()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
