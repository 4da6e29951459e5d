/*
 * Makes saving fail in chosen ways and checks what the player reads, what is logged, and which
 * gold is in memory and on disk afterwards. Launch opens a FileStore on the test's folder and
 * starts a headless game over it. The failure comes either from BrokenDisk, which throws at the
 * step its Failure names, or from the real file system, where a folder stands in a file's place or
 * write permission is gone. The log lines collect in one list and the disk steps in another, so a
 * test can tell a new attempt from a new message. The base class closes the store and deletes the
 * folder at the end.
 */
using System.Text.Json.Nodes;
using Game.Observables;
using Xunit.Sdk;

namespace Tests.Data;

/// <summary>A save that cannot be written is said on screen until one is, and the progress held in memory is kept.</summary>
public sealed class SaveFailureTests : SaveFolderTest
{
    /// <summary>
    /// Handed to IOException as its HResult. The first must lead to the words for a full disk, the
    /// second to those for an unusable folder.
    /// </summary>
    private const int NoSpace = 28, Failing = 5;

    private readonly List<string> said = [];
    private readonly BrokenDisk disk = new();

    /// <summary>Each step that may fail, what the player is told, and the gold then on disk: the new file is renamed before the folder's flush.</summary>
    public static TheoryData<string, string, long> Failures => new()
    {
        { "no room for the new file", "磁盘空间已满", 100 },
        { "its flush to the disk", "存档目录无法使用", 100 },
        { "the rename refused", "没有写入权限", 100 },
        { "the folder's flush", "存档目录无法使用", 150 },
    };

    /// <summary>
    /// Names at which a folder is put where the store wants a file. The read-only case is not
    /// listed here, because its row has to be able to skip itself.
    /// </summary>
    public static TheoryData<string, string> Obstacles => new()
    {
        { "store.json.tmp", "存档目录无法使用" },
        { "store.backup.json", "存档目录无法使用" },
        { "store.backup.json.tmp", "存档目录无法使用" },
        { "store.lock", "存档目录无法使用" },
    };

    protected override void BeforeDelete()
    {
        // Deleting an entry takes write and execute permission on the folder that holds it, so the
        // owner gets all three bits back. Listing comes first and works because the tests take
        // away no more than the write bit.
        Array.ForEach(Directory.GetDirectories(Folder, "*", SearchOption.AllDirectories), path => SetMode(path, 0b111_000_000));
        SetMode(Folder, 0b111_000_000);
    }

    /// <summary>
    /// Gold goes 100, 150, 151. The first 100 is saved soundly, so a failed write has an older
    /// record to leave in place, and 150 must stay in memory whatever the disk holds.
    /// </summary>
    [Theory, MemberData(nameof(Failures))]
    public void A_failed_write_is_said_until_the_next_change_writes(string failure, string words, long onDisk)
    {
        using var game = Launch();
        game.Data.GoldPlus(100);
        game.Step(2);

        disk.Failure = failure;
        game.Data.GoldPlus(50);
        game.Step(2);
        Assert.Equal($"未能保存：{words}", game.Text("SaveNoticeReason"));
        Assert.Equal(Folder, game.Text("SaveNoticeFolder"));
        Assert.Equal((150, onDisk), (game.Data.Gold, GoldIn(Save)));
        Assert.False(File.Exists(Save + ".tmp"), "a file cut short or never renamed stays beside the save");
        Assert.Contains(said, line => line.Contains(words, StringComparison.Ordinal));

        game.Click("SaveBtn");
        Assert.Equal("操作失败！", game.TipText);

        // Nothing more is tried until something changes; the notice stays through it all, and the log hears it once.
        int tries = disk.Steps.Count;
        game.Wait(5);
        Assert.Equal((tries, true), (disk.Steps.Count, game.Shows("SaveNoticeCard")));
        // Adding nothing still counts as a change: the store tries again, shown by more steps,
        // while the log stays at one line because the same failure goes on.
        game.Data.GoldPlus(0);
        game.Step(2);
        Assert.Equal((true, 1), (disk.Steps.Count > tries, said.Count));

        disk.Failure = null;
        game.Data.GoldPlus(1);
        game.Step(2);
        Assert.Equal((false, 151), (game.Shows("SaveNoticeCard"), GoldIn(Save)));
        Assert.Equal("存档又能写入了。", said[^1]);
        Assert.Equal(2, said.Count);
    }

