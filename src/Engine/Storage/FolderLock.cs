namespace Engine;

/// <summary>Keeps a second copy of the program out of a folder. The system lets go when the process dies, however it dies.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private readonly FolderFlock itself = new(folder);
    private Stream? held;

    public static string PathIn(string folder) => Path.Combine(folder, "store.lock");

    /// <summary>
    /// False when another holds the folder. Where the lock's file cannot be made, the folder itself is locked; throws
    /// when neither can be had.
    /// </summary>
    public bool Take()
    {
        string path = PathIn(folder);
        try
        {
#pragma warning disable RS0030 // The store's lock is a file of its folder: part of the store's door to the files.
            Directory.CreateDirectory(folder);
            held ??= new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
#pragma warning restore RS0030
            return true;
        }
#pragma warning disable RS0030 // As above.
        catch (IOException) when (File.Exists(path))
        {
            return false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && !Directory.Exists(path) && itself.Take() is { } taken)
#pragma warning restore RS0030
        {
            return taken;
        }
    }

    public void Dispose()
    {
        held?.Dispose();
        itself.Dispose();
    }
}
