/*
 * Wrecks a car in two ways, by dropping it on its roof and by running it into barrels, and checks
 * that the run ends alike. The constructor starts a run and drives a short way, so each test
 * begins with the car on the road. AssertWrecked waits for the results and checks the shared
 * outcome, so it is called once the crash has been set off.
 */
using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>Crashes that end a run.</summary>
public sealed class WreckTests : IDisposable
{
    private readonly Game _game = new();

    public WreckTests()
    {
        _game.StartRun();
        new Autopilot(_game, Skill.Careful).Drive(until: () => Car.body.Position.Z > 10);
    }

    private static VehicleController Car => Configuration.ActiveRun.Player.VehicleController;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_car_left_on_its_roof_loses_it_and_the_rest_of_its_bricks_with_the_driver_still_in_the_seat()
    {
        // Raised by 2 and rolled half a turn about z, the car falls onto its roof.
        Car.body.Transform.SetPose(Car.body.Position + Vector3.Up * 2, Quaternion.Euler(0, 0, 180));
        AssertWrecked();
        Assert.False(Car.ChassisComponent.IsRoof);
    }

    [Fact]
    public void Enough_barrels_take_the_last_brick_and_then_the_wheels_while_the_driver_stays_in_the_seat()
    {
        var sounds = new List<string>();
        SoundEvents.OnPlayFXEvent += sounds.Add;
        var health = Car.ChassisComponent.VehicleBrickController!.MainGroup;
        var barrels = 0;
        // The limit of 40 ends the loop even if the barrels do no harm; the range check below then
        // fails.
        for (; health.MainHealth > 0 && barrels < 40; barrels++)
        {
            // Held in place at speed, so that the road beyond does not matter.
            Car.body.Transform.SetPose(Car.body.Position with { Z = 10 }, Quaternion.Identity);
            // At a speed of 27 the car would cover 6.75 in the 0.25 s wait, enough to reach a
            // barrel placed 6 ahead.
            Car.body.Velocity = Vector3.Forward * 27;
            Props.Barrels.Instantiate(Car.body.Position + new Vector3(0, -1, 6), Quaternion.Identity);
            _game.Wait(0.25f);
        }

        Assert.InRange(barrels, 6, 14);
        // A wheel whose visual has no parent has come off the car.
        Assert.All(Car.NewWheels, wheel => Assert.Null(wheel.Visual!.Transform.Parent));
        AssertWrecked();
        Assert.Single(sounds, "vehicledestroy");
        // The sound just before the wreck must be that of a breaking brick. The check above makes
        // sure that IndexOf finds the only wreck sound.
        Assert.Equal("kobubreak", sounds[sounds.IndexOf("vehicledestroy") - 1]);
    }

    /// <summary>A wreck is the end of the car, not of the driver, and the camera stays with what is left of it.</summary>
    private void AssertWrecked()
    {
        _game.WaitFor<StateRunResults>();
        Assert.Equal(RunResultData.RunResultType.DriverDown, Configuration.ActiveRun.Result.ResultType);
        Assert.Contains((LogLevel.Info, "OUT OF HEALTH"), _game.Logged);
        // The seated driver is still shown and the ragdoll is not, so the driver was not thrown
        // out.
        Assert.True(Car.driver.Object.ActiveSelf);
        Assert.False(Car.driverRagdoll!.Object.ActiveSelf);
        Assert.Same(Car.body.Transform, Scene.Find<VirtualCamera>()!.LookAt);
        _game.CheckNoErrors();
    }
}
