namespace Vorn.Content;

/// <summary>Every colour that the interface uses.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on light surfaces.</summary>
    public static readonly Colour Ink = Colour.Hex(0x16254A);

    public static readonly Colour Navy = Colour.Hex(0x22407F);
    public static readonly Colour Cobalt = Colour.Hex(0x2F62BC);
    public static readonly Colour Blue = Colour.Hex(0x2584F0);
    public static readonly Colour Sky = Colour.Hex(0x7FD0FF);
    public static readonly Colour Green = Colour.Hex(0x41BE3C);
    public static readonly Colour Yellow = Colour.Hex(0xFFC91F);
    public static readonly Colour Orange = Colour.Hex(0xFF8A1E);
    public static readonly Colour Red = Colour.Hex(0xEE3D3A);
    public static readonly Colour Purple = Colour.Hex(0xA259F2);
    public static readonly Colour Teal = Colour.Hex(0x1FD0C4);
    public static readonly Colour Bronze = Colour.Hex(0xD9854A);
    public static readonly Colour Silver = Colour.Hex(0xC9D5E6);
    public static readonly Colour Slate = Colour.Hex(0x6F7F9F);
    public static readonly Colour Mist = Colour.Hex(0xC3DAFA);
    public static readonly Colour Sand = Colour.Hex(0xEFDDB4);
    public static readonly Colour White = Colour.Hex(0xFFFFFF);

    /// <summary>The colour where light falls on it: brighter, without turning grey as a dark colour mixed with white does.</summary>
    public static Colour Lit(this Colour colour)
    {
        const float Gain = 1.35f;
        const float Glare = 0.16f;
        static float Raise(float channel) => MathF.Min(1, channel * Gain);
        return new Colour(Raise(colour.R), Raise(colour.G), Raise(colour.B), colour.A).Lighter(Glare);
    }

    /// <summary>The colour moved towards the ink by <paramref name="amount"/> (0 to 1), which keeps shadows from turning muddy.</summary>
    public static Colour Shaded(this Colour colour, float amount) => Colour.Lerp(colour, Ink.WithAlpha(colour.A), amount);
}