    [Fact]
    public void Each_name_holds_a_whole_record_at_every_step_and_the_folder_is_flushed_after_the_rename()
    {
        using var game = Launch();
        // Two saves are needed before watching: they leave 2 in the save and 1 in the backup, so
        // both names exist when the third save begins.
        for (int save = 0; save < 2; save++)
        {
            game.Data.GoldPlus(1);
            game.Step(2);
        }

        // Before and after each rename, both names hold a record that reads: the save, or the one before it.
        disk.Steps.Clear();
        // Runs on both sides of each rename. GoldIn gives 0 for a missing file, so a name that
        // vanished for a moment fails here too.
        disk.Watch = () => Assert.True(GoldIn(Save) >= 2 && GoldIn(Backup) >= 1);
        game.Data.GoldPlus(1);
        game.Step(2);

        // The new record is complete under a temporary name before either real name is touched,
        // and the backup is replaced before the save. Swapping the two renames would put the new
        // record where the old one is still needed.
        Assert.Equal(["write store.json.tmp", "link store.backup.json.tmp", "move store.backup.json", "move store.json", "sync"], disk.Steps);
        Assert.Equal((3, 2), (GoldIn(Save), GoldIn(Backup)));
    }

    [Theory, MemberData(nameof(Obstacles))]
    [ReadOnlyFolderRow("read-only", "没有写入权限")]
    public void A_real_folder_that_cannot_be_written_is_said_and_mended_without_a_loss(string obstacle, string words)
    {
        using (var first = Launch(real: true))
        {
            first.Data.GoldPlus(1092);
            first.Step(2);
        }

        // The lock is taken once, at the start; the other names are used at every write.
        string path = Path.Combine(Folder, obstacle);
        if (obstacle == "store.lock")
        {
            Block(path);
        }

        using var game = Launch(real: true);
        if (obstacle == "read-only")
        {
            // Read and execute without write: the save can still be read, but no name in the
            // folder can be created or replaced.
            SetMode(Folder, 0b101_000_000);
        }
        else if (obstacle != "store.lock")
        {
            Block(path);
        }

        game.Data.GoldPlus(803);
        game.Step(2);
        Assert.Equal($"未能保存：{words}", game.Text("SaveNoticeReason"));
        Assert.Equal((1895, 1092), (game.Data.Gold, GoldIn(Save)));

        // Permission returns first, since removing the obstacle needs it. In the read-only row no
        // entry has the obstacle's name, so there is nothing to delete.
        SetMode(Folder, 0b111_000_000);
        if (Directory.Exists(path))
        {
            Directory.Delete(path);
        }

        // No gold is added, so 1895 on disk (1092 + 803) comes from the progress kept in memory
        // during the failure. This holds for the lock as well, though it was blocked before the
        // launch.
        game.Data.GoldPlus(0);
        game.Step(2);
        Assert.False(game.Shows("SaveNoticeCard"));
        Assert.Equal(1895, GoldIn(Save));

        static void Block(string path)
        {
            // Deleting a missing file does nothing, while CreateDirectory would throw if a file
            // had the name. The folder stays empty, so a plain delete removes it later.
            File.Delete(path);
            Directory.CreateDirectory(path);
        }
    }

    [Fact]
    public void A_data_folder_that_is_a_file_is_said_and_no_game_is_lost()
    {
        string file = Path.Combine(Folder, "share");
        File.WriteAllText(file, "not a folder");
        // The path runs through a regular file, so no folder can be made there. Creating the store
        // must still succeed, for the notice is shown inside the game.
        SaveStore = new(Path.Combine(file, "Gatewarden"), said.Add, disk);
        using var game = new HeadlessGame(SmallWorld.Options with { Store = SaveStore, StayOnTitle = false });

        game.Data.GoldPlus(5);
        game.Step(2);

        Assert.Equal("未能保存：存档目录无法使用", game.Text("SaveNoticeReason"));
        Assert.Equal("not a folder", File.ReadAllText(file));
    }

