using System.Globalization;

namespace Vorn.Playtest;

/// <summary>The words after the verb. Each is taken once; a mistake in them throws a <see cref="FormatException"/>.</summary>
public sealed class Arguments
{
    private readonly List<string> _left;

    public Arguments(IEnumerable<string> words)
    {
        _left = [.. words];
        var usual = new GameOptions();
        Options = usual with { Seed = Number<int>("--seed") ?? usual.Seed, FrameRate = Number<float>("--fps") ?? usual.FrameRate };
        if (!float.IsFinite(Options.FrameRate) || Options.FrameRate <= 0)
        {
            throw new FormatException("--fps must be above zero.");
        }
    }

    /// <summary>The seed and the frame rate, which every verb takes.</summary>
    public GameOptions Options { get; }

    public string? Text(string flag)
    {
        var at = _left.IndexOf(flag);
        if (at < 0)
        {
            return null;
        }

        var value = _left.ElementAtOrDefault(at + 1) ?? throw new FormatException($"{flag} needs a value.");
        _left.RemoveRange(at, 2);
        return value;
    }

    /// <summary>Written with a point on every machine. A comma is refused, where it would otherwise be taken for a thousands separator.</summary>
    public T? Number<T>(string flag) where T : struct, INumber<T> => Text(flag) is not { } text ? null
        : T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number
        : throw new FormatException($"{flag} takes a number, not {text}.");

    /// <summary>
    /// A number above zero and at most the bound, such as a length of time: a negative one, or one beyond any run of the tool,
    /// is a slip of the keyboard.
    /// </summary>
    public float? Positive(string flag, float most) => Text(flag) is not { } text ? null
        : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number > 0 && number <= most ? number
        : throw new FormatException($"{flag} takes a number above 0 and up to {most.ToString(CultureInfo.InvariantCulture)}, not {text}.");

    /// <summary>The first word that belongs to no flag; ask for it after all the flags.</summary>
    public string Word(string name)
    {
        var word = _left.Find(each => !each.StartsWith("--", StringComparison.Ordinal)) ?? throw new FormatException($"{name} is missing.");
        _left.Remove(word);
        return word;
    }

    public void RefuseTheRest()
    {
        if (_left.Count > 0)
        {
            throw new FormatException($"This verb does not take {_left[0]}.");
        }
    }
}
