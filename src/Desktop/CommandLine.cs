/*
 * Turns the program's arguments into an immutable record, beginning with the defaults and copying
 * it with one change for each flag. Parse and ValueOf draw from the same queue, so a value is used
 * up before the next flag is read.
 */
namespace Vorn.Desktop;

/// <summary>The flags that the program was started with.</summary>
public sealed record CommandLine(bool Help = false, string? Scene = null, bool Dev = false, Graphics? Graphics = null)
{
    public const string Usage = """
        usage: Vorn [--scene NAME] [--dev] [--graphics low|high] [--help]

          --scene NAME         open one scene by itself
          --dev                show the developer controls and overlay lines
          --graphics low|high  the default is low on a software renderer, else high
          --help               show this text
        """;

    /// <exception cref="FormatException">A flag is unknown, or its value is missing or wrong.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var left = new Queue<string>(arguments);
        var line = new CommandLine();
        while (left.TryDequeue(out var flag))
        {
            // A repeated flag replaces the earlier value. Graphics stays null when its flag is
            // absent, which tells "no choice" from low or high.
            line = flag switch
            {
                "--help" => line with { Help = true },
                "--dev" => line with { Dev = true },
                "--scene" => line with { Scene = ValueOf(flag, left) },
                "--graphics" => line with { Graphics = ParseGraphics(ValueOf(flag, left)) },
                _ => throw new FormatException($"There is no flag {flag}."),
            };
        }

        return line;
    }

    /// <summary>
    /// The cases say Desktop.Graphics because plain Graphics would mean the record's nullable
    /// property here. Matching is exact, so "Low" throws.
    /// </summary>
    public static Graphics ParseGraphics(string value) => value switch
    {
        "low" => Desktop.Graphics.Low,
        "high" => Desktop.Graphics.High,
        _ => throw new FormatException($"--graphics takes low or high, not {value}."),
    };

    private static string ValueOf(string flag, Queue<string> left) =>
        left.TryDequeue(out var value) ? value : throw new FormatException($"{flag} needs a value.");
}
