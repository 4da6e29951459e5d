namespace Tests.Data;

/// <summary>A save folder of the test's own, and the store that a test opens on it, both gone when the test ends.</summary>
public abstract class SaveFolderTest : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("gatewarden-").FullName;

    protected FileStore? SaveStore { get; set; }

    protected string Save => Path.Combine(Folder, "store.json");

    protected string Backup => Path.Combine(Folder, "store.backup.json");

    public void Dispose()
    {
        SaveStore?.Dispose();
        BeforeDelete();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Makes the folder one that can be deleted again, where a test took that away.</summary>
    protected virtual void BeforeDelete()
    {
    }
}
