/*
 * Checks the numbers that upgrades report for a car: its count of levels, its highest value and
 * what the picker shows. No scene is needed, since the upgrades work from plain CarData. Where an
 * upgrade raises several values at once, only one decides the answer, and the mixed rows pin down
 * which comes first.
 */
using ProjectVORN.Data;
using ProjectVORN.Data.Car;

namespace Vorn.Tests;

public sealed class UpgradeLevelTests
{
    /// <summary>A car whose counts of levels are all written as negative numbers.</summary>
    private static readonly CarData Car = new()
    {
        CurrentValues = new CarValues
        {
            TopSpeedMax = -4,
            GripMax = -3,
            DownforceMax = -6,
            EngineTorgueMax = -2,
        },
    };

    [Theory]
    [InlineData(0, 0, 1, 0, 6)]
    [InlineData(1, 0, 0, 0, -4)]
    [InlineData(0, 1, 1, 0, -3)]
    [InlineData(0, 0, 0, 1, -2)]
    [InlineData(0, 0, 0, 0, 0)]
    public void Only_downforce_shows_its_count_of_levels_without_the_sign(float speed, float grip, float downforce, float torque, float shown)
    {
        // With grip and downforce both raised the answer is grip's -3, so grip is looked at before
        // downforce. An upgrade that raises nothing gives 0.
        var upgrade = new ValueUpgrade
        {
            TopSpeedIncrease = speed,
            GripIncrease = grip,
            DownforceIncrease = downforce,
            EngineTorgueIncrease = torque,
        };
        Assert.Equal(shown, upgrade.FindVehicleMaxLevelValue(Car));
    }

    /// <summary>The starter's values: 300 top speed with 100 levels, grip 0.7 with 2, downforce 10 down with -30 levels.</summary>
    [Theory]
    [InlineData(5, 0, 0, 800)]
    [InlineData(5, 0.1f, 0, 800)]
    [InlineData(0, 0.1f, 0, 0.9f)]
    [InlineData(0, 0, 2, -50)]
    public void A_value_upgrade_stops_at_the_cars_value_plus_its_levels_of_the_first_value_that_it_raises(
        float speed, float grip, float downforce, float max)
    {
        var upgrade = new ValueUpgrade { TopSpeedIncrease = speed, GripIncrease = grip, DownforceIncrease = downforce };
        var car = new CarData { CurrentValues = new CarValues { Downforce = new Vector3(0, -10, 0) } };
        // Each maximum is the car's value plus increase times levels: 300 + 5 * 100 = 800, and 0.7
        // + 0.1 * 2 = 0.9. Downforce counts by its size, 10 and not -10, so 10 + 2 * -30 = -50.
        Assert.Equal(max, upgrade.FindVehicleMaxValue(car), 0.001f);
    }

    /// <summary>What the picker shows of a run upgrade, for a car of 80 hit points: start, end, levels and one pickup.</summary>
    [Theory]
    [InlineData(2, 0, 0, "0 10 10 1")]
    [InlineData(0, 30, 0, "80 80 80 30")]
    [InlineData(0, 0, 25, "100 100 100 25")]
    [InlineData(1, 30, 25, "0 10 10 1")]
    [InlineData(0, 0, 0, "0 0 0 0")]
    public void A_run_upgrade_shows_thrift_in_tenths_and_health_and_fuel_as_full_budgets(float thrift, float health, float fuel, string shown)
    {
        var upgrade = new ActiveRunUpgrade { FuelConsumption = thrift, HitPoints = health, Fuel = fuel };
        var car = new CarData { CurrentValues = new CarValues { MaxHitPoints = 80 } };
        // The order matches the expected text. Thrift comes before health and fuel, and one pickup
        // of it shows as 1 whether the upgrade holds 1 or 2, while health and fuel show their own
        // amount.
        float[] values =
        [
            upgrade.FindVehicleDefaultValue(car),
            upgrade.FindVehicleMaxValue(car),
            upgrade.FindVehicleMaxLevelValue(car),
            upgrade.FindUpgradeIncreaseValue(),
        ];
        Assert.Equal(shown, string.Join(' ', values));
    }
}