    [Fact]
    public void A_folder_in_place_of_the_save_is_named_and_nothing_is_set_aside_or_begun()
    {
        Directory.CreateDirectory(Save);
        File.WriteAllText(Backup, new JsonObject { [GameDataObservable.Key] = SmallWorld.Record }.ToJsonString());

        var error = Assert.Throws<StartRefusedException>(() => new FileStore(Folder));

        Assert.Contains(Save, error.Message, StringComparison.Ordinal);
        // The lock file shows that the store had taken its lock before it refused. No damaged copy
        // appears, and the good backup is not played instead.
        Assert.Equal(["store.backup.json", "store.json", "store.lock"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Closing_while_the_save_fails_tries_once_more_and_logs_what_was_lost()
    {
        var game = Launch();
        disk.Failure = "no room for the new file";
        game.Data.GoldPlus(4321);
        game.Step(2);
        int tries = disk.Steps.Count;

        game.Dispose();
        SaveStore!.Dispose();
        // Cleared so that the base class does not dispose the store a second time.
        SaveStore = null;

        Assert.True(disk.Steps.Count > tries);
        string lost = Assert.Single(said, line => line.StartsWith("退出时存档仍未写入（磁盘空间已满）", StringComparison.Ordinal));
        // The record is a string inside JSON, so its quotes appear escaped in the logged line.
        Assert.Contains("""\"gold\":4321""", lost, StringComparison.Ordinal);
    }

    private static void SetMode(string path, int mode)
    {
        if (!OperatingSystem.IsWindows())
        {
            File.SetUnixFileMode(path, (UnixFileMode)mode);
        }
    }

    /// <summary>
    /// Parses twice, because the file is a JSON object that holds the record as a string of JSON. A
    /// missing file counts as 0.
    /// </summary>
    private static long GoldIn(string path) =>
        File.Exists(path) ? (long)JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(path))![GameDataObservable.Key]!)!["gold"]! : 0;

    private HeadlessGame Launch(bool real = false)
    {
        // An open store holds the folder's lock, so the earlier one must be closed before the next
        // is made.
        SaveStore?.Dispose();
        SaveStore = new(Folder, said.Add, real ? null : disk);
        return new(SmallWorld.Options with { Store = SaveStore, StayOnTitle = false });
    }

    /// <summary>
    /// The case of a read-only folder, which only a process that the system holds to the folder's mode can show. Where
    /// it may write anyway (as root, or on Windows, where the mode is not set this way), the case reports itself skipped.
    /// </summary>
    private sealed class ReadOnlyFolderRowAttribute : DataAttribute
    {
        /// <summary>
        /// Tries a real write once and keeps the answer for later rows. On Windows SetMode does
        /// nothing, so the write succeeds and the answer is true.
        /// </summary>
        private static readonly Lazy<bool> WritesAnyway = new(() =>
        {
            var probe = Directory.CreateTempSubdirectory("gatewarden-");
            try
            {
                SetMode(probe.FullName, 0b101_000_000);
                File.WriteAllText(Path.Combine(probe.FullName, "probe"), "");
                return true;
            }
            catch (UnauthorizedAccessException)
            {
                return false;
            }
            finally
            {
                // Restored before the delete, which could not remove a file from a read-only
                // folder.
                SetMode(probe.FullName, 0b111_000_000);
                probe.Delete(recursive: true);
            }
        });

        private readonly object[] row;

        public ReadOnlyFolderRowAttribute(params object[] row)
        {
            this.row = row;
            if (WritesAnyway.Value)
            {
                Skip = "This process may write into a read-only folder, so no write of it can be refused.";
            }
        }

        public override IEnumerable<object[]> GetData(System.Reflection.MethodInfo testMethod) => [row];
    }

    /// <summary>The real disk, with a step that fails on demand and a record of the steps taken.</summary>
    private sealed class BrokenDisk : Disk
    {
        /// <summary>
        /// Compared with the exact texts used in Failures. Null, or a text that matches no step,
        /// lets everything through.
        /// </summary>
        public string? Failure { get; set; }

        public Action? Watch { get; set; }

        /// <summary>
        /// Each step is noted before it can throw, so a failed attempt also raises the count.
        /// </summary>
        public List<string> Steps { get; } = [];

        public override void WriteWhole(string path, Action<Stream> write)
        {
            Steps.Add($"write {Path.GetFileName(path)}");
            if (Failure == "no room for the new file")
            {
                throw new IOException("No space left on device", NoSpace);
            }

            // The file is already written when the flush fails, so a temporary file is left that
            // the store has to remove.
            base.WriteWhole(path, write);
            if (Failure == "its flush to the disk")
            {
                throw new IOException("Input/output error", Failing);
            }
        }

        public override void Link(string file, string name)
        {
            Steps.Add($"link {Path.GetFileName(name)}");
            base.Link(file, name);
        }

        public override void Move(string from, string to, bool overwrite)
        {
            Watch?.Invoke();
            Steps.Add($"move {Path.GetFileName(to)}");
            // The backup is renamed first, so a refusal stops the save there and store.json is not
            // reached.
            if (Failure == "the rename refused")
            {
                throw new UnauthorizedAccessException("Permission denied");
            }

            base.Move(from, to, overwrite);
            Watch?.Invoke();
        }

        public override void SyncFolder(string folder)
        {
            Steps.Add("sync");
            if (Failure == "the folder's flush")
            {
                throw new IOException("Input/output error", Failing);
            }

            base.SyncFolder(folder);
        }
    }
}
