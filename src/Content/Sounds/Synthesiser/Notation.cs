namespace Vorn.Content;

/// <summary>Reads music written one word to a step: a name starts a note, "-" holds it, "." rests and "|" is a bar line.</summary>
internal static class Notation
{
    public static string[] Words(string text) => text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Read(string text)
    {
        var words = Words(text);
        for (var step = 0; step < words.Length; step++)
        {
            if (words[step] is not ("-" or "."))
            {
                yield return new Note(words[step], step, 1 + words.Skip(step + 1).TakeWhile(word => word == "-").Count());
            }
        }
    }

    /// <summary>A word of the notation, the step on which it starts and the number of steps that it lasts.</summary>
    internal readonly record struct Note(string Name, int Step, int Steps);
}
