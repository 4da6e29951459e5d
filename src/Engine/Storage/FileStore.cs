using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// A store kept as one JSON object in a folder's store.json, with the file before it as a backup. Nothing is written
/// until <see cref="Verify"/> has passed, so a file that is damaged, or is another version's, is never written over
/// and never becomes the backup. A write that fails is kept in memory and said in <see cref="Fault"/> until one succeeds.
/// </summary>
public sealed class FileStore : MemoryStore, IDisposable
{
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly string folder;
    private readonly string file;
    private readonly string backup;
    private readonly FolderLock folderLock;
    private readonly Disk disk;
    private readonly Action<string> say;
    private readonly List<string> damaged = [];

    /// <summary>The file that the values came from.</summary>
    private string? source;
    private bool verified;
    private StoreFault? fault;

    /// <summary>The time since the launch at the latest frame's end, and at the last write.</summary>
    private TimeSpan now;
    private TimeSpan? written;

    /// <param name="say">Told of each write that fails, of the first that works again, and of what was lost at the end.</param>
    /// <exception cref="StartRefusedException">Another copy of the game uses the folder, or its files may not be read.</exception>
    public FileStore(string folder, Action<string>? say = null, Disk? disk = null)
    {
        (this.folder, this.say, this.disk) = (folder, say ?? (_ => { }), disk ?? new());
        file = Path.Combine(folder, "store.json");
        backup = Path.Combine(folder, "store.backup.json");
        folderLock = new(folder);

        // A folder that cannot be written is no reason not to play; each write tries the lock again.
        bool inUse = false;
        Attempt(() => inUse = !folderLock.Take());
        if (inUse)
        {
            throw new StartRefusedException($"游戏已经在运行，存档目录正被使用：{folder}");
        }

        // Taken for a missing file, a folder under the save's name would have its backup played, or a new game begun.
#pragma warning disable RS0030 // The save lives in this folder's files: the store is the door that the ban on files points to.
        if (new[] { file, backup }.FirstOrDefault(Directory.Exists) is { } blocked)
#pragma warning restore RS0030
        {
            throw new StartRefusedException($"存档目录无法使用：{blocked} 是一个文件夹，而这里应是存档文件。请把它移走或改名，再启动游戏。");
        }

        FallBack();
    }

    public override Recovery Verify(string key, Action read)
    {
        while (HasLost(key) || !Accepts(read))
        {
            damaged.Add(source ?? throw new InvalidOperationException("An empty store was refused."));
            FallBack();
        }

        var recovery = source == backup ? Recovery.FromBackup : damaged.Count > 0 ? Recovery.StartedOver : Recovery.None;
        Changed |= recovery != Recovery.None;
        verified = true;
        return recovery;
    }

    /// <summary>
    /// The least time between two writes while changes keep coming, as when a setting is dragged: each write replaces
    /// the whole file and flushes it and the folder to the disk. A kill loses at most this much.
    /// </summary>
    public static TimeSpan Calm { get; } = TimeSpan.FromSeconds(0.25);

    public override StoreFault? Fault => fault;

    /// <summary>A change comes to the disk at the end of its frame, or, within <see cref="Calm"/> of the write before, once that has passed.</summary>
    public override void FlushWhenDue(TimeSpan now)
    {
        this.now = now;

        // A launch begins its clock again: an earlier time than the last write's is another launch's.
        if (Changed && (written is not { } last || now - last >= Calm || now < last))
        {
            Write();
        }
    }

    /// <summary>A write that failed is tried again here, and with the next change, but not at every frame.</summary>
    public override bool Flush()
    {
        if (Changed || fault is not null)
        {
            Write();
        }

        return fault is null && !Changed;
    }

    /// <summary>What the last write could not keep goes to <c>say</c>, so that the player can still send it.</summary>
    public void Dispose()
    {
        if (fault is not null)
        {
            say($"退出时存档仍未写入（{fault.Words}），未保存的内容：{Values.ToJsonString(Readable)}");
        }

        folderLock.Dispose();
    }

    private void Write()
    {
        if (verified)
        {
            (Changed, written) = (false, now);
            var before = fault;
            fault = Attempt(Replace);
            // A setting dragged on a full disk fails at each write; the log hears of each new failure once.
            if (fault is not null && fault != before)
            {
                say($"存档写入失败（{fault.Words}）：{fault.Detail}");
            }
            else if (fault is null && before is not null)
            {
                say("存档又能写入了。");
            }
        }
    }

    private StoreFault? Attempt(Action action)
    {
        try
        {
            action();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(Classify(error), folder, error.Message);
        }
    }

