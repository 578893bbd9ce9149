namespace Vorn.Engine;

/// <summary>A colour in four bytes, as vertices and pixels hold it.</summary>
public readonly record struct Colour32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Colour32(Colour c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    public static implicit operator Colour(Colour32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    private static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
