/*
 * Checks the car's frozen wait before the first input and which pickup set the controller chooses.
 * The choice is tested by swapping the quest record while the run still waits, so it must happen
 * before the key press.
 */
using ProjectVORN;

namespace Vorn.Tests;

/// <summary>How the game scene readies a run before the player touches it.</summary>
public sealed class RunSetUpTests : RunTest
{
    [Fact]
    public void The_car_waits_on_its_mark_until_touched_and_an_adventure_on_either_record_takes_the_location_pickups()
    {
        Game.StartRun("meadow-village");
        Game.WaitFor("Ready?");
        Game.Wait(2);
        // The car is frozen along the road five units behind the start, and no game mode is active
        // yet.
        Assert.Equal((FrozenAxes.PositionZ, Run.Level.StartPosition.Z - 5), (Car.body.Frozen, Car.body.Position.Z));
        Assert.Null(Game.State);

        var controller = Scene.Find<RunController>()!;
        var (quest, progress) = (Run.QuestInformation!, Run.QuestInformation!.QuestProgress);
        var adventure = Run.Region.CurrentLocation!.AdventureLevelCollectibles;
        quest.Quest = new QuestAsset { Id = "errand", collectibles = new CollectibleDataArray() };
        var taken = new List<bool>();
        foreach (var (onRecord, onProgress) in new[] { (false, false), (true, false), (false, true) })
        {
            (quest.IsAdventure, progress.IsAdventure) = (onRecord, onProgress);
            taken.Add(controller.GetRunCollectiblesData() == adventure);
        }

        Assert.Equal([false, true, true], taken);
        (quest.Quest, quest.IsAdventure, progress.IsAdventure) = (null, true, true);

        Game.Press(Key.Right);
        Game.Frames(2);
        Assert.Equal(FrozenAxes.None, Car.body.Frozen);
        Assert.IsType<StateBaseGameMode>(Game.State);
    }
}
