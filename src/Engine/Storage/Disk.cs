using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The steps of a save that must reach the disk before the next one begins. Each throws when the system reports a
/// failure, even one that the runtime's own flush would let pass. A test overrides them to fail on demand.
/// </summary>
public class Disk
{
    private const int FileTooLarge = 27;

#pragma warning disable RS0030 // Each step of a save is a file operation of the store's folder: part of the store's door to the files.
    /// <summary>Writes a whole file and has it on the disk before returning.</summary>
    public virtual void WriteWhole(string path, Action<Stream> write)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
            write(stream);
            stream.Flush();
            if (OperatingSystem.IsWindows())
            {
                stream.Flush(flushToDisk: true);
            }
            else
            {
                Check(fsync((int)stream.SafeFileHandle.DangerousGetHandle()), path);
            }
        }
        catch (ArgumentOutOfRangeException error)
        {
            // The runtime reports a write past the process's file-size limit so; it is a failed write like any other.
            throw new IOException($"{path}: {error.Message}", FileTooLarge);
        }
    }

    public virtual void Move(string from, string to, bool overwrite) => File.Move(from, to, overwrite);

    /// <summary>
    /// Gives a file a second name. A link copies nothing and needs no flush, since its data is on the disk already;
    /// where links are not to be had, the file is copied whole and flushed.
    /// </summary>
    public virtual void Link(string file, string name)
    {
        File.Delete(name);
        if (OperatingSystem.IsWindows() || link(file, name) < 0)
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
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        int handle = open(folder, 0);
        Check(handle, folder);
        try
        {
            Check(fsync(handle), folder);
        }
        finally
        {
            _ = close(handle);
        }
    }

    private static void Check(int result, string path)
    {
        if (result < 0)
        {
            int number = Marshal.GetLastPInvokeError();
            throw new IOException($"{path}: {Marshal.GetPInvokeErrorMessage(number)}", number);
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string name);
}
