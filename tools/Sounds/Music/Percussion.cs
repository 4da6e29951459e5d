/*
 * Builds each stroke from decaying Ring modes, filtered Noise or both, with Plate supplying
 * crowded modes for the cymbal and the gong. In the drum, cymbal and gong the decay times scale
 * with the requested seconds, so a longer stroke dies away in proportion.
 */
using Tools.Sounds.Synthesis;
using static Tools.Sounds.Synthesis.Sources;

namespace Tools.Sounds.Music;

/// <summary>Drums, wood and bronze.</summary>
internal static class Percussion
{
    /// <summary>
    /// The bend starts the skin half as high again and lets it settle within 0.018 seconds: an 82
    /// hertz drum falls from 123.
    /// </summary>
    public static Waveform Drum(double hertz, double seconds) => Waveform.Mix(
        (Ring(seconds, hertz, (1, 1, seconds / 5), (1.59, 0.6, seconds / 8), (2.14, 0.5, seconds / 10), (2.65, 0.35, seconds / 14), (3.5, 0.25, seconds / 20))
            .Bend(Glide(1.5, 1, 0.018)).Drive(1.6).HighPass(35), 0, 0),
        (Noise(0.05).BandPass(1100, 0.8).LowPass(4000).Struck(0.001), 0, -18));

    public static Waveform WoodBlock(double hertz) => Waveform.Mix(
        (Ring(0.11, hertz, (1, 1, 0.02), (1.72, 0.3, 0.011), (2.9, 0.2, 0.007), (4.3, 0.08, 0.004)), 0, 0),
        (Noise(0.012).BandPass(2600, 1).Struck(0.001), 0, -20));

    public static Waveform Shaker() => Noise(0.09).BandPass(6500, 1.5).LowPass(10000).Struck(0.014);

    public static Waveform Cymbal(double seconds) => Waveform.Mix(
        (Ring(seconds, 520, Plate(70, 20, seconds / 4)).HighPass(1500), 0, 0),
        (Noise(seconds).BandPass(5500, 0.8).LowPass(10000).Struck(), 0, -2));

    /// <summary>A gong sinks in pitch as it dies, and its shimmer blooms a moment after the blow.</summary>
    public static Waveform Gong(double hertz, double seconds) => Waveform.Mix(
            (Ring(seconds, hertz, (1, 1, seconds / 4), (1.012, 0.3, seconds / 4), (1.51, 0.5, seconds / 5), (2.02, 0.6, seconds / 5), (2.93, 0.4, seconds / 7), (4.1, 0.3, seconds / 9)), 0, 0),
            (Ring(seconds, hertz * 4, Plate(48, 9, seconds / 4)).Fade(0.14, 0.1), 0, -7))
        .Bend(Glide(1.05, 1, 0.25));

    /// <summary>The crowded, unrelated modes of a metal plate, from its pitch up to a multiple of it.</summary>
    private static IEnumerable<(double, double, double)> Plate(int count, double span, double decay)
    {
        // Seeding with the count gives the same plate on each enumeration and each run.
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // One mode falls at random in each of count equal steps of pitch, which spreads them
            // over the whole span: 70 modes over a span of 20 from 520 hertz reach towards 10400.
            var ratio = Math.Pow(span, (i + random.NextDouble()) / count);
            yield return (ratio, (random.NextDouble() * 2 - 1) / Math.Sqrt(ratio), decay / Math.Pow(ratio, 0.3));
        }
    }
}
