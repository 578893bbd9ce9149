namespace Vorn.Content;

/// <summary>A major or minor triad, written like "C", "F#m" or "Bb".</summary>
internal readonly record struct Chord(int Root, bool IsMinor)
{
    public static Chord Parse(string name) => new(Pitch.Step(name), name.EndsWith('m'));

    /// <summary>
    /// The notes that a word of an accompaniment stands for, no lower than <paramref name="lowest"/>:
    /// "1", "3", "5" and "8" are single chord tones, and "x" is the whole chord.
    /// </summary>
    public int[] Notes(string word, int lowest)
    {
        var root = Above(lowest, Root);
        var third = IsMinor ? 3 : 4;
        return word switch
        {
            "1" => [root],
            "3" => [root + third],
            "5" => [root + 7],
            "8" => [root + Pitch.Octave],

            // Folded into one octave, so that each chord lies close to the one before.
            "x" => [.. new[] { root, Above(lowest, Root + third), Above(lowest, Root + 7) }.Order()],
            _ => throw new FormatException($"\"{word}\" is not a chord tone."),
        };
    }

    private static int Above(int lowest, int step) => lowest + ((((step - lowest) % Pitch.Octave) + Pitch.Octave) % Pitch.Octave);
}
