/*
 * Checks a log that stamps its lines, keeps an older file beside the current one, and holds back
 * what it cannot write. A fake clock and a 200-byte limit make the first test exact, and a file
 * standing where a folder is needed makes the second fail on demand.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tests.Engine;

public sealed class LogFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("gatewarden-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Lines_carry_their_time_and_the_two_files_stay_within_their_size()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 4, 0, 0, TimeSpan.Zero));
        var log = new LogFile(Path.Combine(folder, "Gatewarden"), clock, limit: 200);
        for (int line = 1; line <= 12; line++)
        {
            Assert.True(log.Write($"存档写入失败：磁盘空间已满 {line}"));
            clock.Advance(TimeSpan.FromSeconds(1));
        }

        string[] current = File.ReadAllLines(log.Path), previous = File.ReadAllLines(Path.Combine(folder, "Gatewarden", "log.1.txt"));
        Assert.All([log.Path, Path.Combine(folder, "Gatewarden", "log.1.txt")], path => Assert.InRange(new FileInfo(path).Length, 1, 200));
        Assert.Equal("2026-03-02 04:00:11 +00:00 存档写入失败：磁盘空间已满 12", current[^1]);
        // The numbers run on from the older file to the current one, so no line is lost between
        // them: 9 to 12 would be 12 − 9 + 1 = 4 lines.
        Assert.Equal(current.Length + previous.Length, int.Parse(current[^1].Split(' ')[^1]) - int.Parse(previous[0].Split(' ')[^1]) + 1);
    }

    [Fact]
    public void Lines_that_cannot_be_written_wait_for_the_first_that_can()
    {
        string share = Path.Combine(folder, "share");
        // The log's folder cannot be created beneath a file, so writing fails until this one is
        // deleted.
        File.WriteAllText(share, "");
        var log = new LogFile(Path.Combine(share, "Gatewarden"), TimeProvider.System);

        Assert.False(log.Write("存档写入失败"));
        File.Delete(share);
        Assert.True(log.Write("存档又能写入了"));

        Assert.Equal(["存档写入失败", "存档又能写入了"], File.ReadAllLines(log.Path).Select(line => line.Split(' ')[^1]));
    }
}
