/*
 * Plays a single run and reports how it ended, how far it got and how long it took. Prepare checks
 * the level, the car, the hold and the skill before it returns the work, so a wrong word fails
 * before a game is made. With --hold, HoldThrottle drives and the verb succeeds however the run
 * went; otherwise an Autopilot of the chosen skill drives.
 */
using System.Text.Json.Nodes;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>One run by autopilot, or for some seconds with the throttle held.</summary>
public sealed class DriveVerb() : Verb("drive [--level ID] [--car ID] [--hold S] [--skill throttleonly|newcomer|careful|daring]")
{
    private const float MaxHoldSeconds = 60 * 60;

    public override Func<JsonObject, bool> Prepare(Arguments arguments)
    {
        var level = arguments.Text("--level") ?? "Proto4";
        var car = arguments.Text("--car") ?? "default";
        if (!Catalog.Levels().Exists(found => found.Id == level))
        {
            throw new FormatException($"There is no level {level}.");
        }

        if (!Catalog.Cars().Exists(found => found.Id == car))
        {
            throw new FormatException($"There is no car {car}.");
        }

        var hold = arguments.Positive("--hold", MaxHoldSeconds);
        var skill = arguments.Text("--skill") is not { } name ? Skill.Daring
            : Enum.TryParse<Skill>(name, ignoreCase: true, out var named) ? named
            : throw new FormatException($"There is no skill {name}.");
        return report =>
        {
            using var game = new Game(arguments.Options);
            game.StartRun(level, car);
            var result = hold is { } seconds ? HoldThrottle(game, seconds) : new Autopilot(game, skill).Drive();
            // A hold can run out in the middle of the road, so the result type is reported only
            // when the game has reached its results state.
            var hasEnded = game.State is ProjectVORN.StateRunResults;
            report["result"] = hasEnded ? result.ResultType.ToString() : "Driving";
            report["distance"] = result.Distance;
            report["time"] = Math.Round(result.TotalTime, 3);

            // An endless road has no finish line to reach.
            return hold is not null || result.Finished || Configuration.ActiveRun.Level.LevelAsset.Infinite;
        };
    }

    private static RunResultData HoldThrottle(Game game, float seconds)
    {
        var pilot = new Autopilot(game, Skill.ThrottleOnly);
        pilot.Drive(until: () => Configuration.ActiveRun.Player.VehicleController.State == VehicleController.VehicleControlState.Driving);
        // Taken after the first drive, so that the wait for the Driving state does not eat into
        // the hold: if that state comes at 4 s, a hold of 10 ends at 14.
        var end = Time.Now + seconds;
        return pilot.Drive(until: () => Time.Now >= end);
    }
}
