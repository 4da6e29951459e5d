using System.Globalization;
using Tools.Headless;

namespace Tools.Soak;

/// <summary>Lets a careless player loose on new and late saves. One seed gives one run, so a find can be replayed.</summary>
internal static class SoakTool
{
    /// <summary>Long enough for a new player to come out of the tutorial.</summary>
    private const int FramesForOneSave = 125_000;

    /// <summary>Null when the options make no sense.</summary>
    public static (int Seed, int Frames)? Parse(string[] options, int seed = 1, int frames = 500_000) => options switch
    {
        [] => (seed, frames),
        ["--seed", var text, .. var rest] when Number(text) is { } number => Parse(rest, number, frames),
        ["--frames", var text, .. var rest] when Number(text) is int number and > 0 => Parse(rest, seed, number),
        _ => null,
    };

    public static int Run(int seed, int frames)
    {
        var (random, totals) = (new Random(seed), new Totals());
        int saves = Math.Max(frames / FramesForOneSave, 2);
        try
        {
            for (int save = 1; save <= saves; save++)
            {
                using var trial = new Trial(new GameOptions { Seed = random.Next(), Save = save % 2 == 0 ? data => LateSave.Fill(data, random) : null }, totals);
                new CarelessPlayer(trial, totals, random).PlayUntil((long)frames * save / saves);
            }
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"seed {seed}, frame {totals.Frames}: {(error is SoakFailureException ? error.Message : error)}");
            Console.Error.WriteLine($"last actions: {totals.Trail}");
            return 1;
        }

        Console.WriteLine($"seed {seed}: {totals.Frames} frames clean");
        Console.Write(totals);
        return 0;
    }

    private static int? Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) ? number : null;
}
