/*
 * Lays chosen pickups on the road with StartWith, drives over them and checks the counters, the
 * display and the pickup objects afterwards. Other tests cover breakable obstacles, water and the
 * upgrade card that draws at random. Tests that listen to SoundEvents subscribe to static events,
 * so they must unsubscribe in a finally block or their handlers would outlive them. References to
 * pickups are taken before the car reaches them, because the object is still watched after it has
 * been collected.
 */
using ProjectVORN;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>What lies on the road, and what becomes of it.</summary>
public sealed class PickupTests : RunTest
{
    /// <summary>
    /// Sorted by distance along the road, so that neighbours in the array are neighbours on the
    /// road.
    /// </summary>
    private static float[] Places(CollectableType kind) =>
        [.. Scene.FindAll<Collectible>().Where(pickup => pickup.type == kind).Select(pickup => pickup.Transform.Position.Z).Order()];

    [Fact]
    public void Pickups_begin_at_150_end_at_the_finish_and_each_counts_once_even_across_a_pause()
    {
        // A parcel every 20 units would give more than three before the finish; maxAmount is what
        // holds them at 3.
        var parcels = SpawnRules.Every(20, CollectableType.Collectible);
        (parcels.isMissionCollectible, parcels.maxAmount) = (true, 3);
        StartWith(SpawnRules.Every(40, 40, CollectableType.CommonBrick, inRowsOf: 3), parcels, SpawnRules.FinishAt(300));
        Drive(until: () => Result.Distance > 100);

        var bricks = Places(CollectableType.CommonBrick);
        // Rows stand near 150, 190, 230 and 270; the next would fall at 310, beyond the finish at
        // 300.
        Assert.Equal(4 * 3, bricks.Length);
        Assert.All(bricks.Chunk(3), (row, i) => Assert.InRange(row[0], 150 + (40 * i), 156 + (40 * i)));
        Assert.Equal(3, Places(CollectableType.Collectible).Length);
        Assert.Equal([300], Places(CollectableType.FinishLine));

        // Two bricks is the middle of a row of three, so the pause falls while pickups are being
        // collected. The final total must still be 12, neither lost nor doubled.
        Drive(until: () => Result.CommonBrickCollected == 2);
        Game.Press(Key.Escape);
        Game.Wait(1);
        Game.Press(Key.Escape);
        Drive();
        Assert.Equal((bricks.Length, $"{bricks.Length}"), (Result.CommonBrickCollected, Display.CommonBricks.Text));
    }

    [Fact]
    public void A_touched_brick_flies_into_the_car_and_is_gone()
    {
        StartWith(SpawnRules.Every(200, CollectableType.CommonBrick));
        var brick = Scene.FindAll<Collectible>().Single(pickup => pickup.type == CollectableType.CommonBrick);
        Drive(until: () => Result.CommonBrickCollected == 1);
        var gaps = new List<float>();
        Game.WaitFor(
            () =>
            {
                // The condition also serves as a recorder: it notes the gap each time it is
                // checked, until the brick is switched off.
                gaps.Add(Vector3.Distance(brick.Transform.Position, Car.body.Position));
                return !brick.Object.ActiveSelf;
            },
            seconds: 1);

        Assert.True(gaps.Count > 1, "The brick was gone without flying");
        // The last gap must be below about 4.16 units, so a brick that vanished far from the car
        // fails.
        Assert.True(gaps[^1] < MathF.Sqrt(10) + 1, $"The brick went away {gaps[^1]} from the car");
    }

    [Fact]
    public void The_finish_line_is_picked_up_with_its_sound_and_stays_where_it_stands()
    {
        var heard = new List<string>();
        SoundEvents.OnPlayCollectible hear = heard.Add;
        SoundEvents.OnPlayCollectibleEvent += hear;
        try
        {
            StartWith(SpawnRules.FinishAt(200));
            Drive(until: () => Result.Distance > 100);
            var gate = Scene.FindAll<Collectible>().Single(pickup => pickup.type == CollectableType.FinishLine);
            // Unlike a brick, the gate must neither fly to the car nor be switched off, so its
            // place is kept for comparison.
            var place = gate.Transform.Position;
            Drive();
            Game.WaitFor<StateRunResults>();
            Game.Wait(1);

            Assert.Equal((RunResultData.RunResultType.Finished, 1), (Result.ResultType, heard.Count(id => id == "finishline")));
            Assert.Equal((place, true), (gate.Transform.Position, gate.Object.ActiveInHierarchy));
        }
        finally
        {
            SoundEvents.OnPlayCollectibleEvent -= hear;
        }
    }

