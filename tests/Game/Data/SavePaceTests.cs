using System.Text.Json.Nodes;
using Game.Audio;
using Game.Observables;
using Tests.Engine;
using Tests.Screens;

namespace Tests.Data;

/// <summary>
/// The store writes a value that keeps changing four times a second and never lets the disk fall more than a quarter
/// of a second behind; what a click changed is written in the next frame, and a launch that changed nothing writes nothing.
/// </summary>
public sealed class SavePaceTests : SaveFolderTest
{
    /// <summary>In the frames of the game with no window.</summary>
    private const int QuarterSecond = 10;

    private const int DragFrames = 8 * QuarterSecond;

    private readonly PretendDisk disk = new(DiskSystem.Unix);
    private readonly List<float> dragged = [];

    [Fact]
    public void A_dragged_volume_is_written_four_times_a_second_and_the_disk_is_never_a_quarter_second_behind()
    {
        using var game = Launch();
        game.Wait(1);
        int before = disk.Saves;

        for (int frame = 0; frame < DragFrames; frame++)
        {
            Drag(game);

            // A kill at this moment would find a value set at most a quarter of a second ago.
            float? onDisk = Volume();
            Assert.True(onDisk is { } volume && dragged.TakeLast(QuarterSecond + 1).Contains(volume), $"In frame {frame} of the drag the disk holds {onDisk?.ToText() ?? "no volume"}, {dragged[^1].ToText()} was set");
        }

        // Four a second, and one as the drag begins.
        Assert.InRange(disk.Saves - before, 2, 1 + (int)(4 * DragFrames * HeadlessGame.FrameTime));
        game.Step(QuarterSecond);
        Assert.Equal(dragged[^1], Volume());
    }

    [Fact]
    public void What_a_click_changed_is_on_disk_in_the_next_frame_while_a_setting_keeps_changing()
    {
        using var game = HudWorld.Start(data => data.Gold = 150, SaveStore = new(Folder, disk: disk));
        for (int frame = 0; frame < QuarterSecond + 1; frame++)
        {
            Drag(game);
        }

        // Just after a write of the drag, so that the store's pace would hold the next one back.
        game.Tap("UpgradeCastle");
        Drag(game);

        Assert.Equal((2, 50), (Record(Save)["castleLevel"]!.GetValue<int>(), Record(Save)["gold"]!.GetValue<int>()));
    }

    [Fact]
    public void The_last_change_is_written_when_the_game_is_closed()
    {
        var game = Launch();
        game.Wait(1);
        Drag(game);
        Drag(game);

        game.Dispose();

        Assert.Equal(dragged[^1], Volume());
    }

    [Fact]
    public void A_launch_that_changes_nothing_writes_nothing_and_the_backup_stays_the_record_before()
    {
        using (var first = Launch())
        {
            first.Data.GoldPlus(5);
            first.Step(2);
            first.Data.GoldPlus(5);
            first.Step(2);
        }

        // The agreement is ticked again, the castle screen shown, the settings and the record set as they were.
        var files = (File.ReadAllText(Save), File.ReadAllText(Backup));
        int before = disk.Saves;
        using var game = Launch();
        game.Wait(2);
        Assert.Equal(0, disk.Saves - before);
        Assert.Equal(files, (File.ReadAllText(Save), File.ReadAllText(Backup)));

        game.Data.GoldPlus(1);
        game.Step(2);
        Assert.Equal((11, files.Item1), (Gold(Save), File.ReadAllText(Backup)));
    }

    private static JsonNode Record(string path) => JsonNode.Parse((string)JsonNode.Parse(File.ReadAllText(path))![GameDataObservable.Key]!)!;

    private static long Gold(string path) => Record(path)["gold"]!.GetValue<long>();

    private float? Volume() => File.Exists(Save) ? (float?)JsonNode.Parse(File.ReadAllText(Save))!["BGMVol"] : null;

    /// <summary>One frame of a drag along the volume slider, which sets the volume and saves it at every move.</summary>
    private void Drag(HeadlessGame game)
    {
        float volume = 1 - ((dragged.Count + 1) / 100f);
        AudioManager.Instance.MusicVolume = volume;
        AudioManager.Instance.SaveBGMPreferences();
        game.Step();
        dragged.Add(volume);
    }

    private HeadlessGame Launch()
    {
        SaveStore?.Dispose();
        SaveStore = new(Folder, disk: disk);
        return new(SmallWorld.Options with { Store = SaveStore, StayOnTitle = false });
    }
}
