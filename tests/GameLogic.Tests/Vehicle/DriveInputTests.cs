using System.Reflection;

namespace Vorn.Tests;

public sealed class DriveInputTests : HostedTest
{
    private readonly VehicleController _vehicle;

    public DriveInputTests() => _vehicle = new SceneObject("Vehicle").Add(new VehicleController { Enabled = false, maxRpm = 1000 });

    /// <param name="held">T and B are the pedals on the screen, R and L the arrow keys.</param>
    [Theory]
    [InlineData("", 10, 0, 0)]
    [InlineData("T", -5, 1, 0)]
    [InlineData("R", 10, 1, 0)]
    [InlineData("B", 2.1f, 0, 1)]
    [InlineData("L", 2, -0.4f, 0)]
    [InlineData("B", -6, -0.4f, 0)]
    [InlineData("TB", 0, 0, 1)]
    [InlineData("RL", -5, 0, 1)]
    [InlineData("TL", 0, -0.4f, 0)]
    public void Pedals_and_keys_become_throttle_and_brake(string held, float speed, float throttle, float brake)
    {
        var controls = _vehicle.Object.Add<PlayerVehicleController>();
        (controls.IsThrottlePressed, controls.IsBrakePressed, _vehicle.currentSpeed) = (held.Contains('T'), held.Contains('B'), speed);
        Input.FeedKey(Key.Right, held.Contains('R'));
        Input.FeedKey(Key.Left, held.Contains('L'));
        Frames();
        Assert.Equal((throttle, brake), (_vehicle.throttle, _vehicle.brake));
    }

    [Theory]
    [InlineData(20, 1.5f, 2)]
    [InlineData(500, 1.5f, 2)]
    [InlineData(501, 2, 3)]
    [InlineData(800, 1.5f, 2)]
    [InlineData(801, 1, 0)]
    public void The_revs_choose_the_start_boost(float revs, float factor, float seconds)
    {
        var start = _vehicle.Object.Add(new VehicleStartRev { Controller = _vehicle });
        start.CheckStartBoostValues(revs);
        Assert.Equal((factor, seconds), (start.StartRevBoost, start.StartRevBoostTime));
    }

    [Fact]
    public void A_flip_needs_a_moment_upside_down_for_each_reward_and_turning_back_undoes_it()
    {
        var tracker = _vehicle.Object.Add(new StuntTracker { Vehicle = _vehicle });
        var rewards = new List<(int, StuntTracker.StuntType)>();
        StuntTracker.OnRewardIncrease += (level, type) => rewards.Add((level, type));

        tracker.AirStat.UpsideDownCheck = true;
        tracker.CheckFlip(150, -1);
        tracker.CheckFlip(358, -1);
        tracker.CheckFlip(100, 1);
        tracker.CheckFlip(-140, -1);
        Assert.Empty(rewards);

        tracker.CheckFlip(20, -1);
        tracker.CheckFlip(250, -1);
        tracker.AirStat.UpsideDownCheck = true;
        tracker.CheckFlip(150, -1);
        Assert.Equal([(1, StuntTracker.StuntType.BackFlip), (3, StuntTracker.StuntType.BackFlip)], rewards);
    }

    [Fact]
    public void The_car_value_event_keeps_its_listeners_until_they_leave_or_the_game_stops()
    {
        VehicleTuning.onCarValueChanged first = _ => { }, second = _ => { };
        VehicleTuning.OnCarValueChanged += first;
        VehicleTuning.OnCarValueChanged += second;
        VehicleTuning.OnCarValueChanged -= first;
        Assert.Equal([second], Listeners());

        Restart();
        Assert.Empty(Listeners());

        static Delegate[] Listeners() =>
            (typeof(VehicleTuning).GetField("_onCarValueChanged", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as Delegate)
                ?.GetInvocationList() ?? [];
    }
}
