namespace Vorn.Engine;

/// <summary>Measures text of one font and size, and breaks it into lines.</summary>
internal readonly record struct Typesetter(Font Font, float Size, bool EvenDigits)
{
    /// <summary>From one baseline to the next, in ems.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>Room for rounding, so that text fits the width that was measured for it.</summary>
    public const float Tolerance = 0.05f;

    public float Advance(char character) =>
        Size * (EvenDigits && char.IsAsciiDigit(character) ? Font.DigitAdvance : Font[character].Advance);

    public float Height(int lines) => lines * Size * LineHeight;

    /// <summary>Breaks at line feeds, and between words where a line would be wider than <paramref name="width"/>.</summary>
    /// <returns>The size of the block of lines.</returns>
    public Vector2 Break(ReadOnlySpan<char> text, float width, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var first = 0; first < text.Length; first = lines[^1].Last + 1)
        {
            lines.Add(NextLine(text, first, width));
            widest = MathF.Max(widest, lines[^1].Width);
        }

        return new Vector2(widest, Height(Math.Max(1, lines.Count)));
    }

    private TextLine NextLine(ReadOnlySpan<char> text, int first, float width)
    {
        float pen = 0, inked = 0;
        TextLine? atLastBlank = null;
        for (var i = first; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                return new TextLine(first, i, inked);
            }

            if (text[i] != ' ')
            {
                inked = pen += Advance(text[i]);
                if (inked > width + Tolerance && atLastBlank is { } line)
                {
                    return line;
                }
            }
            else if (inked > 0)
            {
                pen += Advance(' ');
                atLastBlank = new TextLine(first, i, inked);
            }
        }

        return new TextLine(first, text.Length - 1, inked);
    }
}
