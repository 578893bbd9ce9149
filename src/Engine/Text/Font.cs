using SkiaSharp;

namespace Vorn.Engine;

/// <summary>A typeface: the shapes and measures of its characters, in ems.</summary>
public sealed class Font
{
    // Outlines are read at a large size so that they carry no rounding.
    private const float ReadingSize = 1024;

    private readonly SKFont _face;
    private readonly Dictionary<char, Glyph> _glyphs = [];

    /// <summary>Reads a TrueType or OpenType file.</summary>
    public Font(Stream file)
    {
        using var data = SKData.Create(file);
        var typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException("The stream holds no font.");
        _face = new SKFont(typeface, ReadingSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = _face.Metrics.CapHeight / ReadingSize;

        // Read ahead, so that a counter reaching a new digit in the middle of play costs nothing.
        for (var character = ' '; character <= '~'; character++)
        {
            _glyphs[character] = Read(character);
        }

        DigitAdvance = this['0'].Advance;
    }

    /// <summary>The height of a capital letter.</summary>
    public float CapHeight { get; }

    /// <summary>The room that each digit gets when digits are evenly spaced.</summary>
    public float DigitAdvance { get; }

    internal Glyph this[char character] => _glyphs.TryGetValue(character, out var glyph) ? glyph : _glyphs[character] = Read(character);

    private Glyph Read(char character)
    {
        ReadOnlySpan<ushort> id = [_face.GetGlyph(character)];
        var outline = _face.GetGlyphPath(id[0]) ?? new SKPath();
        outline.Transform(SKMatrix.CreateScale(1 / ReadingSize, 1 / ReadingSize));
        return new Glyph(outline, _face.MeasureText(id) / ReadingSize, isBlank: char.IsWhiteSpace(character));
    }
}
