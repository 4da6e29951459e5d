/*
 * Turns a Note into a waveform, which Score caches by instrument and note and places on its loop.
 * The plucked voices go through Pluck, and Pluck, the flute and the fiddle take their pitch over
 * time from Sung; the others set it directly. Sounds run past the note's length so that their
 * tails overlap what follows.
 */
using Tools.Sounds.Synthesis;
using static Tools.Sounds.Synthesis.Sources;

namespace Tools.Sounds.Music;

/// <summary>The pitched instruments.</summary>
internal static class Instruments
{
    /// <summary>
    /// The string rings for at least 1.5 seconds however short the note: 0.33 seconds gives 1.5,
    /// and 2 seconds gives 2.5.
    /// </summary>
    public static Waveform Zither(Note note) =>
        Pluck(note, ring: Math.Max(1.5, note.Seconds + 0.5), sustain: 0.75, point: 0.14).Resonate(420, 1.2, 1.4);

    /// <summary>Drier and brighter than the zither, for quick repeated notes.</summary>
    public static Waveform Lute(Note note) =>
        Pluck(note, ring: note.Seconds + 0.22, sustain: 0.3, point: 0.09).Resonate(1900, 1.5, 1.6);

    public static Waveform Bass(Note note) =>
        Ring(note.Seconds + 0.08, note.Hertz, (1, 1, 0.9), (2, 0.6, 0.6), (3, 0.32, 0.35), (4, 0.16, 0.2), (5, 0.08, 0.12), (6, 0.05, 0.08))
            .Fade(0.006, 0.05);

    public static Waveform Flute(Note note)
    {
        var seconds = note.Seconds + 0.06;
        var pitch = Sung(note, slide: 0.04, vibrato: 0.006);
        return Waveform.Mix(
                (Tone(seconds, pitch, 1, 0.32, 0.24, 0.07, 0.07, 0.025, 0.02, 0.008), 0, 0),
                (Noise(seconds).BandPass(time => pitch(time) * 2, 6), 0, -25),
                (Noise(0.07).BandPass(2800, 1.2).LowPass(6000).Struck(0.012), 0, -25))
            .Times(time => Swell(time, seconds) * Wobble(time, 5.3, 0.08 * Math.Min(1, time)))
            .Fade(0.035, Math.Max(0.08, seconds / 5));
    }

    /// <summary>The two-stringed fiddle, whose small skin-covered body gives it a nasal voice.</summary>
    public static Waveform Fiddle(Note note)
    {
        var seconds = note.Seconds + 0.07;
        return Waveform.Mix(
                (Tone(seconds, Sung(note, slide: 0.06, vibrato: 0.011), Sawtooth(18)), 0, 0),
                (Noise(seconds).BandPass(2400, 1), 0, -32))
            .Resonate(950, 2.5, 2.2).Resonate(2300, 3, 1.8).HighPass(240).LowPass(3600)
            .Times(time => Swell(time, seconds))
            .Fade(Math.Min(0.07, seconds / 5), Math.Max(0.09, seconds / 5));
    }

    /// <summary>The mouth organ: soft reeds that hold chords.</summary>
    public static Waveform Reeds(Note note)
    {
        var seconds = note.Seconds + 0.3;
        double[] harmonics = [1, 0.35, 0.3, 0.12, 0.1, 0.04];
        // The two detuned reeds beat slowly: for 440 hertz they sound at 439.56 and 441.32, about
        // 1.8 beats a second. The second is quieter, so they never cancel out.
        return Waveform.Mix(
                (Tone(seconds, _ => note.Hertz * 0.999, harmonics), 0, 0),
                (Tone(seconds, _ => note.Hertz * 1.003, harmonics), 0, -9))
            .Fade(0.25, 0.4);
    }

    public static Waveform Horn(Note note) =>
        Tone(note.Seconds + 0.06, time => note.Hertz * (1 - 0.04 * Math.Exp(-time / 0.02)) * Wobble(time, 5.5, 0.003), Sawtooth(20))
            .LowPass(Glide(500, 2600, 0.05)).Resonate(1200, 2, 1.7)
            .Fade(0.02, Math.Max(0.07, note.Seconds / 3));

    public static Waveform Chime(Note note) =>
        Ring(note.Seconds + 0.7, note.Hertz, (1, 1, 0.3), (2, 0.2, 0.2), (2.76, 0.25, 0.1), (5.4, 0.1, 0.04));

    /// <summary>
    /// The point is where the string is plucked, and harmonics that are still there come out weak:
    /// at 0.14, the seventh is scaled by only about 0.06. With a sustain of 0.75 at 440 hertz, the
    /// decay falls from 0.63 for the first mode to 0.09 for the twentieth.
    /// </summary>
    private static Waveform Pluck(Note note, double ring, double sustain, double point)
    {
        // A stiff string's overtones run slightly sharp, and the high ones die first.
        var modes = Enumerable.Range(1, 20).Select(n => (
            n * Math.Sqrt(1 + 0.00008 * n * n),
            Math.Sin(Math.PI * n * point) / Math.Pow(n, 1.35),
            sustain / (0.8 + n * note.Hertz / 1100)));
        // With its hertz set to 1, the note makes Sung return a ratio, which Bend applies to a
        // string that Ring has already tuned.
        var pitch = Sung(note with { Hertz = 1 }, slide: 0.06, vibrato: note.Seconds > 0.6 ? 0.006 : 0);
        return Waveform.Mix(
            (Ring(ring, note.Hertz, modes).Bend(pitch).Fade(0.002, 0.05), 0, 0),
            (Noise(0.015).BandPass(3000, 1).Struck(0.001), 0, -28));
    }

    /// <summary>The pitch as a player shapes it: the slide first, and a vibrato that grows on long notes.</summary>
    private static Curve Sung(Note note, double slide, double vibrato)
    {
        // The factor 0.891 is a whole tone down, so a slid 440 starts at 392. The vibrato is nil
        // until 0.15 seconds and full at 0.5, so quick notes stay plain.
        var centre = Glide(note.Hertz * (note.Slid ? 0.891 : 1), note.Hertz, slide);
        return time => centre(time) * Wobble(time, 5.6, vibrato * Math.Clamp((time - 0.15) / 0.35, 0, 1));
    }

    /// <summary>
    /// The level rises from 0.75 to 1 a quarter of the way through, then falls back. The callers
    /// pass the lengthened duration, so the tail stays within the arc.
    /// </summary>
    private static double Swell(double time, double seconds) => 0.75 + 0.25 * Math.Sin(Math.PI * Math.Sqrt(time / seconds));
}
