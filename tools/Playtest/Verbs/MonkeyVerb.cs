/*
 * Plays a new game with a Monkey for the given number of minutes, then reports the screens it
 * lists and whether it got stuck. The game and the monkey both take the seed from the arguments,
 * so one number sets up the whole session.
 */
using System.Text.Json.Nodes;

namespace Vorn.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on a new game.</summary>
public sealed class MonkeyVerb() : Verb("monkey --minutes M")
{
    private const float MaxMinutes = 24 * 60;

    public override Func<JsonObject, bool> Prepare(Arguments arguments)
    {
        var minutes = arguments.Positive("--minutes", MaxMinutes) ?? throw new FormatException("--minutes is missing.");
        return report =>
        {
            using var game = new Game(arguments.Options);
            var monkey = new Monkey(game, arguments.Options.Seed);
            monkey.Play(minutes, minute => Console.WriteLine($"minute {minute}: {game.ScreenName}"));
            // A logged error is printed even if the monkey never got stuck, but the returned value
            // depends on Stuck alone.
            if (monkey.Stuck is not null || game.Errors.Count > 0)
            {
                Console.Error.WriteLine(game.Failure(monkey.Stuck ?? "An error was logged.").Message);
            }

            report["stuck"] = monkey.Stuck is not null;
            report["screens"] = new JsonArray([.. monkey.Screens.Select(name => JsonValue.Create(name))]);
            return monkey.Stuck is null;
        };
    }
}
