/*
 * Keeps a label's quads and overflow flag in step with its text, font and rectangle, working only
 * when asked. Glyphs and Overflows go through BringUpToDate, which compares the layout inputs with
 * those last built for and, on a difference, shrinks the type to fit and rebuilds the geometry.
 * Measure stands apart: it sizes the text at its full Size from two small caches and touches no
 * quads.
 */
namespace Vorn.Engine;

public sealed partial class Label
{
    /// <summary>
    /// Shared by all labels, since only the block size that Break returns is used here; layout must
    /// therefore stay on one thread.
    /// </summary>
    private static readonly List<TextLine> ScratchLines = [];

    private readonly TextGeometry _geometry = new();
    private (int Version, Typesetter Setter, Rect Box, bool Wrap, Align, Align) _builtFor;
    private (int Version, Typesetter Setter, float Width, Vector2 Block) _unwrapped, _wrapped;
    private Colour _builtColour;
    private bool _overflows;

    /// <summary>The character quads, brought up to date with the text and the rectangle.</summary>
    public TextGeometry Glyphs
    {
        get
        {
            BringUpToDate();
            return _geometry;
        }
    }

    /// <summary>Whether the text sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            BringUpToDate();
            return _overflows;
        }
    }

    /// <summary>Puts every quad back at rest, in the label's colour.</summary>
    public void Rebuild()
    {
        // The default key holds no font, so it differs from any key made with one and forces a
        // build.
        _builtFor = default;
        BringUpToDate();
    }

    internal override float? Measure(UiAxis axis)
    {
        if (Font is null)
        {
            return null;
        }

        var setter = new Typesetter(Font, Size, EvenDigits);
        // The wrapped height depends on the current width, so the width must be settled first.
        var block = Wrap && axis == UiAxis.Vertical
            ? MeasureBlock(ref _wrapped, setter, RectTransform.Size.X)
            : MeasureBlock(ref _unwrapped, setter, float.PositiveInfinity);
        return block[(int)axis];
    }

    private Vector2 MeasureBlock(ref (int Version, Typesetter Setter, float Width, Vector2 Block) known, Typesetter setter, float width)
    {
        if ((known.Version, known.Setter, known.Width) != (_version, setter, width))
        {
            known = (_version, setter, width, setter.Break(Characters, width, ScratchLines));
        }

        return known.Block;
    }

    private void BringUpToDate()
    {
        if (Font is null)
        {
            return;
        }

        var setter = new Typesetter(Font, Size, EvenDigits);
        var box = RectTransform.Rect;
        var wanted = (_version, setter, box, Wrap, Horizontal, Vertical);
        if (wanted != _builtFor)
        {
            _builtFor = wanted;
            _geometry.Build(Characters, ShrunkToFit(setter, box), box, Wrap, new Vector2(Horizontal.Share(), Vertical.Share()), Colour);
        }
        else if (Colour != _builtColour)
        {
            // Only the colours are refilled, so positions that code has moved stay moved.
            _geometry.Colours.Fill(Colour);
        }

        _builtColour = Colour;
    }

    private Typesetter ShrunkToFit(Typesetter setter, Rect box)
    {
        while (true)
        {
            var block = setter.Break(Characters, Wrap ? box.Width : float.PositiveInfinity, ScratchLines);
            // Break gives even empty text the height of one line, so the count check keeps an
            // empty label from overflowing.
            _overflows = _characters.Count > 0 && MathF.Max(block.X - box.Width, block.Y - box.Height) > Typesetter.Tolerance;
            // At Size 24 and scale 0.6 the floor is 14.4, so the sizes tried run from 24 down to
            // 15; if 15 is still too big, the flag stays set.
            if (!_overflows || setter.Size - 1 < MathF.Max(1, Size * SmallestScale))
            {
                return setter;
            }

            setter = setter with { Size = setter.Size - 1 };
        }
    }
}
