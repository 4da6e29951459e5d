using System.Globalization;

namespace Engine;

/// <summary>A character placed in a text, in font pixels.</summary>
internal record struct Letter(char Character, Glyph Glyph, Color? Color, string? Link, float X, int Line);

/// <summary>Rich text broken into lines. It knows the tags color=#RRGGBB and link=id, each with its closing tag.</summary>
internal sealed class TextLayout
{
    private const string NeverStartsLine = "，。、！？：；）》”…%,.!?:;)";

    /// <summary>
    /// Added where a Latin letter or a digit meets a Chinese character. The font leaves one pixel between letters, and
    /// a digit's foot beside a character's last stroke then reads as one shape.
    /// </summary>
    private const float ScriptGap = 1;

    /// <summary>
    /// The same, beneath an outline. An outline reaches about a pixel beyond the letter on each side, so that with
    /// the plain gap the two outlines still run together ("第1波" read as one blot); with this one they stand apart.
    /// </summary>
    private const float OutlinedScriptGap = 2;

    public List<Letter> Letters { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; private set; }

    public void Set(ReadOnlySpan<char> text, Font font, float wrapWidth, bool outlined)
    {
        float scriptGap = outlined ? OutlinedScriptGap : ScriptGap;
        Letters.Clear();
        LineWidths.Clear();
        Width = 0;
        (Color? color, string? link, float x) = (null, null, 0);
        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && ReadTag(text[1..end], ref color, ref link))
            {
                text = text[(end + 1)..];
                continue;
            }

            char character = text[0];
            text = text[1..];
            if (character == '\n')
            {
                EndLine(x);
                x = 0;
                continue;
            }

            var glyph = font[character];
            if (x > 0 && ChangesScript(Letters[^1].Character, character))
            {
                x += scriptGap;
            }

            Letters.Add(new(character, glyph, color, link, x, LineWidths.Count));
            x += glyph.Advance;
            if (x > wrapWidth)
            {
                x -= Wrap();
            }
        }

        EndLine(x);
    }

    private static bool ReadTag(ReadOnlySpan<char> tag, ref Color? color, ref string? link)
    {
        if (tag.StartsWith("color=#") && int.TryParse(tag[7..], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int rgb))
        {
            color = Color.Hex(rgb);
        }
        else if (tag is "/color")
        {
            color = null;
        }
        else if (tag.StartsWith("link="))
        {
            link = tag[5..].ToString();
        }
        else if (tag is "/link")
        {
            link = null;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Moves the last letter to a new line with those that must stay beside it; returns how far left they went.</summary>
    private float Wrap()
    {
        int first = Letters.Count - 1;
        while (Letters[first].X > 0 && !MayBreak(Letters[first - 1].Character, Letters[first].Character))
        {
            first--;
        }

        if (Letters[first].X == 0)
        {
            first = Letters.Count - 1;
        }

        // The line ends with its last letter, before any gap that was left for the next one.
        float width = Letters[first].X;
        EndLine(width > 0 ? Letters[first - 1].X + Letters[first - 1].Glyph.Advance : 0);
        for (int i = first; i < Letters.Count; i++)
        {
            Letters[i] = Letters[i] with { X = Letters[i].X - width, Line = LineWidths.Count };
        }

        return width;
    }

    private static bool ChangesScript(char before, char after) => char.IsAsciiLetterOrDigit(before) ? IsChinese(after) : IsChinese(before) && char.IsAsciiLetterOrDigit(after);

    private static bool IsChinese(char character) => character is >= '\u4E00' and <= '\u9FFF';

    private static bool MayBreak(char before, char after) =>
        !NeverStartsLine.Contains(after) && !((char.IsAsciiLetterOrDigit(before) || before == '.') && char.IsAsciiLetterOrDigit(after));

    private void EndLine(float width)
    {
        LineWidths.Add(width);
        Width = Math.Max(Width, width);
    }
}
