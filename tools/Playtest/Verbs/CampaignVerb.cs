using System.Text.Json.Nodes;

namespace Vorn.Playtest;

/// <summary>A new player, through the menus, to everything found and built.</summary>
public sealed class CampaignVerb() : Verb("campaign")
{
    public override Func<JsonObject, bool> Prepare(Arguments arguments) => report =>
    {
        using var game = new Game(arguments.Options);
        var player = new Campaigner(game);
        player.Noted += Console.WriteLine;

        // A player who gets stuck still reports how far the game went.
        Log.Guard(player.Play, "Campaign");
        report["locations"] = ToJson(Checklist.Locations);
        report["quests"] = ToJson(Checklist.Quests);
        report["figures"] = ToJson(Checklist.Figures);
        report["blueprints"] = ToJson(Checklist.Blueprints);
        report["runs"] = player.Diary.Count;
        report["minutes"] = Math.Round(Campaigner.Minutes, 1);
        return Checklist.IsComplete;
    };

    private static JsonObject ToJson(Checklist.Tally tally) => new() { ["done"] = tally.Done, ["total"] = tally.Total };
}
