/*
 * Photographs the menus that come before a run, from the age check to the maps. Welcome goes
 * through the first start step by step, while Globe and Maps skip it with PassFirstStart. The
 * class's own Snap waits before it takes a picture, 1.5 seconds unless told otherwise, so that a
 * screen has time to settle after a click.
 */
using ProjectVORN;
using ProjectVORN.UI;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The first start, the globe and the maps.</summary>
public sealed class MenuShots : ShotList
{
    public override IEnumerable<Shot> Shots() =>
    [
        new("menu-welcome", Welcome, VornGame.FirstScene),
        new("menu-globe", Globe, VornGame.FirstScene),
        new("menu-map", Maps, VornGame.FirstScene),
    ];

    private static void Welcome(Studio studio)
    {
        var game = studio.Game;
        game.WaitFor("Older");
        Snap(studio, "age");
        game.Drag("Age Wheel", new Vector2(0, -330), seconds: 0.05f);
        game.WaitFor("16+");
        Snap(studio, "age-chosen");
        game.Click("Continue");
        game.Click("Yes, I accept");
        Snap(studio, "consent");
        foreach (var page in (string[])["Privacy", "Terms", "Licences"])
        {
            game.Click(page);
            Snap(studio, page.ToLowerInvariant());
            game.Click("Close");
        }
    }

    private static void Globe(Studio studio)
    {
        studio.Game.PassFirstStart();
        // The picture comes before the click that turns to the next region, so the first region is
        // shown as the game opens on it.
        for (var turn = 1; turn <= GlobeStage.RegionCount; turn++)
        {
            Snap(studio, $"{turn}");
            studio.Game.Click("Next region");
        }

        studio.Game.Click("Settings");
        Snap(studio, "settings");
        studio.Game.Click("Done");

        // The shots run as a player's game, in which the panel is there but switched off.
        Scene.Find<DevConsole>(includeInactive: true)!.Object.SetActive(true);
        studio.Game.Click("Developer");
        Snap(studio, "developer");
    }

    private static void Maps(Studio studio)
    {
        var game = studio.Game;
        game.PassFirstStart();
        game.OpenMap();
        Snap(studio, "first-visit");
        game.Click("Back");
        // Done while the map is closed, so the unlocking can be seen when the map opens again.
        Scene.Find<DevConsole>(includeInactive: true)!.UnlockLocations();
        game.Click("Explore");
        // Both pictures are timed from the start of the unlocking: the first comes 0.3 seconds
        // later, the second at least 1.1 after that.
        game.WaitFor(() => Scene.FindAll<MapLocationObject>().Any(place => place.VisualUnlockInProgress));
        Snap(studio, "burst", after: 0.3f);
        Snap(studio, "rebuilding", after: 1.1f);
        foreach (var region in Catalog.Regions())
        {
            game.WaitForMap();
            game.Click("Back");
            game.OpenMap(region.Name);
            // Takes the second location, so a region needs two or more.
            game.OpenLocation(region.RegionLocations[1].Name);
            game.Click("Back");
            Snap(studio, region.Id);
        }
    }

    private static void Snap(Studio studio, string moment, float after = 1.5f)
    {
        studio.Game.Wait(after);
        studio.Snap(moment);
    }
}