    private WriteFailure Classify(Exception error)
    {
        const int DiskFull = unchecked((int)0x80070070), HandleDiskFull = unchecked((int)0x80070027);
        const int NoSpace = 28, ReadOnlyFileSystem = 30, Denied = 13, NotPermitted = 1;
        int quota = OperatingSystem.IsMacOS() ? 69 : 122;

        // The runtime reports a folder where a file belongs as a refusal; it is the folder that is wrong.
#pragma warning disable RS0030 // Looks at what stands in the folder.
        if (File.Exists(folder) || new[] { file, backup, file + ".tmp", backup + ".tmp", FolderLock.PathIn(folder) }.Any(Directory.Exists))
#pragma warning restore RS0030
        {
            return WriteFailure.FolderUnusable;
        }

        return error.HResult switch
        {
            NoSpace or DiskFull or HandleDiskFull when error is IOException => WriteFailure.NoRoom,
            _ when error is IOException && error.HResult == quota => WriteFailure.NoRoom,
            ReadOnlyFileSystem or Denied or NotPermitted when error is IOException => WriteFailure.NotAllowed,
            _ when error is UnauthorizedAccessException => WriteFailure.NotAllowed,
            _ => WriteFailure.FolderUnusable,
        };
    }

    /// <summary>The file's values, or null when it is anything but an object of texts and numbers.</summary>
    private static JsonObject? Parse(string path)
    {
        try
        {
#pragma warning disable RS0030 // Reads a file of the folder.
            var values = JsonNode.Parse(File.ReadAllText(path, StrictUtf8)) as JsonObject;
#pragma warning restore RS0030
            return values?.All(entry => entry.Value?.GetValueKind() is JsonValueKind.String or JsonValueKind.Number) == true ? values : null;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The file may be perfectly good, so it is neither set aside nor replaced.
            throw new StartRefusedException($"无法打开存档文件：{path}（{error.Message}）", error);
        }
    }

    /// <summary>The text was there and is gone. Taken for a first start, this would write a new game over the backup.</summary>
    private bool HasLost(string key) =>
        string.IsNullOrEmpty(GetString(key))
#pragma warning disable RS0030 // Looks at what stands in the folder.
        && ((Values.ContainsKey(key) && GetString(key) is null) || (source == file && File.Exists(backup) && Parse(backup)?.ContainsKey(key) == true));
#pragma warning restore RS0030

    /// <summary>Takes the values of the newest file that is not known to be damaged, or none.</summary>
    private void FallBack()
    {
#pragma warning disable RS0030 // Looks at what stands in the folder.
        foreach (string path in new[] { file, backup }.Except(damaged).Where(File.Exists))
#pragma warning restore RS0030
        {
            if (Parse(path) is { } values)
            {
                (Values, source) = (values, path);
                return;
            }

            damaged.Add(path);
        }

        (Values, source) = ([], null);
    }

    private void Replace()
    {
        if (!folderLock.Take())
        {
            throw new IOException("另一个游戏正在使用存档目录。");
        }

        string temporary = file + ".tmp";
        try
        {
            disk.WriteWhole(temporary, stream =>
            {
                using var writer = new Utf8JsonWriter(stream, Format);
                Values.WriteTo(writer);
            });

            SetDamagedAside();
#pragma warning disable RS0030 // Looks at what stands in the folder.
            if (source == file && File.Exists(file))
#pragma warning restore RS0030
            {
                // Each name is replaced, never removed: at every moment both hold a whole record, the save or the one before.
                string copy = backup + ".tmp";
                disk.Link(file, copy);
                disk.Move(copy, backup, overwrite: true);
                disk.Move(temporary, file, overwrite: true);
            }
            else
            {
                // Fails if there is a file that was never read: one that was out of reach at the start is somebody's save.
                disk.Move(temporary, file, overwrite: false);
            }
        }
        catch
        {
            // A file that was cut short, or never renamed, is no record: only whole ones stay in the folder.
            Discard(temporary);
            throw;
        }

        source = file;
        disk.SyncFolder(folder);
    }

    private static void Discard(string path)
    {
        try
        {
#pragma warning disable RS0030 // Removes a file of the folder.
            File.Delete(path);
#pragma warning restore RS0030
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that refused the write may refuse this too; the next write replaces the file.
        }
    }

    private void SetDamagedAside()
    {
#pragma warning disable RS0030 // Renames files of the folder.
        foreach (string path in damaged.Where(File.Exists))
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"damaged-{number.ToText()}.json"))
                .First(name => !File.Exists(name)));
        }
#pragma warning restore RS0030

        damaged.Clear();
    }
}
