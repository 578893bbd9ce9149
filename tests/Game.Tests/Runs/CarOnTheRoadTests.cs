/*
 * Looks at the car during real runs: where its gadgets stand, how its bricks break off, and what
 * the start boost does to it. Damage is dealt by calling the chassis directly, so a test decides
 * the side, the strength and the point of the hit. Loose bricks are counted as the active children
 * of the chassis's part pool. The timed checks look shortly before and shortly after each limit.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;

namespace Vorn.Tests;

/// <summary>What the player sees of the car itself in a run: its gadgets, the bricks that it loses, and its start.</summary>
public sealed class CarOnTheRoadTests : RunTest
{
    private static CarChassis Chassis => Car.ChassisComponent;

    [Fact]
    public void The_gadgets_of_a_run_stand_on_the_car_in_their_places_again_in_the_next_run()
    {
        Run.Gadgets = [Gadgets.Wings, Gadgets.LandingBooster];
        // The second round shows that a new run sets the gadgets up again, with each place taken
        // just as in the first.
        for (var run = 0; run < 2; run++)
        {
            Game.StartRun();
            Game.WaitFor("Ready?");
            // Zip pairs by order, so the wings belong in the first place and the booster in the
            // second.
            foreach (var (name, place) in new[] { "Wings", "Booster" }.Zip(Chassis.GadgetPlaces))
            {
                var model = Assert.Single(Chassis.Transform.Children, child => child.Object.Name == name);
                Assert.True(model.Object.ActiveInHierarchy && place.PlaceTaken);
                Assert.InRange(Vector3.Distance(model.LocalPosition, place.Position), 0, 0.01f);
            }

            var effects = Car.fxRootRear.Object.GetAllInChildren<ParticleEmitter>();
            Assert.All(Run.Gadgets, gadget => Assert.Contains(((PhysicsGadget)gadget).InstantiatedEffect, effects));
        }
    }

    [Fact]
    public void A_stage_knocked_off_scatters_loose_bricks_for_five_seconds_and_lies_on_for_ten()
    {
        var sounds = new List<string>();
        Game.StartRun();
        Drive(until: () => Car.body.Position.Z > 20);
        SoundEvents.OnPlayFXEvent += sounds.Add;
        var front = Chassis.VehicleBrickController!.Groups.Single(group => group.Position == BrickController.Position.Front);
        var hit = Car.body.Position + Vector3.Forward * 2;
        // A hit of 40 on the front, which has to take the health of at least one stage to zero.
        Chassis.CheckBodyStage(BrickController.Position.Front, 40, hit);

        var lost = front.DetachedObjects.Where(stage => stage.Health <= 0).ToList();
        Assert.NotEmpty(lost);
        // A lost stage is detached from the car but stays visible in the scene.
        Assert.All(lost, stage => Assert.True(stage.Object.ActiveSelf && stage.Object.Transform.Parent is null));
        Assert.Equal(lost.Select(_ => "kobubreak"), sounds);
        var loose = LooseBricks();
        // Each lost stage scatters one brick for each entry of the pool: two stages and six
        // entries would give twelve.
        Assert.Equal(lost.Count * Chassis.PartPool!.Entries.Count, loose.Count);
        Assert.All(loose, brick => Assert.InRange(Vector3.Distance(brick.Position, hit + Vector3.Up), 0, 0.5f));

        // The waits add up to 4.8 and 5.2 seconds for the loose bricks, then 9.8 and 10.2 for the
        // stages, just before and just after their limits of five and ten.
        Game.Wait(4.8f);
        Assert.Equal(loose.Count, LooseBricks().Count);
        Game.Wait(0.4f);
        Assert.Empty(LooseBricks());
        Game.Wait(4.6f);
        Assert.All(lost, stage => Assert.True(stage.Object.ActiveSelf));
        Game.Wait(0.4f);
        Assert.All(lost, stage => Assert.False(stage.Object.ActiveSelf));
    }

    [Fact]
    public void Every_stage_that_a_wreck_throws_off_scatters_loose_bricks_of_its_own()
    {
        Game.StartRun();
        Drive(until: () => Car.body.Position.Z > 20);
        var detached = 0;
        Chassis.VehicleBrickController!.OnBrickDetachEvent += _ => detached++;
        // A hit of 500 wrecks the car, so at least one stage must come off for each group. The
        // event counts them, and the bricks must match that count.
        Chassis.CheckBodyStage(BrickController.Position.Center, 500, Car.body.Position);

        Assert.InRange(detached, Chassis.VehicleBrickController.Groups.Count, int.MaxValue);
        Assert.Equal(detached * Chassis.PartPool!.Entries.Count, LooseBricks().Count);
    }

    /// <summary>Revving through the whole countdown is too much; a player who leaves the pedal alone still gets a small boost.</summary>
    [Theory]
    [InlineData(false, 1.5f, 2)]
    [InlineData(true, 1, 0)]
    public void The_start_boost_lowers_the_car_for_as_long_as_it_lasts(bool revving, float boost, float seconds)
    {
        Game.StartRun();
        Game.WaitFor("Ready?");
        var centre = Car.body.CenterOfMass;
        // The pedal goes down during the countdown in both cases. What differs is whether it is
        // still held once the game mode starts.
        Game.Press(Key.Right);
        Game.WaitFor<StateBaseGameMode>();
        Input.FeedKey(Key.Right, revving);
        Game.WaitFor(() => Car.State == VehicleController.VehicleControlState.Driving);
        Input.FeedKey(Key.Right, down: false);
        var start = Car.StartRevControl;
        Assert.Equal((boost, seconds == 0), (start.CurrentRevBoost, start.Used));
        // While the boost lasts the centre of mass lies at height 0. Without one it stays where it
        // was.
        Assert.Equal(seconds == 0 ? centre.Y : 0, Car.body.CenterOfMass.Y);

        Game.Wait(seconds - 0.1f);
        // With a boost of two seconds, this is read at 1.9 seconds and the check below at 2.1,
        // when the boost is used up and the centre of mass is back in place.
        Assert.Equal(seconds > 0 ? boost : 1, start.CurrentRevBoost);
        Game.Wait(0.2f);
        Assert.Equal((1, true, centre), (start.CurrentRevBoost, start.Used, Car.body.CenterOfMass));
    }

    /// <summary>
    /// A brick that has served its time is inactive in the pool and is not counted.
    /// </summary>
    private static List<Transform> LooseBricks() =>
        [.. Chassis.PartPool!.Transform.Children.Where(brick => brick.Object.ActiveSelf)];
}
