using System.Runtime.InteropServices;

namespace Towerline.Desktop;

/// <summary>Sees that the memory a load needs for a moment does not stay with the game for good.</summary>
static unsafe class LoadMemory
{
    /// <summary>
    /// Has Linux's allocator give large blocks back when they are freed. Left alone it learns to keep them, on every
    /// thread that ever painted a texture.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        const int MappingThreshold = -3, LargeBlockBytes = 1 << 20;
        if (FindOnLinux("mallopt", out nint setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MappingThreshold, LargeBlockBytes);
    }

    /// <summary>For the end of a load. Play allocates next to nothing, so no collection would come by itself.</summary>
    public static void Reclaim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (FindOnLinux("malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    /// <summary>
    /// For the end of a large job in the background, so that whatever comes next works in its memory.
    /// </summary>
    public static void ReclaimMeanwhile() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    static bool FindOnLinux(string function, out nint address)
    {
        address = 0;
        return OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out address);
    }
}
