/*
 * Builds short effects as mixes of layers, each given as a sound, a start in seconds and a level
 * in decibels. Three of the recipes draw on Bubble, a gliding blip, or Puff, a burst of darkening
 * noise. SoundBank calls the recipes and sets their final loudness.
 */
using Tools.Sounds.Synthesis;
using static Tools.Sounds.Synthesis.Waveform;
using static Tools.Sounds.Synthesis.Sources;

namespace Tools.Sounds.Effects;

/// <summary>Four comic ends, any of which suits any monster.</summary>
internal static class MonsterSounds
{
    public static Waveform Pop() => Mix(
        (Bubble(0.09, 240, 900), 0, 0), (Bubble(0.07, 520, 1400), 0.065, -9), (Puff(0.1, 1800), 0, -11));

    /// <summary>
    /// The square root hurries the pitch arc: it climbs from 430 to 850 hertz by 0.0475 seconds, a
    /// quarter of the way, then sinks back to 430.
    /// </summary>
    public static Waveform Squeak() => Mix(
        (Tone(0.19, time => 430 + 420 * Math.Sin(Math.PI * Math.Sqrt(time / 0.19)), Sawtooth(9))
            .BandPass(Glide(2000, 700, 0.08), 1.5).Fade(0.012, 0.11), 0, 0),
        (Puff(0.12, 1400), 0, -9));

    public static Waveform Splat() => Mix(
        (Noise(0.17).BandPass(Glide(2400, 380, 0.045), 4).Times(time => Wobble(time, 55, 0.7)).Struck(0.004).Drive(2), 0, 0),
        (Bubble(0.12, 320, 110), 0, -2), (Bubble(0.05, 400, 800), 0.11, -13));

    public static Waveform Boing() => Mix(
        (Tone(0.24, time => (200 + 220 * Math.Exp(-time / 0.1)) * Wobble(time, 27, 0.16), 1, 0.5, 0.35, 0.15, 0.08).Struck(0.004), 0, 0),
        (Ring(0.08, 740, (1, 1, 0.015), (2.4, 0.6, 0.01)), 0, -8));

    private static Waveform Bubble(double seconds, double fromHertz, double toHertz) =>
        Tone(seconds, Glide(fromHertz, toHertz, seconds / 2), 1, 0.2).Struck(0.006);

    private static Waveform Puff(double seconds, double hertz) => Noise(seconds).LowPass(Glide(hertz, 400, seconds / 2)).Struck(0.005);
}
