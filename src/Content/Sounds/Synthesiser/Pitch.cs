namespace Vorn.Content;

/// <summary>Note names, note numbers (60 is middle C, one step a semitone) and their frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    public static float Hertz(int note) => 440f * MathF.Pow(2f, (note - 69f) / Octave);

    /// <summary>The number of a note written like "C4", "F#5" or "Bb3".</summary>
    public static int Note(string name) => Step(name) + (Octave * (name[^1] - '0' + 1));

    /// <summary>Semitones above C of the letter, with its sharp or flat, that opens the name of a note or a chord.</summary>
    public static int Step(string name)
    {
        var step = Letters.IndexOf(name[0], StringComparison.Ordinal);
        if (step < 0)
        {
            throw new FormatException($"\"{name}\" is not a note.");
        }

        return step + (name.Length < 2 ? 0 : name[1] switch { '#' => 1, 'b' => -1, _ => 0 });
    }
}
