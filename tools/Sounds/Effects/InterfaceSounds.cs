using Tools.Sounds.Music;
using Tools.Sounds.Synthesis;
using static Tools.Sounds.Music.Instruments;
using static Tools.Sounds.Music.Percussion;
using static Tools.Sounds.Synthesis.Waveform;
using static Tools.Sounds.Synthesis.Sources;

namespace Tools.Sounds.Effects;

/// <summary>Buttons, purchases and fanfares. Each layer of a mix is a sound, its start in seconds and its level in decibels.</summary>
internal static class InterfaceSounds
{
    /// <summary>Two taps of wood, rising.</summary>
    public static Waveform Click() => Mix((WoodBlock(880), 0, -2), (WoodBlock(1319), 0.04, 0));

    /// <summary>Two duller taps, falling.</summary>
    public static Waveform Close() => Mix((WoodBlock(659), 0, -1), (WoodBlock(440), 0.065, 0), (Drum(220, 0.12), 0.065, -9));

    /// <summary>Coins dropped on a counter.</summary>
    public static Waveform Coins() => Mix(
        (Coin(2349, 0.12), 0, -3), (Coin(2960, 0.1), 0.045, -6), (Coin(2637, 0.12), 0.08, -5), (Coin(3136, 0.36), 0.13, 0),
        (Crackle(0.16, 90).BandPass(5000, 1.5).Struck(), 0, -14));

    /// <summary>A scroll unrolled, and a brush of strings.</summary>
    public static Waveform Unroll() => Mix(
        (Noise(0.2).BandPass(Glide(700, 3600, 0.12), 1.6).Times(time => Wobble(time, 38, 0.5)).Fade(0.07, 0.11), 0, -4),
        (Phrase.Of(Lute, 0, 0.045, "2 5 6 2'"), 0.05, 0));

    public static Waveform LevelUp() => Mix(
        (Phrase.Of(Lute, 0, 0.05, "1 2 3 5 6 1' 2' 3'"), 0, -2),
        (Phrase.Of(Chime, 1, 0.09, "5 1' 3' -"), 0.4, 0),
        (Phrase.Of(Flute, 1, 0.09, "5 1' - - - -"), 0.4, -4)).InRoom(1, -12);

    public static Waveform Win() => Mix(
        (Phrase.Of(Horn, 0, 0.13, "5, 6, 1 3 - 2 3 5 - 6 - 1' - - - - - -"), 0, 0),
        (Phrase.Of(Flute, 1, 0.13, "5, 6, 1 3 - 2 3 5 - 6 - 1' - - - - - -"), 0, -5),
        (Phrase.Of(Horn, -1, 0.13, ". . . 1 - - - 2 - - - 3 - - - - - -"), 0, -6),
        (Phrase.Of(Bass, -2, 0.13, ". . . 1 - - - 5, - - - 1 - - - - - -"), 0, -5),
        (Phrase.Of(Zither, 0, 0.045, "1 3 5 1' 3' 5' 1''"), 1.43, -6),
        (Drum(98, 0.5), 0.39, -4), (Drum(98, 0.5), 0.91, -4), (Drum(147, 0.25), 1.17, -7), (Drum(147, 0.25), 1.3, -6),
        (Drum(98, 0.7), 1.43, -2), (Cymbal(1.6), 1.43, -10)).InRoom(1.3, -11);

    /// <summary>The fiddle sighs down the scale and the gong has the last word.</summary>
    public static Waveform Fail() => Mix(
        (Phrase.Of(Fiddle, 0, 0.17, "~5 - 3 - 2 1 -"), 0, 0),
        (Fiddle(new Note(329.63, 1.1)).Bend(time => 1 - 0.16 * Math.Pow(time, 4)).Fade(0.01, 0.2), 1.19, 0),
        (Phrase.Of(Zither, -1, 0.17, "1 - - - 5, - - 6,"), 0, -5),
        (Gong(82.4, 2), 1.19, -3)).InRoom(1.3, -11);

    private static Waveform Coin(double hertz, double seconds) =>
        Ring(seconds, hertz, (1, 1, seconds / 5), (1.007, 0.5, seconds / 5), (1.73, 0.5, seconds / 8), (2.33, 0.35, seconds / 10), (3.9, 0.12, seconds / 20));
}
