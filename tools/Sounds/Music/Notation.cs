using System.Text.RegularExpressions;

namespace Tools.Sounds.Music;

/// <summary>A written note, timed in eighths from the start of its line.</summary>
internal readonly record struct Mark(double Start, double Length, char Symbol, int Octave, bool Slid)
{
    private static readonly int[] Scale = [0, 2, 4, 5, 7, 9, 11];

    public int Semitones => Scale[Symbol - '1'] + 12 * Octave;
}

/// <summary>
/// Reads numbered notation. Each word lasts an eighth, shared equally by the symbols in it, and | ends a bar.
/// 1 to 7 are degrees of the major scale, raised an octave by ' and lowered by a comma; ~ slides into a note;
/// a dash holds the note before and a dot rests. X and x are a strong and a light stroke of percussion.
/// </summary>
internal static partial class Notation
{
    public const int EighthsPerBar = 8;

    public static List<Mark> Read(string line)
    {
        var marks = new List<Mark>();
        var eighth = 0;
        foreach (var word in line.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word != "|")
            {
                ReadWord(word, eighth++, marks);
            }
            else if (eighth % EighthsPerBar != 0)
            {
                throw new FormatException($"A bar ends after {eighth} eighths in: {line}");
            }
        }

        return marks;
    }

    private static void ReadWord(string word, int eighth, List<Mark> marks)
    {
        var symbols = Symbol().Matches(word);
        if (symbols.Sum(symbol => symbol.Length) != word.Length)
        {
            throw new FormatException($"\"{word}\" is not notation.");
        }

        var length = 1.0 / symbols.Count;
        foreach (var (index, match) in symbols.Index())
        {
            var text = match.Value;
            if (text == "-")
            {
                marks[^1] = marks[^1] with { Length = marks[^1].Length + length };
            }
            else if (text != ".")
            {
                var octave = text.Count('\'') - text.Count(',');
                marks.Add(new Mark(eighth + index * length, length, text.TrimStart('~')[0], octave, text[0] == '~'));
            }
        }
    }

    [GeneratedRegex("~?[1-7][',]*|[-.Xx]")]
    private static partial Regex Symbol();
}
