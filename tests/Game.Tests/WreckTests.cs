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
    public void A_car_left_on_its_roof_loses_it_and_throws_the_driver()
    {
        Car.body.Transform.SetPose(Car.body.Position + Vector3.Up * 2, Quaternion.Euler(0, 0, 180));
        _game.WaitFor(() => Car.driverRagdoll!.Object.ActiveSelf);
        Assert.False(Car.driver.Object.ActiveSelf || Car.ChassisComponent.IsRoof);
        AssertDriverDown();
    }

    [Fact]
    public void Enough_barrels_take_the_last_brick_and_then_the_wheels()
    {
        var health = Car.ChassisComponent.VehicleBrickController!.MainGroup;
        var barrels = 0;
        for (; health.MainHealth > 0 && barrels < 40; barrels++)
        {
            // Held in place at speed, so that the road beyond does not matter.
            Car.body.Transform.SetPose(Car.body.Position with { Z = 10 }, Quaternion.Identity);
            Car.body.Velocity = Vector3.Forward * 27;
            Props.Barrels.Instantiate(Car.body.Position + new Vector3(0, -1, 6), Quaternion.Identity);
            _game.Wait(0.25f);
        }

        Assert.InRange(barrels, 6, 14);
        Assert.All(Car.NewWheels, wheel => Assert.Null(wheel.Visual!.Transform.Parent));
        Assert.True(Car.driverRagdoll!.Object.ActiveSelf);
        AssertDriverDown();
    }

    private void AssertDriverDown()
    {
        _game.WaitFor<ProjectVORN.StateRunResults>();
        Assert.Equal(RunResultData.RunResultType.DriverDown, Configuration.ActiveRun.Result.ResultType);
        _game.CheckNoErrors();
    }
}
