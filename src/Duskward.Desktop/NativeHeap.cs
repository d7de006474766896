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

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);
}
