/*
 * Checks the order of flushes, links and renames by which a store saves its file and keeps the
 * save before it as a backup. A pretend disk picks the calls of the system asked for and lists
 * them, while the files themselves are real, so both the list and the folder's contents can be
 * checked. The store, the disk and the assertions all work in one temporary folder, which Dispose
 * deletes.
 */
using System.Text.Json.Nodes;

namespace Tests.Engine;

/// <summary>Each system is asked for what puts a save on its disk: its own flush, and a rename that the disk keeps.</summary>
public sealed class DiskTests : IDisposable
{
    /// <summary>
    /// The Windows error numbers that the pretend disk reports when it refuses a rename.
    /// </summary>
    private const int ErrorAccessDenied = 5, ErrorSharingViolation = 32, ErrorDiskFull = 112;

    private readonly string folder = Directory.CreateTempSubdirectory("gatewarden-").FullName;
    /// <summary>
    /// Collects the lines that the store reports, so that a test can look for the words of a fault.
    /// </summary>
    private readonly List<string> said = [];

    /// <summary>The calls of a first save, then of one that replaces it and keeps it as the backup.</summary>
    public static TheoryData<string, string[]> Systems => new()
    {
        {
            "Linux",
            [
                "fsync store.json.tmp", "move store.json.tmp store.json", "fsync the folder",
                "fsync store.json.tmp", "link store.json store.backup.json.tmp", "move store.backup.json.tmp store.backup.json",
                "move store.json.tmp store.json", "fsync the folder",
            ]
        },
        {
            // Where the file system has no links, the backup is a copy, flushed before it takes its name.
            "Linux without links",
            [
                "fsync store.json.tmp", "move store.json.tmp store.json", "fsync the folder",
                "fsync store.json.tmp", "link store.json store.backup.json.tmp", "fsync store.backup.json.tmp",
                "move store.backup.json.tmp store.backup.json", "move store.json.tmp store.json", "fsync the folder",
            ]
        },
        {
            "macOS",
            [
                "F_FULLFSYNC store.json.tmp", "move store.json.tmp store.json", "F_FULLFSYNC the folder",
                "F_FULLFSYNC store.json.tmp", "link store.json store.backup.json.tmp", "move store.backup.json.tmp store.backup.json",
                "move store.json.tmp store.json", "F_FULLFSYNC the folder",
            ]
        },
        {
            "macOS on a share that cannot flush its drive",
            [
                "F_FULLFSYNC store.json.tmp", "fsync store.json.tmp", "move store.json.tmp store.json", "F_FULLFSYNC the folder", "fsync the folder",
                "F_FULLFSYNC store.json.tmp", "fsync store.json.tmp", "link store.json store.backup.json.tmp",
                "move store.backup.json.tmp store.backup.json", "move store.json.tmp store.json", "F_FULLFSYNC the folder", "fsync the folder",
            ]
        },
        {
            // The first rename must not replace a file (8: written through); the later ones do (9: replacing, too).
            "Windows",
            [
                "FlushFileBuffers store.json.tmp", "move store.json.tmp store.json", "MoveFileEx store.json.tmp store.json 8",
                "FlushFileBuffers store.json.tmp", "FlushFileBuffers store.backup.json.tmp",
                "move store.backup.json.tmp store.backup.json", "MoveFileEx store.backup.json.tmp store.backup.json 9",
                "move store.json.tmp store.json", "MoveFileEx store.json.tmp store.json 9",
            ]
        },
    };

    /// <summary>
    /// Pairs an error number with the words the player should read: disk full, no permission to
    /// write, and save folder unusable.
    /// </summary>
    public static TheoryData<int, string> WindowsErrors => new()
    {
        { ErrorDiskFull, "磁盘空间已满" },
        { ErrorAccessDenied, "没有写入权限" },
        { ErrorSharingViolation, "存档目录无法使用" },
    };

    private string Save => Path.Combine(folder, "store.json");

    private string Backup => Path.Combine(folder, "store.backup.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory, MemberData(nameof(Systems))]
    public void Each_system_gets_its_own_flush_and_renames_and_the_backup_is_the_save_before(string system, string[] calls)
    {
        // The case's name is also its setup. Its first word picks the system, with anything but
        // Windows and macOS taken as Unix, and the phrases "without links" and "cannot flush"
        // switch on the refusals. Rewording a name can therefore change what its case tests.
        var disk = new PretendDisk(system.Split(' ')[0] switch { "Windows" => DiskSystem.Windows, "macOS" => DiskSystem.MacOS, _ => DiskSystem.Unix })
        {
            LinksRefused = system.Contains("without links", StringComparison.Ordinal),
            FullFlushRefused = system.Contains("cannot flush", StringComparison.Ordinal),
        };
        // Disposed as the method ends, before Dispose deletes the folder that the store works in.
        using var store = Open(disk);

        Assert.True(Write(store, "the first"));
        // Only the second save has a file to replace, so the link or copy for the backup appears
        // from here on.
        Assert.True(Write(store, "the second"));

        // The list has run since the disk was made, so opening the store must add no call, and the
        // order counts: data is flushed before it is renamed into place.
        Assert.Equal(calls, disk.Calls);
        Assert.Equal(("the second", "the first"), (ValueIn(Save), ValueIn(Backup)));
        // The lock file belongs here beside the save and its backup, but no .tmp file may be left
        // over.
        Assert.Equal(["store.backup.json", "store.json", "store.lock"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
    }

    [Theory, MemberData(nameof(WindowsErrors))]
    public void A_rename_that_Windows_refuses_is_said_in_its_words_and_the_save_is_left_whole(int error, string words)
    {
        var disk = new PretendDisk(DiskSystem.Windows);
        using var store = Open(disk);
        Write(store, "the first");

        // Set after the first save, so that one succeeds and leaves a file to protect. From here
        // each MoveFileEx fails before it touches a file; in a replacing save the backup's rename
        // comes first.
        disk.MoveError = error;
        Assert.False(Write(store, "the second"));

        Assert.Equal(words, store.Fault?.Words);
        // Read from the disk, not from the store, which has already been given the second value.
        Assert.Equal("the first", ValueIn(Save));
        Assert.Contains(said, line => line.Contains(words, StringComparison.Ordinal));
    }

    /// <summary>
    /// Setting the value alone proves nothing about the disk; the result is that of the flush,
    /// false when the save failed.
    /// </summary>
    private static bool Write(FileStore store, string value)
    {
        store.SetString("value", value);
        return store.Flush();
    }

    /// <summary>
    /// Reads past the store, straight from the file, and gives null if the key is missing.
    /// </summary>
    private static string? ValueIn(string path) => (string?)JsonNode.Parse(File.ReadAllText(path))!["value"];

    /// <summary>
    /// Each store shares the test's folder and reports to the same list, so what it says can be
    /// checked after the call.
    /// </summary>
    private FileStore Open(Disk disk)
    {
        var store = new FileStore(folder, said.Add, disk);
        store.Verify("value", () => { });
        return store;
    }
}
