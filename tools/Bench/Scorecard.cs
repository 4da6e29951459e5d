/*
 * Collects measured figures and their upper limits through Add, then Print writes them in the
 * order added and returns the overall verdict. The static helpers reduce samples, or a process's
 * memory, to one number.
 */
using System.Diagnostics;

namespace Tools.Bench;

/// <summary>The figures measured, each with the most that it may be.</summary>
internal sealed class Scorecard
{
    private readonly List<(string Figure, double Value, double Goal, string Unit, string Detail)> rows = [];

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        double[] sorted = [.. values.Order()];
        // Nearest rank, with no interpolation: 4 samples at 50 percent give rank 2, index 1, the
        // lower middle one. An empty input or a percent of 0 gives index -1 and throws.
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double PeakMegabytes(Process process) => Math.Round(process.PeakWorkingSet64 / 1e6);

    public void Add(string figure, double value, double goal, string unit, string detail = "") => rows.Add((figure, value, goal, unit, detail));

    /// <summary>False when a goal is missed.</summary>
    public bool Print()
    {
        Console.WriteLine($"{"figure",-46}{"measured",10}{"at most",15}");
        foreach (var (figure, value, goal, unit, detail) in rows)
        {
            Console.WriteLine($"{figure,-46}{value,10:0.##} {unit,-6}{goal,8:0.##} {unit,-6}{(value <= goal ? "ok" : "MISSED"),-8}{detail}");
        }

        Console.WriteLine($"{Environment.ProcessorCount} cores, load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]}");
        // A value equal to its goal passes, as in the table above, and an empty card returns true.
        return rows.TrueForAll(row => row.Value <= row.Goal);
    }
}
