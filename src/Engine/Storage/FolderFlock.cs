using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// A lock on a folder itself, for a folder that refuses the lock's file, as a read-only one does: a folder can be
/// locked without being written. The system lets go when the process dies, however it dies. There is none on Windows.
/// </summary>
internal sealed class FolderFlock(string folder) : IDisposable
{
    private const int Exclusive = 2, NoWait = 4;

    private int handle = -1;

    /// <summary>True when this process holds the folder, false when another does, and null when it cannot be locked.</summary>
    public bool? Take()
    {
        if (handle >= 0)
        {
            return true;
        }

        if (OperatingSystem.IsWindows())
        {
            return null;
        }

        int opened = open(folder, 0);
        if (opened < 0)
        {
            return null;
        }

        if (flock(opened, Exclusive | NoWait) == 0)
        {
            handle = opened;
            return true;
        }

        bool held = Marshal.GetLastPInvokeError() is 11 or 35; // EWOULDBLOCK on Linux, on macOS
        _ = close(opened);
        return held ? false : null;
    }

    public void Dispose()
    {
        if (handle >= 0)
        {
            _ = close(handle);
            handle = -1;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int handle, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
}
