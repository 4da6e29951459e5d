using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

#pragma warning disable RS0030 // The save lives in this folder's files: the store is the door that the ban on files points to.

namespace Engine;

/// <summary>
/// A store kept as one JSON object in a folder's store.json, with the file before it as a backup. Nothing is written
/// until <see cref="Verify"/> has passed, so a file that is damaged, or is another version's, is never written over
/// and never becomes the backup.
/// </summary>
public sealed class FileStore : MemoryStore, IDisposable
{
    private static readonly JsonWriterOptions Format = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, Indented = true };
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly string file;
    private readonly string backup;
    private readonly FolderLock folderLock;
    private readonly List<string> damaged = [];

    /// <summary>The file that the values came from.</summary>
    private string? source;
    private bool verified;
    private bool behind;

    /// <exception cref="StartRefusedException">Another copy of the game uses the folder, or its files may not be read.</exception>
    public FileStore(string folder)
    {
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

    /// <summary>A write that fails is tried again with the next change, not in every frame.</summary>
    public override bool Flush()
    {
        if (verified && Changed)
        {
            Changed = false;
            behind = !Attempt(Write);
        }

        return !behind && !Changed;
    }

    public void Dispose() => folderLock.Dispose();

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>The file's values, or null when it is anything but an object of texts and numbers.</summary>
    private static JsonObject? Parse(string path)
    {
        try
        {
            var values = JsonNode.Parse(File.ReadAllText(path, StrictUtf8)) as JsonObject;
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
        && ((Values.ContainsKey(key) && GetString(key) is null) || (source == file && File.Exists(backup) && Parse(backup)?.ContainsKey(key) == true));

    /// <summary>Takes the values of the newest file that is not known to be damaged, or none.</summary>
    private void FallBack()
    {
        foreach (string path in new[] { file, backup }.Except(damaged).Where(File.Exists))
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

    private void Write()
    {
        if (!folderLock.Take())
        {
            throw new IOException("Another copy of the game has taken the folder.");
        }

        string temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            using (var writer = new Utf8JsonWriter(stream, Format))
            {
                Values.WriteTo(writer);
            }

            stream.Flush(flushToDisk: true);
        }

        SetDamagedAside();
        if (source == file && File.Exists(file))
        {
            File.Replace(temporary, file, backup);
        }
        else
        {
            // Fails if there is a file that was never read: one that was out of reach at the start is somebody's save.
            File.Move(temporary, file);
        }

        source = file;
    }

    private void SetDamagedAside()
    {
        foreach (string path in damaged.Where(File.Exists))
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue)
                .Select(number => Path.ChangeExtension(path, $"damaged-{number.ToText()}.json"))
                .First(name => !File.Exists(name)));
        }

        damaged.Clear();
    }
}
