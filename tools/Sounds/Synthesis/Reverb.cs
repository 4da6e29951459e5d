/*
 * Gives a sound a decaying echo, mixed beneath it or alone. The lengthened input is band-limited,
 * smeared by chained all-pass stages, then fed through cross-coupled delay lines. Their state is
 * local to each call and relies on Map visiting samples in order.
 */
namespace Tools.Sounds.Synthesis;

/// <summary>A courtyard's echo: eight delay lines that feed one another.</summary>
internal static class Reverb
{
    private static readonly int[] Delays = [1087, 1361, 1663, 1949, 2311, 2687, 3067, 3541];
    private static readonly int[] Diffusers = [149, 233, 379, 557];

    /// <summary>The sound with its echo under it.</summary>
    public static Waveform InRoom(this Waveform sound, double seconds, double decibels) =>
        Waveform.Mix((sound, 0, 0), (sound.Echo(seconds), 0, decibels));

    /// <summary>The echo alone, falling 60 dB in the given time. Rooms of different sizes give unrelated echoes, one for each ear.</summary>
    public static Waveform Echo(this Waveform sound, double seconds, double size = 1)
    {
        var input = Waveform.Silence(sound.Seconds + seconds);
        input.Add(sound, 0, 1);
        var lines = Delays.Select(delay => new double[(int)(delay * size)]).ToArray();
        // A line loses its share of the 60 dB per pass: 1087 samples at one second give -1.48 dB,
        // a factor of 0.84.
        var losses = lines.Select(line => Level.Gain(-60.0 * line.Length / Waveform.Rate / seconds)).ToArray();
        var heard = new double[lines.Length];
        var now = 0;
        return Diffusers.Aggregate(input.HighPass(180).LowPass(6000), Diffuse).Map((sample, _) =>
        {
            double sum = 0, echo = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                heard[i] = double.Lerp(heard[i], lines[i][now % lines[i].Length] * losses[i], 0.7);
                sum += heard[i];
                echo += i % 2 == 0 ? heard[i] : -heard[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                // Shuffling the lines and subtracting a quarter of their sum preserves energy, so
                // decay comes only from the losses and smoothing above. It needs the complete sum,
                // hence a second loop.
                lines[i][now % lines[i].Length] = sample + heard[(i + 3) % lines.Length] - sum * 2 / lines.Length;
            }

            now++;
            return echo / 6;
        });
    }

    private static Waveform Diffuse(Waveform sound, int delay)
    {
        var line = new double[delay];
        var now = 0;
        return sound.Map((sample, _) =>
        {
            ref var slot = ref line[now++ % delay];
            var delayed = slot;
            // A lone 1 emerges as -0.6, then 0.64 and 0.384 at successive delays.
            slot = sample + 0.6 * delayed;
            return delayed - 0.6 * slot;
        });
    }
}
