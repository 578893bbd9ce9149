using System.Globalization;

namespace VantorelUnifiedUtilities;

/// <summary>A text buffer of fixed capacity for numbers that change every frame; what does not fit is cut off at the right.</summary>
public class StaticString
{
    private const int LongestNumber = 20;

    private readonly char[] _buffer;
    private int _length;
    private string _value = "";

    public StaticString(int size)
    {
        _buffer = new char[size];
        Append(' ', size);
    }

    /// <summary>The current text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => _buffer.AsSpan(0, _length);

    /// <summary>The current text; a new string is made only when it has changed.</summary>
    public string Value => Characters.SequenceEqual(_value) ? _value : _value = new string(Characters);

    /// <summary>Writes the number right-aligned, except that 0 stands alone.</summary>
    public void Set(int value)
    {
        _length = 0;
        AppendNumber(value, width: value == 0 ? 1 : _buffer.Length, fill: ' ');
    }

    /// <summary>Writes the whole part right-aligned; exactly 0 fills the buffer with zeros.</summary>
    public void Set(float value)
    {
        _length = 0;
        AppendNumber((long)value, _buffer.Length, fill: value == 0 ? '0' : ' ');
    }

    /// <summary>Writes a number of seconds like "01:15.500 ".</summary>
    public void SetTime(float value, char minuteChar, char secondsChar, int minuteDigits, int secondsDigits, int millisecondDigits)
    {
        var time = new LapTime(value);
        _length = 0;
        AppendNumber(time.Minutes, minuteDigits, fill: '0');
        Append(minuteChar);
        AppendNumber(time.Seconds, secondsDigits, fill: '0');
        Append(secondsChar);
        AppendNumber(time.Milliseconds, millisecondDigits, fill: '0');
        Append(' ');
    }

    private void AppendNumber(long number, int width, char fill)
    {
        Span<char> text = stackalloc char[LongestNumber];
        number.TryFormat(text, out var length, provider: CultureInfo.InvariantCulture);
        Append(fill, width - length);
        foreach (var character in text[..Math.Min(length, width)])
        {
            Append(character);
        }
    }

    private void Append(char character, int count = 1)
    {
        for (var i = 0; i < count && _length < _buffer.Length; i++)
        {
            _buffer[_length++] = character;
        }
    }
}
