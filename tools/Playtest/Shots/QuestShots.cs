/*
 * Puts the campaign's texts on screen for each location in the checklist. Logs fills the player's
 * data directly and shows it through the menus; Greetings plays each adventure level until the
 * residents' texts appear. Both loop within one running game, so each pass must leave it where the
 * next can begin.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The campaign's texts where they are shown: each location's full quest log, and each resident's greeting.</summary>
public sealed class QuestShots : ShotList
{
    public override IEnumerable<Shot> Shots() => [new("quests", Logs, VornGame.FirstScene), new("greeting", Greetings, VornGame.FirstScene)];

    private static void Logs(Studio studio)
    {
        var game = studio.Game;
        game.PassFirstStart();
        var console = Scene.Find<DevConsole>(includeInactive: true)!;
        console.UnlockLocations();
        // A location may require a blueprint, so all are given as built before the first is
        // opened.
        PlayerData.Self.Inventory.Blueprints = [.. Blueprints.All.Select(blueprint => blueprint.Built())];
        foreach (var location in Checklist.AllLocations)
        {
            var log = PlayerDataManager.Instance.GetRegionLocationData(location.Id).ActiveQuestLog;
            log.AddRange(location.QuestPool.Except(location.StartingQuests).Select(quest => new QuestProgressData(quest)));
            game.OpenMap(location.ParentRegion.Name);
            game.OpenLocation(location.Name);
            studio.SnapAfter(1.5f, location.Id);
            // The longest description is the hardest to fit. The pool must not be empty, or there
            // is no quest to name.
            game.Click(location.QuestPool.MaxBy(quest => quest.Description.Length)!.Name);
            studio.SnapAfter(1.5f, $"{location.Id}-offer");
            game.Click("Close");
            game.Click("Home");
        }
    }

    private static void Greetings(Studio studio)
    {
        var game = studio.Game;
        foreach (var location in Checklist.AllLocations)
        {
            game.StartRun(location.AdventureLevel, Fleet.Hauler.Data);
            foreach (var resident in location.NPCUnlockDatas)
            {
                // The run goes on from one resident to the next, so they must be listed in the
                // order in which the road brings them.
                new Autopilot(game).Drive(until: () => game.Sees(resident.Header));
                studio.SnapAfter(1.5f, resident.NPC!.Id);
            }
        }
    }
}
