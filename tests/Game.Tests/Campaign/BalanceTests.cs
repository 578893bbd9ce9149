/*
 * Plays real levels with an Autopilot of a chosen skill and checks that the targets are neither
 * too easy nor out of reach. Stars runs one adventure from a seed and turns its result into a
 * score tier, while the quest test reads the objective straight from the active run. Every run has
 * its own Game, disposed afterwards, and ends with a check that no errors came up.
 */
using ProjectVORN.Assets;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>Holds the targets against real runs. Roads are dealt at random, so a hard target gets a few tries, as from a player.</summary>
public sealed class BalanceTests
{
    private const int Tries = 4;

    [Theory]
    [InlineData("meadow-village", "hauler")]
    [InlineData("windmill-farm", "bandit")]
    [InlineData("mirror-lake", "hauler")]
    [InlineData("red-mesas", "comet")]
    [InlineData("old-mine", "hauler")]
    [InlineData("oasis-ruins", "hauler")]
    [InlineData("snowy-pines", "comet")]
    [InlineData("ice-lake", "comet")]
    [InlineData("star-summit", "hauler")]
    public void The_starter_car_earns_a_star_and_a_better_car_all_three(string location, string betterCar)
    {
        Assert.InRange(Stars(location, "default", Skill.Careful, seed: 1), 1, 2);
        // One success among seeds 1 to 4 is enough here, while the starter car has to land on 1 or
        // 2 stars with seed 1 alone.
        Assert.Contains(Enumerable.Range(1, Tries), seed => Stars(location, betterCar, Skill.Daring, seed) == 3);
    }

    [Theory]
    [InlineData("first-spin", true)]
    [InlineData("bun-run", true)]
    [InlineData("dust-test", false)]
    [InlineData("cold-start", false)]
    public void Holding_the_throttle_is_enough_only_at_first(string questId, bool isEnough) =>
        Assert.All(Enumerable.Range(1, Tries), seed =>
    {
        using var game = new Game(new GameOptions { Seed = seed });
        // Single throws if the id is missing from the quest pools or occurs twice, so a renamed
        // quest cannot pass unnoticed.
        var quest = Checklist.AllLocations.SelectMany(location => location.QuestPool).Single(each => each.Id == questId);
        game.StartRun(quest.Level!, Fleet.Pipit.Data, quest);
        new Autopilot(game, Skill.ThrottleOnly).Drive();
        Assert.Equal(isEnough, Configuration.ActiveRun.QuestInformation!.QuestProgress.ObjectiveCompleted);
        game.CheckNoErrors();
    });

    [Fact]
    public void Every_car_finishes_the_proving_ground() => Assert.All(Fleet.All, car =>
    {
        using var game = new Game();
        game.StartRun("Proto4", car.Id);
        Assert.True(new Autopilot(game).Drive().Finished, car.Name);
        game.CheckNoErrors();
    });

    /// <summary>Drives an adventure until it ends or has nothing more to give.</summary>
    private static int Stars(string locationId, string carId, Skill skill, int seed)
    {
        using var game = new Game(new GameOptions { Seed = seed });
        // The run is picked up before StartRun and read after it, which relies on StartRun filling
        // this same object.
        var (location, run) = (MasterCatalog.GetLocationById(locationId), Configuration.ActiveRun);
        game.StartRun(location.AdventureLevel, MasterCatalog.GetCarData(carId));
        // An endless level is left once the distance passes the last target, as no further star
        // can be won. On other levels the condition stays false and the drive goes on to its end.
        var result = new Autopilot(game, skill)
            .Drive(until: () => location.AdventureLevel.Infinite && run.Result.Distance > location.TargetScores[^1]);
        game.CheckNoErrors();

        var score = (AdventureObjective)run.QuestInformation!.QuestProgress.MainObjective;
        score.UpdateProgress(result, forceUpdate: false);
        return score.CurrentScoreTier;
    }
}
