using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tests.Engine;

/// <summary>
/// A disk that chooses a save's calls as it would on the system named, and lists them. The files are real; the flushes
/// are only listed, and the calls that may fail are refused on demand.
/// </summary>
internal sealed class PretendDisk(DiskSystem system) : Disk(system)
{
    /// <summary>The file that the calls of the step under way are about.</summary>
    private string subject = "";

    public List<string> Calls { get; } = [];

    /// <summary>The saves that have reached their name.</summary>
    public int Saves => Calls.Count(call => call.StartsWith("move store.json.tmp", StringComparison.Ordinal));

    public bool LinksRefused { get; init; }

    public bool FullFlushRefused { get; init; }

    /// <summary>The system's error for each rename on Windows, or 0 for none.</summary>
    public int MoveError { get; set; }

    public override void WriteWhole(string path, Action<Stream> write)
    {
        subject = Path.GetFileName(path);
        base.WriteWhole(path, write);
    }

    public override void Move(string from, string to, bool overwrite)
    {
        Calls.Add($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
        base.Move(from, to, overwrite);
    }

    public override void SyncFolder(string folder)
    {
        subject = "the folder";
        base.SyncFolder(folder);
    }

    protected override int Fsync(int handle) => Call($"fsync {subject}", 0);

    protected override int FullFsync(int handle) => Call($"F_FULLFSYNC {subject}", FullFlushRefused ? -1 : 0);

    protected override bool FlushFileBuffers(SafeFileHandle file) => Call($"FlushFileBuffers {subject}", true);

    protected override int HardLink(string file, string name)
    {
        Calls.Add($"link {Path.GetFileName(file)} {Path.GetFileName(name)}");
        if (LinksRefused)
        {
            return -1;
        }

        // Another name for the same data: a copy that no flush is asked for stands in for it.
        File.Copy(file, name);
        return 0;
    }

    protected override bool MoveFileEx(string from, string to, int flags)
    {
        Calls.Add($"MoveFileEx {Path.GetFileName(from)} {Path.GetFileName(to)} {flags}");
        if (MoveError != 0)
        {
            Marshal.SetLastPInvokeError(MoveError);
            return false;
        }

        File.Move(from, to, overwrite: (flags & 1) != 0);
        return true;
    }

    private T Call<T>(string call, T result)
    {
        Calls.Add(call);
        return result;
    }
}
