/*
 * Checks the four figures that the menus derive from a car's values and from the armour of its
 * chassis prefab's main group.
 */
using ProjectVORN.Data.Car;

namespace Vorn.Tests;

public sealed class CarDataTests : HostedTest
{
    /// <summary>A new car's values, changed only where a row says, on a body whose armour is given.</summary>
    [Theory]
    [InlineData(0, 1, 0.6f, 5, 1, 0.5f, 0.42f)]
    [InlineData(1.5f, 4, 1.5f, 5, 0.25f, -0.25f, 0.7f)]
    [InlineData(-1.5f, 0, -0.5f, 5, float.PositiveInfinity, 1.25f, 0)]
    public void The_menus_read_speed_fuel_handling_and_strength_from_the_car(
        float height, float fuelConsumption, float armour, float speed, float fuel, float handling, float strength)
    {
        var car = new CarData
        {
            CurrentValues = new CarValues { COM = Vector3.Up * height, FuelConsumption = fuelConsumption },
            Visuals = new CarVisualValues { CarChassisPrefab = new("Chassis", () => Chassis(armour)) },
        };

        Assert.Equal(speed, car.GetMaxSpeedStat);
        // The rows fit 1 / FuelConsumption, so a car that uses nothing reads as infinite instead
        // of failing.
        Assert.Equal(fuel, car.GetFuelConsStat);
        // Equals 0.5 less half the height of the centre of mass, without limits: 1.5 gives -0.25
        // and -1.5 gives 1.25.
        Assert.Equal(handling, car.GetHandlingStat, 1e-6f);
        // Equals the armour, held between 0 and 1, times 0.7: 0.6 gives 0.42, 1.5 gives 0.7 and
        // -0.5 gives 0.
        Assert.Equal(strength, car.GetStrenghtStat, 1e-6f);
    }

    private static CarChassis Chassis(float armour)
    {
        var root = new SceneObject("");
        var bricks = root.Add(new BrickController());
        bricks.MainGroup = root.AddChild("Main").Add(new BrickGroup { Controller = bricks, DamageStrength = armour });
        return root.Add(new CarChassis { VehicleBrickController = bricks });
    }
}
