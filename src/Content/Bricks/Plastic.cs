/*
 * Pairs a colour with a finish as an immutable value, and names the shared palette. `Of` makes
 * opaque plastics from hex numbers, and the other methods return changed copies, so a palette
 * entry can be adapted without altering it for others. Opacity lives in the colour's alpha, apart
 * from the finish, which is why the two can be changed independently.
 */
namespace Vorn.Content;

/// <summary>What a piece is moulded from, a colour with a finish, and the palette that all models share.</summary>
public readonly record struct Plastic(Colour32 Colour, Finish Finish = Finish.Plastic)
{
    /// <summary>
    /// `Of` splits the number into bytes, here 246, 245 and 240, and sets alpha to 255, so entries
    /// made by it alone are opaque.
    /// </summary>
    public static readonly Plastic White = Of(0xF6F5F0);
    public static readonly Plastic LightGrey = Of(0xB4B9BF);
    public static readonly Plastic Grey = Of(0x868C95);
    public static readonly Plastic DarkGrey = Of(0x555A64);
    public static readonly Plastic Black = Of(0x23262D);

    public static readonly Plastic Red = Of(0xDB2B27);
    public static readonly Plastic DarkRed = Of(0x8F2128);
    public static readonly Plastic Coral = Of(0xF57C68);
    public static readonly Plastic Pink = Of(0xF7A3C8);
    public static readonly Plastic Magenta = Of(0xC73A8E);
    public static readonly Plastic Purple = Of(0x7447B5);
    public static readonly Plastic Lavender = Of(0xB7A2E0);

    public static readonly Plastic Orange = Of(0xF6841F);
    public static readonly Plastic Amber = Of(0xF8AE2C);
    public static readonly Plastic Yellow = Of(0xFCD227);
    public static readonly Plastic Cream = Of(0xF8ECC0);

    public static readonly Plastic Lime = Of(0xA3CF3A);
    public static readonly Plastic Green = Of(0x48A843);
    public static readonly Plastic DarkGreen = Of(0x23764A);
    public static readonly Plastic Olive = Of(0x8A9250);
    public static readonly Plastic Mint = Of(0xA5E2C6);
    public static readonly Plastic Teal = Of(0x1AA5A0);

    public static readonly Plastic SkyBlue = Of(0x9AD0F2);
    public static readonly Plastic Azure = Of(0x36A5E2);
    public static readonly Plastic Blue = Of(0x1F63CC);
    public static readonly Plastic Navy = Of(0x203A6B);
    public static readonly Plastic Slate = Of(0x6C83A2);

    public static readonly Plastic Tan = Of(0xE3C78F);
    public static readonly Plastic DarkTan = Of(0xB0915F);
    public static readonly Plastic Caramel = Of(0xC4814A);
    public static readonly Plastic Rust = Of(0xB4552C);
    public static readonly Plastic Brown = Of(0x7C4A2D);
    public static readonly Plastic DarkBrown = Of(0x4C3021);

    public static readonly Plastic Rubber = Of(0x2A2C31, Finish.Matte);
    public static readonly Plastic Silver = Of(0xCDD2D9, Finish.Metal);
    public static readonly Plastic Gold = Of(0xF0BC3A, Finish.Metal);
    public static readonly Plastic Lamp = Of(0xFFF1B0, Finish.Glow);
    public static readonly Plastic RedLamp = Of(0xFF4A3C, Finish.Glow);
    /// <summary>
    /// Starts opaque like the others and then has its alpha lowered to `GlassAlpha`, which makes
    /// `IsTranslucent` true.
    /// </summary>
    public static readonly Plastic Glass = Of(0xA8DDF7).Translucent();

    private const byte GlassAlpha = 140;

    /// <summary>
    /// Any alpha below 255 counts, however slight. `Cover` reads this to decide what a piece may
    /// hide, so lowering alpha also keeps the opaque faces behind it.
    /// </summary>
    public bool IsTranslucent => Colour.A < byte.MaxValue;

    /// <summary>A plastic from a colour written as 0xRRGGBB.</summary>
    public static Plastic Of(int rgb, Finish finish = Finish.Plastic) =>
        new(new Colour32((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, byte.MaxValue), finish);

    /// <summary>
    /// Replaces the alpha instead of scaling it, so repeated calls do not add up, and an alpha of
    /// 255 makes the plastic opaque again.
    /// </summary>
    public Plastic Translucent(byte alpha = GlassAlpha) => this with { Colour = new Colour32(Colour.R, Colour.G, Colour.B, alpha) };

    public Plastic Glowing() => this with { Finish = Finish.Glow };

    public Plastic Matte() => this with { Finish = Finish.Matte };

    /// <summary>
    /// Only the colour is mixed; the finish stays that of the plastic it is called on.
    /// `Engine.Colour` is written out because plain `Colour` means the property here.
    /// </summary>
    public Plastic Blended(Plastic other, float share) => this with { Colour = Engine.Colour.Lerp(Colour, other.Colour, share) };

    /// <summary>Darker for a factor below 1, lighter above.</summary>
    public Plastic Shaded(float factor)
    {
        // Clamps before the cast, so 200 at a factor of 1.5 stops at 255 instead of overflowing a
        // byte. Fractions are cut off: 219 at 0.5 gives 109. A channel of 0 stays 0 at any finite
        // factor.
        byte Channel(byte value) => (byte)Math.Clamp(value * factor, 0, byte.MaxValue);
        // Alpha is passed on unshaded, so darkening glass does not change how much it lets
        // through.
        return this with { Colour = new Colour32(Channel(Colour.R), Channel(Colour.G), Channel(Colour.B), Colour.A) };
    }
}
