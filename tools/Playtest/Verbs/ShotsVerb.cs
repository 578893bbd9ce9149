/*
 * Takes the chosen shots through one hidden window and lists their files in the report.
 * ChooseShots runs a game of its own to collect the shots and disposes of it before the first
 * Studio is made. Each shot then gets a new Studio on the shared window, disposed before the next
 * one starts.
 */
using System.Text.Json.Nodes;
using Vorn.Desktop;

namespace Vorn.Playtest;

/// <summary>Takes a picture of every screen, car and location.</summary>
public sealed class ShotsVerb() : Verb("shots DIR [--only NAME] [--size WxH] [--graphics low|high]")
{
    public override Func<JsonObject, bool> Prepare(Arguments arguments)
    {
        var only = arguments.Text("--only") ?? "";
        var (width, height) = ParseSize(arguments.Text("--size") ?? "1280x720");
        Graphics? graphics = arguments.Text("--graphics") is { } level ? CommandLine.ParseGraphics(level) : null;
        // Asked for last: in "--only Menu out", Word would take Menu for the folder if --only had
        // not yet been taken out with its value.
        var folder = arguments.Word("DIR");
        return report =>
        {
            Directory.CreateDirectory(folder);
            using var window = new GameWindow(width, height, graphics, hidden: true);
            var options = arguments.Options with { Width = Screen.Width, Height = Screen.Height };
            var files = new JsonArray();
            report["files"] = files;
            foreach (var shot in ChooseShots(only))
            {
                using var studio = new Studio(window, options, shot.Scene, Path.Combine(folder, shot.Name));
                Log.Guard(() => studio.Take(shot), $"Shot {shot.Name}");
                studio.Files.ForEach(file => files.Add(file));
            }

            return files.Count > 0;
        };
    }

    /// <summary>Those whose names begin with the text. The lists may read the catalogs, which needs a running game.</summary>
    private static Shot[] ChooseShots(string only)
    {
        // The variable is not read again, but the game has to live until ToArray has gone through
        // the lists, because that is when Shots() is called.
        using var game = new Game();
        var all = Implementations.Of<ShotList>().SelectMany(list => list.Shots()).ToArray();
        var chosen = Array.FindAll(all, shot => shot.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No shot's name begins with '{only}'. There are: {string.Join(", ", all.Select(shot => shot.Name))}");
        }

        return chosen;
    }

    /// <summary>
    /// A small x has to split the text into exactly two whole numbers above zero: 800x600 gives
    /// (800, 600), while 800X600, 800x and 0x600 throw.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width > 0 && height > 0
            ? (width, height)
            : throw new FormatException($"--size takes a size like 1280x720, not {text}.");
}
