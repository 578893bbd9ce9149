namespace Vorn.Content;

// Texts are white; the larger ones have an ink rim and read on anything.
public static partial class Kit
{
    private static readonly Lazy<Font> Typeface = new(() =>
    {
        using var file = typeof(Kit).Assembly.GetManifestResourceStream("Quicksand-Bold.ttf")!;
        return new Font(file);
    });

    /// <summary>Huge, for a countdown or a result.</summary>
    public static Label Shout(string text) => Text(text, 110).Outlined(thickness: 0.06f).Tinted(Palette.Yellow);

    public static Label Title(string text) => Text(text, 42).Outlined();

    public static Label Heading(string text) => Text(text, 30).Outlined();

    public static Label Text(string text, float size = 24) => Part("Text", new Label { Font = Typeface.Value, Size = size, Text = text });

    /// <summary>Small and pale, for what explains something else.</summary>
    public static Label Note(string text) => Text(text, 19).Tinted(Palette.Mist);

    /// <summary>Wraps at the width that it is given, or at that of its column.</summary>
    public static Label Paragraph(string text, float size = 22)
    {
        var label = Text(text, size);
        label.Wrap = true;
        return label;
    }

    /// <summary>With digits of equal width, for a value that keeps changing.</summary>
    public static Label Number(string text, float size = 28)
    {
        var label = Text(text, size);
        label.EvenDigits = true;
        return label;
    }

    /// <summary>Gives the text an ink rim with a shadow below; the thickness is a share of the font size.</summary>
    public static Label Outlined(this Label label, float thickness = 0.085f)
    {
        const float ShadowShare = 0.7f;
        label.Outline = thickness;
        label.Shadow = thickness * ShadowShare;
        label.OutlineColour = Palette.Ink;
        return label;
    }

    /// <summary>Sets the text against the left or right of its rectangle, and optionally against the top or bottom.</summary>
    public static Label Aligned(this Label label, Align horizontal, Align vertical = Align.Center)
    {
        (label.Horizontal, label.Vertical) = (horizontal, vertical);
        return label;
    }
}