    [Fact]
    public void A_pickup_without_ground_gives_its_place_back_once()
    {
        var rule = SpawnRules.Every(150, CollectableType.Collectible);
        StartWith(rule);
        Game.WaitFor("Ready?");
        var before = rule.spawnCount;

        // No road lies at x = 500, so the pickup finds no ground. Six seconds later it must be
        // inactive and the count back at its earlier value; a higher count means the place was not
        // returned, a lower one that it was returned twice.
        var lost = Scene.Find<ProjectVORN.Levels.CollectibleSpawner>()!.SpawnCollectibleOnGround(rule, new Vector3(500, 0, 0), 100)!;
        Game.Wait(6);
        Assert.Equal((false, before), (lost.Object.ActiveSelf, rule.spawnCount));
    }

    [Fact]
    public void A_can_reached_on_an_empty_tank_brings_the_engine_back()
    {
        StartWith(SpawnRules.Every(200, CollectableType.Fuel));
        Drive(until: () => Result.Distance > 175);
        // The tank is emptied about 25 units before the can, near enough for the car to roll there
        // without its engine.
        Run.Player.CurrentFuel = 0;
        Game.Frames(2);
        Assert.Equal((VehicleController.VehicleControlState.Neutral, "000%"), (Car.State, Display.FuelMeterText.Text));

        Drive(until: () => Result.Distance > 215);
        Assert.Equal(VehicleController.VehicleControlState.Driving, Car.State);
        // The car has burned a little since the can at 200, so the meter reads ninety-odd percent
        // and not 100.
        Assert.InRange(Display.FuelBar.FillAmount, 0.9f, 1);
        Assert.Matches(@"^9\d%$", Display.FuelMeterText.Text.Trim());
        Assert.False(Game.Sees("Low fuel!"));
    }

    [Fact]
    public void Each_kind_of_obstacle_breaks_once_and_water_slows_the_car()
    {
        Game.StartRun();
        Game.WaitFor("Ready?");
        // False sorts before true, so Particles comes last and the other kinds keep their order.
        // The car only drives forward, so this order has to fit the way the blocks lie on the
        // road; a block already passed would record no hit.
        foreach (var kind in Enum.GetValues<CollisionTest.CollisionType>().OrderBy(kind => kind == CollisionTest.CollisionType.Particles))
        {
            var block = Scene.FindAll<CollisionTest>().Where(block => block.collisionType == kind)
                .MinBy(block => block.Transform.Position.Z)!;
            // Bodies are counted before the crash, to be compared with the debris after it.
            var (hits, bodies) = (0, Scene.FindAll<Body>().Count());
            block.HitScript.Hit += (_, _, _) => hits++;
            Drive(until: () => Car.body.Position.Z > block.Transform.Position.Z + 5);

            Assert.Equal((1, false), (hits, block._bigCube.ActiveSelf));
            // A block with particles must have switched them on; one without must have left at
            // least six more bodies in the scene.
            Assert.True(block._cubeParticles?.ActiveSelf ?? Scene.FindAll<Body>().Count() >= bodies + 6);
        }

        var ford = Scene.FindAll<RigidHitTrigger>().MinBy(water => water.Transform.Position.Z)!.Collider.Bounds;
        Drive(until: () => Car.body.Position.Z > ford.Min.Z - 8);
        // Speed is taken up to 8 units before the water. From 20, for example, the car must be
        // doing between 10 and 18 at the middle of the ford.
        var dry = Car.currentSpeed;
        Drive(until: () => Car.body.Position.Z > ford.Center.Z);
        Assert.InRange(Car.currentSpeed, dry / 2, dry - 2);
    }

    [Fact]
    public void A_won_upgrade_with_one_candidate_shows_it_throughout_and_ticks_at_each_step()
    {
        StartWith();
        Game.WaitFor("Ready?");
        var upgrade = Run.Player.CarData.Upgrades[0];
        // A car that has never had this upgrade has no entry for it, which counts as level 0.
        var (ticks, callbacks, before) = (0, 0, Car.Upgrades.Find(stat => stat.Upgrade == upgrade)?.Count ?? 0);
        SoundEvents.OnPlayFX tick = id => ticks += id == "upgraderandomizing" ? 1 : 0;
        SoundEvents.OnPlayFXEvent += tick;
        try
        {
            Display.UpgradeContainer.ShowRandomUpgrade(upgrade, [upgrade], () => callbacks++);
            var card = Display.UpgradeContainer.RandomUpogradeItemParent.Object.GetInChildren<UIRandomUpgrade>()!;
            var names = new HashSet<string>();
            Game.WaitFor(
                () =>
                {
                    names.Add(card.UpgradeNameText.Text);
                    return callbacks > 0;
                },
                seconds: 2);

            // The set of names joins to the plain upgrade name only if the card never showed
            // anything else.
            Assert.Equal((5, 1, upgrade.Name), (ticks, callbacks, string.Join(", ", names)));
            Assert.Equal(before + 1, Car.Upgrades.Single(stat => stat.Upgrade == upgrade).Count);
            Game.Wait(1.5f);
            Assert.False(card.IsAlive());
        }
        finally
        {
            SoundEvents.OnPlayFXEvent -= tick;
        }
    }
}
