using Tools.Sounds.Music;
using Tools.Sounds.Synthesis;
using static Tools.Sounds.Music.Percussion;
using static Tools.Sounds.Synthesis.Waveform;
using static Tools.Sounds.Synthesis.Sources;

namespace Tools.Sounds.Effects;

/// <summary>The defenders' shots and skills.</summary>
internal static class HeroSounds
{
    /// <summary>The bowstring's thrum and the shaft leaving.</summary>
    public static Waveform Arrow() => Mix(
        (Tone(0.07, Glide(330, 190, 0.02), Sawtooth(7)).Struck(), 0, -3),
        (Whoosh(0.14, 4200, 1500, 3.5).Struck(0.025), 0.005, 0));

    public static Waveform FireShot() => Mix(
        (Whoosh(0.26, 300, 1200, 1.4).Times(time => Wobble(time, 42, 0.4)).Struck(0.05), 0, 0),
        (Tone(0.14, Glide(130, 260, 0.08), 1, 0.4).Struck(0.015), 0, -7),
        (Crackle(0.22, 70).BandPass(3000, 1).Struck(0.03), 0.02, -13));

    public static Waveform IceShot() => Mix(
        (Icicle(1976, 0.14), 0, -1), (Icicle(2637, 0.19), 0.04, 0),
        (Whoosh(0.16, 3500, 7000, 2.5).Struck(0.02), 0, -6));

    public static Waveform LightningShot() => Mix(
        (Tone(0.15, time => (260 + 1500 * Math.Exp(-time / 0.03)) * Wobble(time, 130, 0.3), Sawtooth(6)).Struck(), 0, 0),
        (Crackle(0.17, 260).BandPass(3800, 1).Struck(), 0, -4));

    /// <summary>A grunt and a boulder tumbling through the air.</summary>
    public static Waveform OgreThrow() => Mix(
        (Tone(0.17, Glide(150, 85, 0.09), Sawtooth(24)).Resonate(520, 4, 5).Resonate(950, 5, 4).LowPass(1600).Fade(0.015, 0.12), 0, 0),
        (Whoosh(0.24, 800, 260, 2).Times(time => Wobble(time, 17, 0.6)).Fade(0.06, 0.17), 0.05, -3));

    /// <summary>One meteor of a shower: it lands at once, and is mostly gone before the next.</summary>
    public static Waveform Meteor() => Mix(
        (Whoosh(0.12, 3200, 700, 3).Fade(0.05, 0.04), 0, -8),
        (Tone(0.5, Glide(170, 48, 0.07), 1).Struck().Drive(2.5), 0.08, -2),
        (Noise(0.8).LowPass(Glide(2800, 260, 0.11)).Struck(0.004).Drive(2), 0.08, 0),
        (Crackle(0.7, 60).BandPass(2200, 1).Struck(0.05), 0.14, -15));

    /// <summary>A cold gust, then the ice closes as the monsters freeze.</summary>
    public static Waveform Frost() => Mix(
        (Whoosh(0.42, 600, 4200, 4).Fade(0.26, 0.14), 0, -4),
        (Crackle(0.45, 300).BandPass(Glide(5500, 2200, 0.2), 1.2).Struck(), 0.29, -4),
        (Drum(196, 0.2), 0.29, -6),
        (Phrase.Of(note => Icicle(note.Hertz, 0.45), 2, 0.05, "3' 6 2' 5 1' 3 6"), 0.3, 0)).InRoom(0.7, -11);

    /// <summary>One bolt of a storm: they come ten a second, so the thunder is brief.</summary>
    public static Waveform Thunderbolt() => Mix(
        (Crackle(0.16, 700).BandPass(Glide(4500, 1400, 0.06), 0.7).Struck(0.001).Drive(3), 0, 0),
        (Tone(0.14, time => 110 * Wobble(time, 61, 0.35), Sawtooth(30)).HighPass(300).Struck(), 0, -6),
        (Noise(0.55).LowPass(Glide(900, 170, 0.12)).Times(time => Wobble(time, 19, 0.5)).Struck(0.02).Drive(1.5), 0.02, -2));

    /// <summary>A horn call and a sword drawn.</summary>
    public static Waveform Summon() => Mix(
        (Phrase.Of(Instruments.Horn, 0, 0.085, "6, 6, 3 - - -"), 0, 0),
        (Phrase.Of(Instruments.Horn, -1, 0.085, "3 3 6 - - -"), 0, -5),
        (Drum(110, 0.35), 0.17, -4),
        (Whoosh(0.16, 3000, 7000, 5).Fade(0.1, 0.05), 0.1, -15),
        (Ring(0.5, 2960, (1, 1, 0.12), (1.41, 0.7, 0.1), (2.12, 0.4, 0.07)), 0.23, -12)).InRoom(0.7, -13);

    public static Waveform DeepDrum() => Drum(82, 0.6).InRoom(0.5, -16);

    /// <summary>Over before the next beat, 0.3 seconds later.</summary>
    public static Waveform DrumBeat() => Mix((Drum(123, 0.24), 0, 0), (WoodBlock(620), 0, -14));

    private static Waveform Whoosh(double seconds, double fromHertz, double toHertz, double sharpness)
    {
        var centre = Glide(fromHertz, toHertz, seconds / 2);
        return Noise(seconds).BandPass(centre, sharpness).LowPass(time => centre(time) * 2);
    }

    private static Waveform Icicle(double hertz, double seconds) =>
        Ring(seconds, hertz, (1, 1, seconds / 5), (1.015, 0.4, seconds / 5), (2.32, 0.4, seconds / 8), (4.25, 0.15, seconds / 14));
}
