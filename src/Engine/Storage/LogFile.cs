namespace Engine;

/// <summary>
/// Lines with their time in a folder's log.txt, for a player to send when something went wrong. Past its size the
/// file becomes log.1.txt and a new one begins, so the two together never hold much more than twice that. Lines
/// that cannot be written, as on a full disk, wait in memory for the next line that can.
/// </summary>
public sealed class LogFile(string folder, TimeProvider clock, long limit = 256 * 1024)
{
    private const int MostWaiting = 100;

    private readonly Queue<string> waiting = [];

    public string Path { get; } = System.IO.Path.Combine(folder, "log.txt");

    /// <summary>False when the line could not be written yet; the console has it already.</summary>
    public bool Write(string message)
    {
        waiting.Enqueue($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss zzz} {message}{Environment.NewLine}");
        if (waiting.Count > MostWaiting)
        {
            waiting.Dequeue();
        }

        try
        {
#pragma warning disable RS0030 // The log is a file beside the save, written through the store's door to the files.
            Directory.CreateDirectory(folder);
            while (waiting.TryPeek(out string? line))
            {
                if (File.Exists(Path) && new FileInfo(Path).Length + System.Text.Encoding.UTF8.GetByteCount(line) > limit)
                {
                    File.Move(Path, System.IO.Path.Combine(folder, "log.1.txt"), overwrite: true);
                }

                File.AppendAllText(Path, line);
                waiting.Dequeue();
            }
#pragma warning restore RS0030

            return true;
        }
        // A line past the process's file-size limit is refused as an argument out of range.
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
