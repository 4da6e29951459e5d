/*
 * Checks what a launch makes of the files it finds, and how later saves treat them. Tests write
 * the save and backup by hand, mostly from SmallWorld's record whole or damaged, then call Launch
 * and compare the toast, the gold and the files left in the folder. A damaged save gives way to
 * the backup or to a new game and is kept aside, while a save of another version, or a folder
 * another store has open, refuses the start. Launch closes the previous store first, so values
 * read after a second launch come from the disk.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Game.Observables;

namespace Tests.Data;

public sealed class SaveFileTests : SaveFolderTest
{
    /// <summary>
    /// Must stay above Damage: static fields are set in the order they are written, and Damage cuts
    /// and edits this text.
    /// </summary>
    private static readonly string Good = Stored(SmallWorld.Record);

    /// <summary>
    /// File texts by kind of damage. The edited ones replace an exact piece of SmallWorld's record;
    /// if that piece is reworded there, the replacement finds nothing and the row holds a sound
    /// save.
    /// </summary>
    private static readonly Dictionary<string, string> Damage = new()
    {
        ["file cut short"] = Good[..300],
        ["file zero-filled"] = new('\0', 900),
        ["file empty"] = "",
        ["record null"] = $$"""{"{{GameDataObservable.Key}}":null}""",
        ["record a number"] = $$"""{"{{GameDataObservable.Key}}":7}""",
        ["record empty"] = Stored(""),
        ["record under another key"] = Good.Replace(GameDataObservable.Key, "OTHER"),
        ["record cut short"] = Stored(SmallWorld.Record[..300]),
        ["record without members"] = Stored("{}"),
        ["member missing"] = Edited("\"worker\":", "\"other\":"),
        ["member null"] = Edited("[1772380800000,0,0,0,0,0,0]", "null"),
        ["member of another type"] = Edited("12.0", "\"12\""),
        ["element null"] = Edited("""{"Level":1},""", "null,"),
        ["unknown hero owned"] = Edited("""{"code":9,""", """{"code":987,"""),
        ["unknown hero placed"] = Edited("\"code\":9}", "\"code\":987}"),
    };


    /// <summary>
    /// Passes the names alone, so a failing row is reported by its kind and the text is looked up
    /// in the test.
    /// </summary>
    public static TheoryData<string> KindsOfDamage => [.. Damage.Keys];

    [Fact]
    public void Values_are_on_disk_by_the_end_of_their_frame_and_the_file_before_is_the_backup()
    {
        using (var game = Launch())
        {
            game.Data.GoldPlus(5);
            game.Step();
            // Both settings are set before the frame that writes the second 5 gold, so they share
            // its write. A write of their own would move 10 into the backup.
            game.Store.SetInt("whole", 3);
            game.Store.SetFloat("part", 0.3f);
            game.Data.GoldPlus(5);
            game.Step();
            Assert.Equal((10, 5), (GoldIn(Save), GoldIn(Backup)));
        }

        using var again = Launch();
        Assert.Equal((10, 3, 0.3f), (again.Data.Gold, again.Store.GetInt("whole"), again.Store.GetFloat("part")));
        Assert.False(again.Shows("ToastText"));
    }

    [Theory, MemberData(nameof(KindsOfDamage))]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_played(string kind)
    {
        File.WriteAllText(Save, Damage[kind]);
        File.WriteAllText(Backup, Good);

        using var game = Launch();

        Assert.Contains("已从备份恢复", game.Text("ToastText"));
        Assert.Equal(Damage[kind], File.ReadAllText(Path.Combine(Folder, "store.damaged-1.json")));
        Assert.Equal((12345678901, 12345678901, 12345678901), (game.Data.Gold, GoldIn(Save), GoldIn(Backup)));

        // The potion counts once, although the damaged record wore it too.
        Assert.Equal(320, game.State.MaxHp);
    }

    /// <summary>A setter or a constructor of the record that refuses a value may see its error wrapped, by reflection among others.</summary>
    [Fact]
    public void A_refused_value_is_damage_inside_whatever_wraps_it_and_a_fault_of_the_game_is_not()
    {
        // The refusal sits two wrappers deep and must come back as the same object. An
        // ArgumentOutOfRangeException in the same kind of wrapper gives null.
        var refusal = new KeyNotFoundException("Castle/Units has no unit of code 987.");

        Assert.Same(refusal, RecordJson.DamageIn(new TargetInvocationException(new AggregateException(refusal))));
        Assert.Null(RecordJson.DamageIn(new TargetInvocationException(new ArgumentOutOfRangeException("index"))));
    }

    [Fact]
    public void Without_a_good_backup_a_new_game_begins_and_every_damaged_file_is_kept()
    {
        // Takes the first number beforehand, so the two files damaged now must find other names
        // and not replace it.
        File.WriteAllText(Path.Combine(Folder, "store.damaged-1.json"), "earlier");
        File.WriteAllText(Save, Damage["member null"]);
        File.WriteAllText(Backup, "{");

        using var game = Launch();

        Assert.Contains("已开始新游戏", game.Text("ToastText"));
        Assert.Equal(0, game.Data.Gold);
        Assert.Equivalent(new[] { "earlier", Damage["member null"], "{" }, Directory.GetFiles(Folder, "*damaged*").Select(File.ReadAllText), strict: true);
    }

    [Fact]
    public void Another_versions_save_is_refused_and_left_untouched()
    {
        // The gold is of the wrong type as well, yet the version decides: the start is refused,
        // and the file is neither set aside as damaged nor replaced by the good backup.
        string future = Stored("""{"gold":"plenty","version":"2.0"}""");
        File.WriteAllText(Save, future);
        File.WriteAllText(Backup, Good);

        var error = Assert.Throws<AggregateException>(Launch);
        // The store was assigned before the launch failed and is still open. A changed setting and
        // the end of the stage must not make it write over the newer save.
        SaveStore!.SetInt("a setting", 1);
        Stage.Current.Dispose();

        Assert.Contains("2.0", Assert.IsType<StartRefusedException>(error.InnerException).Message);
        Assert.Equal((future, Good), (File.ReadAllText(Save), File.ReadAllText(Backup)));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole_and_the_next_save_tries_again()
    {
        File.WriteAllText(Save, Good);
        // A folder under the temporary name blocks each write until it is deleted. The 9 gold then
        // reaches the file: 12345678901 + 9 = 12345678910.
        var obstacle = Directory.CreateDirectory(Save + ".tmp");
        using var game = Launch();

        game.Data.GoldPlus(9);
        game.Wait(1);
        Assert.False(game.Data.SaveNow());
        Assert.Equal(Good, File.ReadAllText(Save));

        obstacle.Delete();
        Assert.True(game.Data.SaveNow());
        Assert.Equal(12345678910, GoldIn(Save));
    }

    [Fact]
    public void A_save_that_was_out_of_reach_at_the_start_is_never_written_over()
    {
        using var game = Launch();
        // The save turns up after the launch found none, so the game has not read it, and writing
        // would destroy progress it knows nothing of.
        File.WriteAllText(Save, Good);

        Assert.False(game.Data.SaveNow());
        Assert.Equal(Good, File.ReadAllText(Save));
    }

    [Fact]
    public void Settings_stored_before_the_first_save_are_no_damage()
    {
        Array.ForEach([Save, Backup], path => File.WriteAllText(path, """{"BGMMute":0}"""));

        using var game = Launch();

        // The default of 1 differs from the stored 0, so 0 proves that the setting was read.
        Assert.Equal((false, 0), (game.Shows("ToastText"), game.Store.GetInt("BGMMute", 1)));
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_goes_on_saving()
    {
        using var game = Launch();

        Assert.Throws<StartRefusedException>(() => new FileStore(Folder));

        // The refused second store must leave the first one's lock in force.
        Assert.True(game.Data.SaveNow());
    }

    private static string Stored(string record) => new JsonObject { [GameDataObservable.Key] = record }.ToJsonString();

    /// <summary>
    /// Edits the bare record before wrapping it, because its quotes are escaped once it is a string
    /// inside the file.
    /// </summary>
    private static string Edited(string part, string replacement) => Stored(SmallWorld.Record.Replace(part, replacement));

    private static long GoldIn(string path) => (long)JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(path))![GameDataObservable.Key]!)!["gold"]!;

    private HeadlessGame Launch()
    {
        SaveStore?.Dispose();
        // Assigns the store before the game is built, so that the test can reach and close it even
        // when the launch throws.
        return new(SmallWorld.Options with { Store = SaveStore = new(Folder) });
    }
}
