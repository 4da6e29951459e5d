using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library's allocator, which Skia, SDL and the graphics driver share.</summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8;
    private const int MmapThreshold = -3;

    /// <summary>
    /// Above a painted strip's size (192 kB), and below a picture's texture of its own, which the atlas gives only to
    /// pictures of more than 512 kB (or more than half a page long).
    /// </summary>
    private const int OwnMappingFrom = 256 * 1024;

    /// <summary>
    /// Stops glibc from making more pools. Left alone it gives each thread that allocates a pool of its own, up to
    /// eight a core, and pictures are painted on every core at once: each pool then keeps a large screen's worth of
    /// memory that no other thread can use. The setting only holds for pools not yet made, and the runtime's own
    /// threads have made several before the program's first line (six or seven on Linux x64): those stay, and no
    /// more are made. Measured at the first painted frame on 15 cores, seven pools with this and 55 without. Only
    /// MALLOC_ARENA_MAX in the environment before the process starts could hold it at two.
    ///
    /// It also keeps large blocks, such as the graphics driver's textures, mapped each on its own, so that a freed one
    /// goes back to the system at once. Left alone, glibc raises that threshold to the size of each large block freed:
    /// after the title's background has gone, every texture up to its size comes from the pools, and stays there when
    /// freed. Measured on the benchmark's battle: 2 to 3 MB less at the peak. Call it first.
    /// </summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux())
        {
            // A C library that refuses, or has no such setting, keeps its own way.
            try
            {
                _ = mallopt(ArenaMax, 2);
                _ = mallopt(MmapThreshold, OwnMappingFrom);
            }
            catch (EntryPointNotFoundException)
            {
            }
        }
    }

    /// <summary>
    /// Returns to the system the pages that the pools hold free. Painting a screen's pictures leaves megabytes of
    /// them, which glibc would keep for good. Any thread may call it; it takes a few milliseconds.
    /// </summary>
    public static void Trim()
    {
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = malloc_trim(0);
            }
            catch (EntryPointNotFoundException)
            {
            }
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
