using System.Runtime.InteropServices;

namespace Vorn.Engine;

/// <summary>A text in the interface: aligned in its rectangle, wrapped on request, and set smaller when it would not fit.</summary>
public sealed partial class Label : Graphic
{
    private const int StartingRoom = 16;

    private readonly List<char> _characters = new(StartingRoom);
    private string? _text = "";
    private int _version;

    public Label() => BlocksPointer = false;

    /// <summary>Without a font the label keeps its text but shows nothing.</summary>
    public Font? Font { get; set; }

    /// <summary>The font size in interface units.</summary>
    public float Size { get; set; } = 24;

    /// <summary>How far the text may shrink to fit, as a share of its size.</summary>
    public float SmallestScale { get; set; } = 0.6f;

    public Align Horizontal { get; set; } = Align.Center;

    public Align Vertical { get; set; } = Align.Center;

    public bool Wrap { get; set; }

    /// <summary>Gives every digit the same width, so that a running number stands still.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>The thickness of the rim around each character, as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far the rim is repeated downwards as a shadow, as a share of the font size.</summary>
    public float Shadow { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Black;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    private Span<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Shows <paramref name="text"/> followed by <paramref name="suffix"/> without building a string.</summary>
    public void SetText(ReadOnlySpan<char> text, ReadOnlySpan<char> suffix = default)
    {
        var length = text.Length + suffix.Length;
        if (length == _characters.Count && Characters.StartsWith(text) && Characters.EndsWith(suffix))
        {
            return;
        }

        CollectionsMarshal.SetCount(_characters, length);
        text.CopyTo(Characters);
        suffix.CopyTo(Characters[text.Length..]);
        _text = null;
        _version++;
    }

    /// <summary>Shows a whole number followed by <paramref name="suffix"/> without building a string.</summary>
    public void SetNumber(int number, ReadOnlySpan<char> suffix = default)
    {
        const int LongestNumber = 11;
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length], suffix);
    }
}
