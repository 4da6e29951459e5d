namespace Tools.Sounds.Music;

/// <summary>The pitch of the first degree, in hertz, and the open chords that suit a pentatonic tune.</summary>
internal readonly record struct Key(double Tonic)
{
    public static readonly Key D = new(293.66);
    public static readonly Key G = new(392.00);

    private static readonly Dictionary<string, List<Mark>> Chords = new()
    {
        ["I"] = Notation.Read("1 5 1' 3' 5'"),
        ["ii"] = Notation.Read("2 6 2' 3' 6'"),
        ["IV"] = Notation.Read("4, 1 6 1' 3'"),
        ["V"] = Notation.Read("5, 2 5 2' 5'"),
        ["vi"] = Notation.Read("6, 3 6 1' 3'"),
    };

    /// <summary>One of a chord's five tones, counted from 1 at its root.</summary>
    public static Mark ChordTone(string chord, int number) => Chords[chord][number - 1];

    public double Hertz(Mark mark, int octave) => Tonic * Math.Pow(2, octave + mark.Semitones / 12.0);
}
