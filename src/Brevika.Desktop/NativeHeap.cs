using System.Runtime.InteropServices;

namespace Brevika.Desktop;

/// <summary>
/// Keeps the C library's allocator on Linux from holding on to memory that the picture painters and the software renderer
/// have given back: by default it keeps the pixels of freed pictures in its pools, and a pool for every thread that painted.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>The allocator's setting for the number of pools, and the number that serves a game well.</summary>
    const int ArenaMaxSetting = -8;
    const int Arenas = 2;

    /// <summary>
    /// Blocks above this size get pages of their own, given back when freed. Setting it also stops the allocator from raising
    /// it after each large free, which would otherwise keep freed pictures' pixels in the pools.
    /// </summary>
    const int MapThresholdSetting = -3;
    const int MapThreshold = 256 * 1024;

    /// <summary>Call first thing, before the painters start.</summary>
    public static void KeepSmall()
    {
        if (OperatingSystem.IsLinux())
        {
            Try(() => mallopt(ArenaMaxSetting, Arenas));
            Try(() => mallopt(MapThresholdSetting, MapThreshold));
        }
    }

    static void Try(Func<int> call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it manages its memory its own way.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);
}
