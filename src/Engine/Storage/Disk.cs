using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// The steps of a save that must reach the disk before the next one begins. Each throws when the system reports a
/// failure, even one that the runtime's own flush would let pass. A test overrides them to fail on demand, and the
/// system's calls below them to see which are made for each system.
/// </summary>
public class Disk
{
    private const int FullFlush = 51; // F_FULLFSYNC
    private const int ReplaceExisting = 1, WriteThrough = 8; // MOVEFILE_REPLACE_EXISTING, MOVEFILE_WRITE_THROUGH
    private const int AccessDenied = 5; // ERROR_ACCESS_DENIED
    private const int FileTooLarge = 27; // EFBIG

    private readonly DiskSystem system;

    public Disk()
        : this(OperatingSystem.IsWindows() ? DiskSystem.Windows : OperatingSystem.IsMacOS() ? DiskSystem.MacOS : DiskSystem.Unix)
    {
    }

    /// <summary>Makes the calls of the system named; only a test names another than the one it runs on.</summary>
    protected Disk(DiskSystem system) => this.system = system;

#pragma warning disable RS0030 // Each step of a save is a file operation of the store's folder: part of the store's door to the files.
    /// <summary>Writes a whole file and has it on the disk before returning.</summary>
    public virtual void WriteWhole(string path, Action<Stream> write)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            write(stream);
            stream.Flush();
            if (system == DiskSystem.Windows)
            {
                CheckWindows(FlushFileBuffers(stream.SafeFileHandle), path);
            }
            else
            {
                Sync((int)stream.SafeFileHandle.DangerousGetHandle(), path);
            }
        }
        catch (ArgumentOutOfRangeException error)
        {
            // The runtime reports a write past the process's file-size limit so; it is a failed write like any other.
            throw new IOException($"{path}: {error.Message}", FileTooLarge);
        }
    }

    /// <summary>On Windows the new name is on the disk when the call returns; elsewhere the folder's flush puts it there.</summary>
    public virtual void Move(string from, string to, bool overwrite)
    {
        if (system == DiskSystem.Windows)
        {
            CheckWindows(MoveFileEx(from, to, (overwrite ? ReplaceExisting : 0) | WriteThrough), to);
        }
        else
        {
            File.Move(from, to, overwrite);
        }
    }

    /// <summary>
    /// Gives a file a second name. A link copies nothing and needs no flush, since its data is on the disk already;
    /// where links are not to be had, the file is copied whole and flushed.
    /// </summary>
    public virtual void Link(string file, string name)
    {
        File.Delete(name);
        if (system == DiskSystem.Windows || HardLink(file, name) < 0)
        {
            WriteWhole(name, stream =>
            {
                using var source = File.OpenRead(file);
                source.CopyTo(stream);
            });
        }
    }
#pragma warning restore RS0030

    /// <summary>Has the folder's entries on the disk: without this a renamed file may come back as the one before.</summary>
    public virtual void SyncFolder(string folder)
    {
        // Windows has no flush of a folder: its renames are written through instead.
        if (system == DiskSystem.Windows)
        {
            return;
        }

        int handle = open(folder, 0);
        Check(handle, folder);
        try
        {
            Sync(handle, folder);
        }
        finally
        {
            _ = close(handle);
        }
    }

    protected virtual int Fsync(int handle) => fsync(handle);

    /// <summary>macOS's fsync leaves the data in the drive's cache; this asks the drive to write it.</summary>
    protected virtual int FullFsync(int handle) => fcntl(handle, FullFlush);

    protected virtual int HardLink(string file, string name) => link(file, name);

    protected virtual bool FlushFileBuffers(SafeFileHandle file) => WindowsFlushFileBuffers(file);

    protected virtual bool MoveFileEx(string from, string to, int flags) => WindowsMoveFileEx(from, to, flags);

    private static void Check(int result, string path)
    {
        if (result < 0)
        {
            int number = Marshal.GetLastPInvokeError();
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(number)}", number);
        }
    }

    /// <summary>Reports a failure as the runtime's own calls do, so that it is sorted by the same codes.</summary>
    private static void CheckWindows(bool done, string path)
    {
        if (!done)
        {
            int number = Marshal.GetLastPInvokeError();
            string message = $"{path}: {Marshal.GetPInvokeErrorMessage(number)}";
            throw number == AccessDenied ? new UnauthorizedAccessException(message) : new IOException(message, unchecked((int)0x80070000) | number);
        }
    }

    private void Sync(int handle, string path)
    {
        // A file system that cannot flush the drive (a network share) refuses the full flush: fsync is the most it has.
        if (system != DiskSystem.MacOS || FullFsync(handle) < 0)
        {
            Check(Fsync(handle), path);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    // The command takes no third argument: declaring none keeps the call right on every processor, where the
    // variable arguments of a C function would be passed otherwise than fixed ones.
    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(int handle, int command);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport("kernel32", EntryPoint = "FlushFileBuffers", SetLastError = true)]
    private static extern bool WindowsFlushFileBuffers(SafeFileHandle file);

    [DllImport("kernel32", EntryPoint = "MoveFileExW", CharSet = CharSet.Unicode, SetLastError = true)]
    private static extern bool WindowsMoveFileEx(string existing, string replacement, int flags);
}

/// <summary>The systems whose calls for a save differ.</summary>
public enum DiskSystem
{
    /// <summary>Linux and the like: fsync, hard links, and a flushed folder.</summary>
    Unix,

    /// <summary>As Unix, with the drive's own flush.</summary>
    MacOS,

    /// <summary>The system's flush, renames written through, and a copy for the backup.</summary>
    Windows,
}
