/*
 * Walks through the menus around a run by clicking their buttons, with rewards and some results
 * handed over directly. FirstRound really drives its run, while OtherSummaries gives made-up
 * results to ComeBackWith. These two and Garage begin with AtHome, which opens Meadow Village;
 * Gates finds its own way over the map. Each step counts on the screen that the one before it left
 * open, so their order matters.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The screens before and after a run.</summary>
public sealed class GarageShots : ShotList
{
    /// <summary>
    /// Looks among inactive objects too, because the console is there but switched off in these
    /// games. Within this class the name hides System.Console.
    /// </summary>
    private static DevConsole Console => Scene.Find<DevConsole>(includeInactive: true)!;

    public override IEnumerable<Shot> Shots() =>
    [
        new("menu-round", FirstRound, VornGame.FirstScene),
        new("menu-garage", Garage, VornGame.FirstScene),
        new("menu-gate", Gates, VornGame.FirstScene),
        new("menu-summary", OtherSummaries, VornGame.FirstScene),
    ];

    private static void FirstRound(Studio studio)
    {
        var game = AtHome(studio);
        studio.SnapAfter(1.5f, "quests");
        game.Click("Adventure");
        studio.SnapAfter(1, "adventure");
        game.Click("Quests");
        game.Click("Quest");
        studio.SnapAfter(1.5f, "offer");
        game.Click("Accept");
        studio.SnapAfter(2.5f, "garage");
        game.LeaveGarage();
        // With no condition given, the autopilot drives until the run is over, which brings the
        // screen with the Continue button.
        new Autopilot(game, Skill.Careful).Drive();
        game.Click("Continue");
        game.WaitFor("Quest Completed!");
        studio.SnapAfter(1.2f, "completed");
        studio.SnapAfter(4, "rewards");
    }

    private static void Garage(Studio studio)
    {
        var game = AtHome(studio);
        // The blueprint is given before the adventure is chosen, so that the next screen has it to
        // show as new.
        PlayerDataManager.Instance.GiveRewards(new QuestRewardData { RewardBlueprint = Blueprints.Hopper.Asset });
        // Few bricks and no rare ones, so that the building stops half-way; the second gift below
        // lets it be finished.
        GiveBricks(common: 40, rare: 0);
        game.ChooseAdventure();
        studio.SnapAfter(1.35f, "new-blueprint");
        game.Click("Build");
        studio.SnapAfter(1, "builder");
        game.Hold("Hold to build", 6);
        studio.SnapAfter(2, "out-of-bricks");
        game.Click("Back");
        studio.SnapAfter(2, "half-built");
        GiveBricks(common: 500, rare: 50);
        game.Click("Build");
        // Ends only when the text appears, so the bricks given above must be enough for the rest
        // of the blueprint.
        while (!game.Sees("COMPLETED!"))
        {
            game.Hold("Hold to build", 0.5f);
        }

        studio.SnapAfter(1.5f, "built");
        game.Click("OK");
        game.Click("Next car");
        studio.SnapAfter(1, "locked");
        // Must follow the picture of the locked car, since it completes the vehicle blueprints.
        Console.CompleteAllBlueprintsByType(BlueprintType.Vehicle);
        game.ChooseGadgets(wings: true, landingBoost: false);
        foreach (var car in (CarDesign[])[Fleet.Stomper, Fleet.Comet])
        {
            game.ChooseCar(car.Name);
            studio.SnapAfter(2.5f, car.Id);
        }
    }

    private static void Gates(Studio studio)
    {
        var game = studio.Game;
        game.PassFirstStart();
        // Unlocks the locations but not the blueprints, so Mirror Lake is still closed in the
        // first picture.
        Console.UnlockLocations();
        game.OpenMap();
        game.OpenLocation("Mirror Lake");
        studio.SnapAfter(1.5f, "closed");
        Console.UnlockBlueprints();
        GiveBricks(common: 5000, rare: 500);
        var locations = Catalog.Regions().SelectMany(region => region.RegionLocations);
        // Only a location that requires a blueprint has a gate to build.
        foreach (var location in locations.Where(place => place.RequiredBlueprint is not null))
        {
            game.Click("Home");
            game.OpenMap(location.ParentRegion.Name);
            game.OpenLocation(location.Name);
            game.BuildBlueprint(whenPaid: () => studio.SnapAfter(8, location.Id));
        }

        studio.SnapAfter(1.5f, "open");
    }

    private static void OtherSummaries(Studio studio)
    {
        var game = AtHome(studio);
        game.ChooseQuest();
        game.ComeBackWith(new RunResultData { ResultType = RunResultData.RunResultType.DriverDown });
        studio.SnapAfter(3.5f, "failed");
        game.CollectSummary();
        game.OpenLocation(CloverValley.MeadowVillage.Name);
        game.ChooseAdventure();
        game.ComeBackWith(new RunResultData { FoundNPCUnlocks = [.. Catalog.Regions()[0].RegionUnlocks.Take(2)] });
        studio.SnapAfter(1.2f, "found");
        studio.SnapAfter(3, "resident");
    }

    private static Game AtHome(Studio studio)
    {
        studio.Game.PassFirstStart();
        studio.Game.OpenMap();
        studio.Game.OpenLocation(CloverValley.MeadowVillage.Name);
        return studio.Game;
    }

    private static void GiveBricks(int common, int rare) =>
        PlayerDataManager.Instance.GiveRewards(new RunResultData { CommonBrickCollected = common, RareBrickCollected = rare });
}
