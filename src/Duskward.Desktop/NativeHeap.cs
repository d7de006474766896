using System.Runtime.InteropServices;

namespace Duskward.Desktop;

/// <summary>Sets how the C library's allocator, which the graphics driver and Skia share, gives memory back.</summary>
static partial class NativeHeap
{
    // The C library's names for the settings.
    const int ArenaLimit = -8;
    const int MappingThreshold = -3;

    /// <summary>
    /// Left alone, each of the driver's many threads gets an arena of its own, and the threshold climbs to the largest
    /// block yet freed, so that textures, freed, stay in the heap for good.
    /// </summary>
    const int Arenas = 2;

    /// <summary>In bytes: larger blocks are mapped on their own, and go back to the system when freed.</summary>
    const int Threshold = 128 * 1024;

    /// <summary>Needs the GNU C library; with another, or none, it does nothing. Call it before threads start.</summary>
    public static void Configure()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = mallopt(ArenaLimit, Arenas);
            _ = mallopt(MappingThreshold, Threshold);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException) { }
    }

    /// <summary>
    /// Hands back to the system the pages that freed blocks leave between those still in use. The allocator gives back
    /// only what is freed at the top of a heap, so each burst of poses, baked and let go within seconds, left its pages
    /// resident: after five minutes of play in a 972 x 1728 window, 116 MB of them. It takes a few milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception failure) when (failure is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}
