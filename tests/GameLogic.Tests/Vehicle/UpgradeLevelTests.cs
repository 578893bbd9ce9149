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
        var upgrade = new ValueUpgrade
        {
            TopSpeedIncrease = speed,
            GripIncrease = grip,
            DownforceIncrease = downforce,
            EngineTorgueIncrease = torque,
        };
        Assert.Equal(shown, upgrade.FindVehicleMaxLevelValue(Car));
    }
}
