/*
 * Reads the options, lets one player fight battle after battle in a headless game, and prints each
 * battle as it ends. The figures for that kind of player then decide the exit code: 0 when all
 * hold, 1 when one is missed.
 */
using System.Globalization;
using Tools.Headless;

namespace Tools.Playthrough;

/// <summary>Plays the campaign by clicks alone, and holds the result against the figures that the tables are tuned to.</summary>
internal static class PlaythroughTool
{
    /// <returns>The exit code, or null when the options make no sense.</returns>
    public static int? Run(string[] options)
    {
        var (idle, seed, waves) = (false, 1, Figures.LastWave);
        // An option without its value leaves a chunk of one, which matches no case and so ends in
        // null.
        foreach (string[] option in options.Chunk(2))
        {
            switch (option)
            {
                case ["--player", "steady" or "idle"]:
                    idle = option[1] == "idle";
                    break;
                // A failed parse sets the variable to 0, which does no harm because the default
                // case then returns.
                case ["--seed", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out seed):
                    break;
                case ["--waves", var text] when int.TryParse(text, CultureInfo.InvariantCulture, out waves) && waves > 0:
                    break;
                default:
                    return null;
            }
        }

        using var game = new HeadlessGame(new() { Seed = seed, Tutorial = true });
        var player = new Player(game, idle, new(seed));
        List<Battle> battles = [];
        Console.WriteLine(Battle.Heading);
        // The idle player stops at the first defeat, the only thing OfIdle measures; the steady
        // one fights on until held up for too long.
        while (game.Data.Wave <= waves && !(idle ? battles is [.., { Won: false }] : Figures.IsHopeless(battles)))
        {
            battles.Add(player.PlayNext());
            Console.WriteLine($"{battles.Count,6} {battles[^1]}");
        }

        var figures = idle ? Figures.OfIdle(battles, waves) : Figures.OfSteady(battles, waves, player.FirstSitting);
        Console.WriteLine($"\n{(idle ? "Idle" : "Steady")} player, seed {seed}: {game.Data.Wave - 1} waves won in {battles.Count} battles");
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
    }
}
