namespace Tests;

/// <summary>A second copy of the game is kept out of the save's folder, whether or not the folder takes the lock's file.</summary>
public sealed class FolderLockTests : IDisposable
{
    private readonly string writable = Directory.CreateTempSubdirectory("gatewarden-lock-").FullName;

    public void Dispose() => Directory.Delete(writable, recursive: true);

    /// <summary>The system's folder of processes refuses a new file even to its administrator, as a read-only folder does.</summary>
    [Theory]
    [InlineData("a folder that takes the lock's file")]
    [InlineData("a folder that refuses it")]
    public void A_second_copy_is_refused_in_words_until_the_first_has_quit(string kind)
    {
        string folder = kind == "a folder that refuses it" ? "/proc" : writable;
        using (var first = new FileStore(folder))
        {
            var error = Assert.Throws<StartRefusedException>(() => new FileStore(folder));
            Assert.Equal($"游戏已经在运行，存档目录正被使用：{folder}", error.Message);
        }

        new FileStore(folder).Dispose();
    }
}
