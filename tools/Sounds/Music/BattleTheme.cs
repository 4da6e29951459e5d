/*
 * Writes the battle music as a 40-bar stereo loop of about 65 seconds. Render places the sections
 * by absolute bar number: the call at 0, the tune at 4 and 12, the flute at 20, the drum break at
 * 28 and the tune again at 32. Gallop, Soar and Break fill in the rest of the band, and Score
 * mixes in each note as it is played. Finish must come last, since it adds the echo and scales the
 * whole; the players' decibels therefore only balance them against one another.
 */
using Tools.Sounds.Synthesis;

namespace Tools.Sounds.Music;

/// <summary>Hold the gate: a call to arms, a galloping tune twice, the flute above the fray, a drum break and the tune again.</summary>
internal static class BattleTheme
{
    private const string CallChords = "vi vi vi V";
    private const string Call = "6, - - 3 3 - - . | . . . . . . . . | 6, - - 3 5 - 3 - | 2 - - - 5, - - . |";

    /// <summary>
    /// One chord a bar, so eight for the eight bars of Charge. In the seventh, IV/V gives eighths 0
    /// to 3 to IV and 4 to 7 to V.
    /// </summary>
    private const string ChargeChords = "vi vi I V vi vi IV/V vi";

    private const string Charge = """
        6, - 6,1 2 3 - 5 3 | ~6 - - 5 3 5 3 2  | 1 - 12 3 5 - 3 1 | ~2 - - 3 2 1 5, - |
        6, - 6,1 2 3 - 5 6 | 1' - - 6 5 6 5 3  | 6 5 3 1 2 3 2 5, | ~6, - - - - - . . |
        """;

    private const string FlightChords = "IV V vi vi IV V ii V";

    private const string Flight = """
        1' - - - - - 6 1'  | ~2' - - 3' 2' - 5 -  | ~3' - - - - - 2' 3'   | 5' 3' 2' 1' 6 - - . |
        1' - - - - - 2' 3' | 5' - - 6' 5' - 2' -  | ~6' - - 5' 3' - 2' 1' | 2' - - - 5' - - .   |
        """;

    private const string Taunt = """
        6,6, 6,1 2 3 6, . . . | 33 35 6 5 3 . . . | 66 53 55 32 33 21 22 16, | 5,5, 6,6, 11 22 33 55 66 1'1' |
        """;

    private static readonly Player Fiddle = new(Instruments.Fiddle, 0, 0, -0.2);
    private static readonly Player Flute = new(Instruments.Flute, 0, 1, 0.2, 0.4);
    private static readonly Player Horn = new(Instruments.Horn, -1, -3, 0.3, 0.4);
    private static readonly Player Lute = new(Instruments.Lute, -1, -8, 0.5, 0.2);
    private static readonly Player Zither = new(Instruments.Zither, -1, -9, -0.55);
    private static readonly Player Reeds = new(Instruments.Reeds, -1, -14, -0.4, 0.4);
    private static readonly Player Bass = new(Instruments.Bass, -2, -4, Echo: 0.03);
    /// <summary>
    /// The percussion lambdas ignore the note, and X or x reaches them as a default note of 0
    /// hertz. The strokes of one such player therefore share a single rendered sound in the score,
    /// and X is no use to a pitched player.
    /// </summary>
    private static readonly Player WarDrum = new(_ => Percussion.Drum(82, 0.45), 0, -2, Echo: 0.25);
    private static readonly Player HandDrum = new(_ => Percussion.Drum(196, 0.22), 0, -8, -0.3);
    private static readonly Player Block = new(_ => Percussion.WoodBlock(1175), 0, -16, 0.55);
    private static readonly Player Clash = new(_ => Percussion.Cymbal(0.22), 0, -18, -0.5);
    private static readonly Player Crash = new(_ => Percussion.Cymbal(1.8), 0, -12, 0.4);
    private static readonly Player Shaker = new(_ => Percussion.Shaker(), 0, -24, 0.3);
    private static readonly Player Gong = new(_ => Percussion.Gong(110, 3.5), 0, -5);

