/*
 * Writes the menu music as a 32-bar stereo loop of about 85 seconds, in four sections of eight
 * bars whose lead passes from flute to zither to fiddle and back to the flute. Render names bars
 * absolutely, Back supplies the chords and bass under each section, and Stroll adds percussion to
 * the second and fourth. Finish mixes in the echo and sets the level, so nothing may be played
 * after it.
 */
using Tools.Sounds.Synthesis;

namespace Tools.Sounds.Music;

/// <summary>Morning on the wall: the flute's tune, the zither's answer, the fiddle's song, and all together.</summary>
internal static class MenuTheme
{
    private const string TuneChords = "I vi IV V I vi ii/V I";

    private const string Tune = """
        ~3 - - 5 6 5 3 2   | 1 - 6, 1 ~3 - - . | 6, - - 1 2 1 6, 1  | 2 - - 32 5, - - . |
        ~3 - - 5 6 5 6 1'  | ~6 - 5 3 6 - - 5  | 3 2 6, 1 2 - 5 32  | 1 - - - - - . .   |
        """;

    private const string PluckedTune = """
        ~3 - 3 5 6 56 3 2   | 1 - 6, 1 ~3 33 33 3 | 6, - 6, 1 2 12 6, 1 | ~2 - - 32 5, - 6,1 2 |
        ~3 - 3 5 6 5 6 1'   | ~6 - 5 3 6 66 66 5  | 3 2 6, 1 ~2 - 5 32  | 1 - - - . . . .      |
        """;

    private const string Countermelody = """
        5 - - - - - 3 5 | 6 - - - - - 5 3  | 1 - - - ~6 - - - | 5 - - - 2 - 3 2 |
        1 - - - 3 - 5 - | 3 - - - 1' - - - | 6 - - - 5 - - -  | 3 - - 5 3 - . . |
        """;

    private const string SongChords = "vi IV I V vi IV ii V";

    private const string Song = """
        ~6 - - - 1' - 2' 1'   | 6 - - 5 6 - 1' -     | ~3' - - 2' 1' 2' 3' 5'  | 2' - - - - - . 1'2' |
        ~3' - - 5' 6' - 5' 3' | 1' - - 2' 3' 2' 1' 6 | ~2' - 6 1' 2' - 3' 1'6  | 5 - - - - - . .     |
        """;

    /// <summary>
    /// Each of the last two words packs four notes into an eighth, 0.083 seconds apiece at 90 beats
    /// a minute, making a quick run up into the next bar.
    /// </summary>
    private const string Sweep = ". . . . . . 5,6,12 3561' |";

    private static readonly Player Flute = new(Instruments.Flute, 1, 0.5, 0.15, 0.45);
    private static readonly Player Fiddle = new(Instruments.Fiddle, 0, -1, -0.2, 0.45);
    private static readonly Player LeadZither = new(Instruments.Zither, 1, 0, 0.25, 0.4);
    private static readonly Player Zither = new(Instruments.Zither, -1, -7, -0.45);
    private static readonly Player Reeds = new(Instruments.Reeds, -1, -17, 0.5, 0.5);
    private static readonly Player Bass = new(Instruments.Bass, -2, -5, Echo: 0.05);
    private static readonly Player Chime = new(Instruments.Chime, 2, -13, 0.6, 0.7);
    private static readonly Player Drum = new(_ => Percussion.Drum(98, 0.5), 0, -8, -0.1);
    private static readonly Player Block = new(_ => Percussion.WoodBlock(880), 0, -17, 0.5);
    private static readonly Player Shaker = new(_ => Percussion.Shaker(), 0, -26, -0.6);
    private static readonly Player Gong = new(_ => Percussion.Gong(123.5, 4), 0, -11, 0.2);

    public static Waveform[] Render()
    {
        var score = new Score(Key.D, beatsPerMinute: 90, bars: 32);

        score.Play(Flute, 0, Tune);
        Back(score, 0, TuneChords, "1 2 3 4 1 - 3 2");
        score.Repeat(Block, 0, 8, ". . x . . . X .");

        score.Play(LeadZither, 8, PluckedTune);
        score.Play(Flute with { Octave = 0, Decibels = -9, Pan = -0.2 }, 8, Countermelody);
        Back(score, 8, TuneChords, "1 . 3 2 1 . 3 .");
        Stroll(score, 8);

        score.Play(Gong, 16, "X");
        score.Play(Fiddle, 16, Song);
        Back(score, 16, SongChords, "12 34 5 4 3 4 5 3");
        score.Accompany(Reeds, 16, SongChords, "5 - - - - - - -");
        score.Repeat(Drum, 16, 8, "X . . . . . . x");
        score.Play(Chime, 19, ". . 5 2 5, . . .");

        score.Play(Flute, 24, Tune);
        score.Play(Fiddle with { Decibels = -7 }, 24, Countermelody);
        Back(score, 24, TuneChords, "1 2 3 4 1 34 5 3");
        Stroll(score, 24);
        score.Accompany(Chime with { Octave = 1 }, 24, TuneChords, "4 . . . . . . .");

        // These calls fill the held notes and pauses that close the sections, and land by bar
        // number, not by their place in the code. Moving a call still changes the result a little,
        // because Score draws its small shifts in weight and timing from one seeded sequence in
        // the order of playing.
        score.Play(Chime, 7, ". . . 5 3 2 1 .");
        score.Play(LeadZither with { Octave = 0, Decibels = -9 }, 15, Sweep);
        score.Play(LeadZither with { Decibels = -9 }, 23, Sweep);
        // The closing 5, 1 2 leads across the loop's seam into the slid 3 that opens Tune.
        score.Play(LeadZither with { Decibels = -5 }, 31, ". . . . . 5, 1 2");
        return score.Finish(echoSeconds: 1.9, decibels: -28);
    }

    private static void Back(Score score, int bar, string chords, string figure)
    {
        score.Accompany(Zither, bar, chords, figure);
        score.Accompany(Bass, bar, chords, "1 - - - 1 - - 2");
        // Striking again on eighth 4 lets a shared bar change chord: under ii/V, tone 3 is 2' and
        // then 5. A tone held through the whole bar would stay on ii.
        score.Accompany(Reeds, bar, chords, "3 - - - 3 - - -");
        score.Accompany(Reeds with { Pan = -0.3 }, bar, chords, "4 - - - 4 - - -");
    }

    private static void Stroll(Score score, int bar)
    {
        score.Repeat(Drum, bar, 8, "X . . x x . . .");
        score.Repeat(Block, bar, 8, ". . X . . xx X .");
        score.Repeat(Shaker, bar, 8, "x X x X x X x Xx");
    }
}
