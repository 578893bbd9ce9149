/*
 * Plays the game from the first start until the second car is built and driven, then restarts and
 * checks that everything was kept. Each round opens the village, takes a quest, builds on the
 * blueprint if there is one, drives, and collects the summary. The rewards of one round feed the
 * building in the next, so the rounds cannot be reordered. An autopilot does the driving, and the
 * wallet is compared with the run's result after each run.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class PlaythroughTests : MenuTest
{
    private const float FarEnough = 1400;

    private static readonly string Village = CloverValley.MeadowVillage.Name;

    /// <summary>
    /// Null until a quest has given the blueprint. It is looked up afresh on each use, so it also
    /// shows what changed within the same round.
    /// </summary>
    private static Blueprint? Buggy => PlayerData.Self.Inventory.Blueprints.Find(owned => owned.Id == Blueprints.Hopper.Asset.Id);

    [Fact]
    public void A_new_player_earns_builds_and_drives_a_second_car_and_finds_it_all_again_after_a_restart()
    {
        const int MostRuns = 15;
        Game.PassFirstStart();
        Game.OpenMap();
        // A missing blueprint and an unfinished one both keep the loop going.
        for (var runs = 0; Buggy is not { Completed: true }; runs++)
        {
            Assert.True(runs < MostRuns, "The second car is still not built.");
            Game.OpenLocation(Village);
            Game.ChooseQuest();
            if (Buggy is not null)
            {
                Game.ChooseCar(Fleet.Hopper.Name);
                Game.BuildBlueprint();
            }

            // Asked again after building, so the round that completes the second car also drives
            // it, and the loop ends after that run.
            var car = Buggy is { Completed: true } ? Fleet.Hopper : Fleet.Pipit;
            Game.ChooseCar(car.Name);
            DriveAndCollect(car);
        }

        var lastQuests = PlayerData.Self.Progression.CompletedQuestIds.ToList();
        var (bricks, coins) = (Balance(Currency.CommonBricks), Balance(Currency.Coins));
        Restart();

        Assert.Equal((bricks, coins), (Balance(Currency.CommonBricks), Balance(Currency.Coins)));
        Assert.Equal(lastQuests, PlayerData.Self.Progression.CompletedQuestIds);
        Assert.Contains(Cast.Poppy.Id, PlayerData.Self.Inventory.DiscoveredNPC);
        Game.OpenMap();
        Game.OpenLocation(CloverValley.WindmillFarm.Name);
        Game.ChooseAdventure();
        Game.ChooseCar(Fleet.Hopper.Name);
        Game.LeaveGarage();
        Assert.Equal(Fleet.Hopper.Data, Run.Player.CarData);

        // The player is a child, so nothing was reported to anyone.
        Assert.DoesNotContain(Game.Logged, line => line.Text.Contains("Blueprint Completed"));
    }

    private void DriveAndCollect(CarDesign car)
    {
        var before = Balance(Currency.CommonBricks);
        Game.LeaveGarage();
        Assert.Equal(car.Data, Run.Player.CarData);

        // A careful driver could go on for ever on an endless road.
        var result = new Autopilot(Game, Skill.Careful).Drive(until: () => Run.Player.VehicleInstance.Transform.Position.Z > FarEnough);
        // The careful driver may have been stopped at the distance limit with the run still going.
        // Full throttle then brings it to its end, because the summary comes only after that.
        if (Game.State is StateBaseGameMode)
        {
            new Autopilot(Game, Skill.ThrottleOnly).Drive();
        }

        var quest = Run.QuestInformation!;
        var prize = quest.Quest!.Rewards.RewardCurrencies.Where(paid => paid.Id == Currency.CommonBricks).Sum(paid => paid.Amount);
        Game.CollectSummary();

        Assert.True(result.Distance > 100);
        // The prize counts only if the objective was met: with 20 bricks before, 11 picked up and
        // a prize of 50, the balance must be 81, or 31 if the quest failed.
        var earned = result.CommonBrickCollected + (quest.QuestProgress.ObjectiveCompleted ? prize : 0);
        Assert.Equal(before + earned, Balance(Currency.CommonBricks));
    }
}
