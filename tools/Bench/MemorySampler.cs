namespace Tools.Bench;

/// <summary>
/// Reads a process's private memory every so often, and keeps the most. That is its anonymous memory, what it
/// allocated itself; the system's peak also counts the pages of the libraries that it maps, the graphics driver's
/// and the runtime's, which are not ours to shrink.
/// </summary>
internal sealed class MemorySampler : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    private readonly string status;
    private readonly Timer timer;
    private long mostKilobytes;

    public MemorySampler(int processId)
    {
        status = $"/proc/{processId}/status";
        Sample();
        timer = new(_ => Sample(), null, Interval, Interval);
    }

    /// <summary>The most seen so far, in the units of <see cref="Scorecard.PeakMegabytes"/>.</summary>
    public double PeakMegabytes
    {
        get
        {
            Sample();
            return Math.Round(Interlocked.Read(ref mostKilobytes) * 1024 / 1e6);
        }
    }

    public void Dispose() => timer.Dispose();

    private void Sample()
    {
        long kilobytes = 0;
        try
        {
            foreach (string line in File.ReadLines(status))
            {
                if (line.StartsWith("RssAnon:", StringComparison.Ordinal))
                {
                    kilobytes = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
                }
            }
        }
        catch (IOException)
        {
            // The process has ended.
            return;
        }

        for (long most = Interlocked.Read(ref mostKilobytes); kilobytes > most; most = Interlocked.Read(ref mostKilobytes))
        {
            Interlocked.CompareExchange(ref mostKilobytes, kilobytes, most);
        }
    }
}
