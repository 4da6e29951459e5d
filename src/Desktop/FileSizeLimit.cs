using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// A write past the process's file-size limit (<c>ulimit -f</c>) raises a signal that kills the program by default,
/// before the save can say that it failed. Ignored, the signal leaves the write to fail with its error, which the
/// save and the log handle as any other failed write.
/// </summary>
internal static partial class FileSizeLimit
{
    /// <summary>SIGXFSZ, the same number on Linux and macOS.</summary>
    private const int FileSizeExceeded = 25;

    private static readonly nint Ignore = 1;

    public static void ReportInsteadOfKilling()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            _ = signal(FileSizeExceeded, Ignore);
        }
    }

    [LibraryImport("libc")]
    private static partial nint signal(int number, nint handler);
}