    public static Waveform[] Render()
    {
        var score = new Score(Key.G, beatsPerMinute: 147, bars: 40);

        score.Play(Gong, 0, "X");
        score.Play(Horn with { Decibels = 0 }, 0, Call);
        Gallop(score, 0, CallChords);

        score.Play(Fiddle, 4, Charge);
        Gallop(score, 4, ChargeChords);

        // This doubles the fiddle an octave up. Flight is already written with high notes, so Soar
        // leaves the flute at octave 0.
        score.Play(Flute with { Octave = 1, Decibels = -5 }, 12, Charge);
        score.Play(Fiddle with { Decibels = -2 }, 12, Charge);
        score.Accompany(Zither, 12, ChargeChords, "3 . . 4 . . 5 .");
        Gallop(score, 12, ChargeChords);

        Soar(score, 20);
        Break(score, 28);

        score.Play(Gong, 32, "X");
        score.Play(Fiddle with { Decibels = -1 }, 32, Charge);
        score.Play(Flute with { Octave = 1, Decibels = -5 }, 32, Charge);
        score.Play(Horn with { Decibels = -6 }, 32, Charge);
        score.Accompany(Reeds, 32, ChargeChords, "4 - - - 4 - - -");
        Gallop(score, 32, ChargeChords);
        // Raising this level brings the peaks nearer to 1, where Encoder refuses to write the
        // file.
        return score.Finish(echoSeconds: 1.3, decibels: -27.5);
    }

    private static void Gallop(Score score, int bar, string chords)
    {
        var bars = chords.Split(' ').Length;
        score.Accompany(Lute, bar, chords, "3 33 2 33 4 33 2 33");
        score.Accompany(Bass, bar, chords, "1 - 1 2 1 1 2 1");
        score.Play(Crash, bar, "X");
        score.Repeat(WarDrum, bar, bars, "X . . x X . x .");
        // The last bar is left for the fill on the next line: with eight chords from bar 4, the
        // groove takes bars 4 to 10 and the fill bar 11.
        score.Repeat(HandDrum, bar, bars - 1, ". . X . . xx X .x");
        score.Play(HandDrum, bar + bars - 1, ". . X xx Xx xx XX XX");
        score.Repeat(Block, bar, bars, "X xx . x X xx . x");
        score.Repeat(Clash, bar, bars, ". . X . . . X .");
        score.Repeat(Shaker, bar, bars, "xx Xx xx Xx xx Xx xx Xx");
    }

    private static void Soar(Score score, int bar)
    {
        score.Play(Flute, bar, Flight);
        score.Accompany(Fiddle with { Octave = -1, Decibels = -9 }, bar, FlightChords, "4 - - - - - 3 -");
        score.Accompany(Reeds, bar, FlightChords, "3 - - - - - - -");
        score.Accompany(Zither with { Decibels = -10 }, bar, FlightChords, "12 34 54 32 12 34 54 32");
        score.Accompany(Bass, bar, FlightChords, "1 - - 1 - - 2 -");
        score.Play(Crash, bar, "X");
        // The 8 must match the number of chords in FlightChords, as Accompany takes its length
        // from the chords but Repeat from this count.
        score.Repeat(WarDrum, bar, 8, "X . . x . . x .");
        score.Repeat(HandDrum, bar, 8, ". . . . X . . xx");
        score.Repeat(Shaker, bar, 8, "X xx X xx X xx X xx");
    }

    private static void Break(Score score, int bar)
    {
        score.Play(Lute with { Octave = 0, Decibels = -1, Pan = 0.2 }, bar, Taunt);
        score.Accompany(Bass, bar, CallChords, "1 - - 1 1 - . .");
        score.Play(WarDrum, bar, "X . . . X . X X | X . . . X . X X | X . x . X . x . | X x X x X x X X |");
        // The hand drum answers in the lute's rests at the ends of the first two bars. The last
        // bar swells by moving from x to X, which Score plays 6 decibels louder.
        score.Play(HandDrum, bar, ". . . . . Xx xx X | . . . . . Xx xx X | . xx X xx . xx X xx | xx xx xx xx Xx Xx XX XX |");
        score.Repeat(Clash, bar, 4, ". . . . X . x X");
        score.Repeat(Block, bar, 4, "X . X . X . X .");
    }
}
