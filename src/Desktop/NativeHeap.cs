using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library's allocator, which Skia, SDL and the graphics driver share.</summary>
public static partial class NativeHeap
{
    private const int ArenaMax = -8;

    /// <summary>
    /// Caps glibc's pools at two. Left alone it gives each thread that allocates a pool of its own, up to eight a core,
    /// and pictures are painted on every core at once: each pool then keeps a large screen's worth of memory that
    /// no other thread can use. Call it first, before other threads allocate.
    /// </summary>
    public static void Limit()
    {
        if (OperatingSystem.IsLinux())
        {
            // A C library that refuses, or has no such setting, keeps its own way.
            try
            {
                _ = mallopt(ArenaMax, 2);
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
