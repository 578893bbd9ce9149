using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A label's characters as quads. What is written to the positions and colours is drawn until the next rebuild.</summary>
public sealed class TextGeometry
{
    public const int VerticesPerQuad = 4;

    private const int StartingRoom = 16;

    private readonly List<TextCharacter> _characters = new(StartingRoom);
    private readonly List<TextLine> _lines = [];
    private readonly List<Glyph> _glyphs = new(StartingRoom);
    private readonly List<Vector3> _positions = new(StartingRoom * VerticesPerQuad);
    private readonly List<Colour> _colours = new(StartingRoom * VerticesPerQuad);

    /// <summary>Every character, visible or not.</summary>
    public ReadOnlySpan<TextCharacter> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>Four for each visible character, in the label's own space. Depth is not drawn.</summary>
    public Span<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);

    /// <summary>One for each position.</summary>
    public Span<Colour> Colours => CollectionsMarshal.AsSpan(_colours);

    /// <summary>The box around the resting quads.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The font size that the quads were made for.</summary>
    public float Size { get; private set; }

    /// <summary>The glyph of each quad.</summary>
    internal ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    internal void Build(ReadOnlySpan<char> text, Typesetter setter, Rect box, bool wrap, Vector2 alignment, Colour colour)
    {
        _characters.Clear();
        _glyphs.Clear();
        _positions.Clear();
        Size = setter.Size;

        var block = setter.Break(text, wrap ? box.Width : float.PositiveInfinity, _lines);
        var top = box.Max.Y - ((box.Height - block.Y) * alignment.Y);

        // Capitals sit in the middle of their line, which centres a caption on its button.
        var baseline = top - ((setter.Height(1) + (setter.Font.CapHeight * Size)) / 2);
        foreach (var line in _lines)
        {
            var left = box.Min.X + ((box.Width - line.Width) * alignment.X);
            AddLine(text[line.First..(line.Last + 1)], setter, new Vector2(left, baseline));
            baseline -= setter.Height(1);
        }

        CollectionsMarshal.SetCount(_colours, _positions.Count);
        Colours.Fill(colour);
        Bounds = MeasureBounds();
    }

    private void AddLine(ReadOnlySpan<char> line, Typesetter setter, Vector2 pen)
    {
        var begun = false;
        foreach (var character in line)
        {
            var glyph = setter.Font[character];
            begun |= character != ' ';
            var advance = begun ? setter.Advance(character) : 0;
            var origin = pen + new Vector2((advance - (glyph.Advance * Size)) / 2, 0);
            var low = new Vector3(origin + (glyph.Min * Size), 0);
            var high = new Vector3(origin + (glyph.Max * Size), 0);
            _characters.Add(new TextCharacter(glyph.HasInk, _positions.Count, pen.Y, low, high));
            if (glyph.HasInk)
            {
                _glyphs.Add(glyph);
                _positions.Add(low);
                _positions.Add(low with { Y = high.Y });
                _positions.Add(high);
                _positions.Add(low with { X = high.X });
            }

            pen.X += advance;
        }
    }

    private Rect MeasureBounds()
    {
        if (_positions.Count == 0)
        {
            return default;
        }

        Vector3 low = _positions[0], high = low;
        foreach (var position in _positions)
        {
            low = Vector3.Min(low, position);
            high = Vector3.Max(high, position);
        }

        return new Rect(low.X, low.Y, high.X - low.X, high.Y - low.Y);
    }
}
