/*
 * Covers the parts around a vehicle's controls: pedals and keys, the start boost, tuning, stunts
 * and the event for changed values. The constructor makes one bare vehicle, and each test adds the
 * component it needs and calls it directly or lets time run. Results are read from the vehicle,
 * from the component or from recorded events.
 */
using System.Reflection;
using ProjectVORN.Data;
using ProjectVORN.Data.Car;

namespace Vorn.Tests;

public sealed class DriveInputTests : HostedTest
{
    private readonly VehicleController _vehicle;

    /// <summary>
    /// The controller is disabled so that its own updates do not interfere with the values the
    /// tests set and read. The maxRpm of 1000 is the scale for the rows of revs.
    /// </summary>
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
        // Going back means braking above a speed of 2 and reversing at -0.4 from 2 downwards. Both
        // pedals, or both arrow keys, brake at any speed shown, but a throttle pedal held with the
        // left key does not count as such a pair and reverses.
        var controls = _vehicle.Object.Add<PlayerVehicleController>();
        (controls.IsThrottlePressed, controls.IsBrakePressed, _vehicle.currentSpeed) = (held.Contains('T'), held.Contains('B'), speed);
        // Both keys are fed in each case, released ones included, so no state is left to chance.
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
        // Out of 1000 revs, the best boost starts just above half, and anything above 800 gets a
        // factor of 1 for no time, which is no boost.
        start.CheckStartBoostValues(revs);
        Assert.Equal((factor, seconds), (start.StartRevBoost, start.StartRevBoostTime));
    }

    [Fact]
    public void The_start_boost_lowers_the_centre_of_mass_while_it_lasts_and_runs_once()
    {
        var body = _vehicle.body = _vehicle.Object.Add(new Body { UseGravity = false, CenterOfMass = new(0, 0.5f, 0.2f) });
        var start = _vehicle.Object.Add(new VehicleStartRev { Controller = _vehicle, StartRevBoost = 2, StartRevBoostTime = 1 });
        start.ActivateRevBooster();
        // Only the height is set to 0; the offset of 0.2 along the car stays.
        Assert.Equal((2, new Vector3(0, 0, 0.2f)), (start.CurrentRevBoost, body.CenterOfMass));

        // Overwrites the centre of mass during the boost, to show that the end restores the value
        // from before the start and not the current one.
        body.CenterOfMass = Vector3.One;
        Run(0.5f);
        // A second call halfway must not restart the second: the boost has to be over at 1.05,
        // whereas a restarted one would still have 0.45 to go.
        start.ActivateRevBooster();
        Run(0.55f);
        Assert.Equal((1, new Vector3(0, 0.5f, 0.2f), true), (start.CurrentRevBoost, body.CenterOfMass, start.Used));

        start.ActivateRevBooster();
        Run(0.5f);
        Assert.Equal((1, new Vector3(0, 0.5f, 0.2f)), (start.CurrentRevBoost, body.CenterOfMass));
        (start.Used, start.StartRevBoostTime) = (false, 0);
        // With Used cleared the boost may run again, but with no duration the factor is back at 1
        // as soon as the call returns, and the boost still counts as used.
        start.ActivateRevBooster();
        Assert.Equal((1, true), (start.CurrentRevBoost, start.Used));
    }

    [Fact]
    public void Tuning_gives_each_wheel_the_values_of_its_place_and_side_and_the_car_one_empty_record_per_upgrade_in_order()
    {
        // One wheel from the front right and one from the rear left differ in both place and side,
        // and the four positions below are all different, so a mixed-up choice would show.
        var wheels = ((WheelPlace, WheelController.Side)[])[(WheelPlace.Front, WheelController.Side.Right), (WheelPlace.Rear, WheelController.Side.Left)];
        _vehicle.body = _vehicle.Object.Add(new Body { UseGravity = false });
        _vehicle.StartRevControl = _vehicle.Object.Add(new VehicleStartRev { Controller = _vehicle });
        _vehicle.NewWheels =
        [
            .. wheels.Select(wheel => _vehicle.Object.AddChild($"{wheel}").Add(
                new WheelController { Enabled = false, wheelPlace = wheel.Item1, vehicleSide = wheel.Item2 })),
        ];
        var car = new CarData
        {
            Upgrades = [new ValueUpgrade { Id = "a", TopSpeedIncrease = 1 }, new ActiveRunUpgrade { Id = "b", Fuel = 10 }],
            CurrentValues = new CarValues
            {
                FrictionPresets = [new("Grippy", Vector4.One, default)],
                FrontWheelsSuspensionBump = 1,
                RearWheelsSuspensionBump = 2,
                FrontWheelsForwardForceCoefficient = 3,
                RearWheelsForwardForceCoefficient = 4,
                FrontFR = Vector3.Forward,
                FrontFL = Vector3.Up,
                FrontRR = Vector3.Down,
                FrontRL = new(0, 0, -2),
            },
        };
        _vehicle.Object.Add<VehicleTuning>().MyStart(car);

        Assert.Equal(
            "1 3 <0, 0, 1> | 2 4 <0, 0, -2>",
            string.Join(" | ", _vehicle.NewWheels.Select(wheel =>
                $"{wheel.damperUnitBumpForce} {wheel.fFriction.forceCoefficient} {wheel.Transform.LocalPosition}")));
        // Each record starts with a count of 0. The default is 0 for the value upgrade and 100 for
        // the active one, not its Fuel of 10.
        Assert.Equal("a 0 0 | b 0 100", string.Join(" | ", _vehicle.Upgrades.Select(stat => $"{stat.Upgrade.Id} {stat.Count} {stat.DefaultValue}")));
    }

    [Fact]
    public void A_flip_needs_a_moment_upside_down_for_each_reward_and_turning_back_undoes_it()
    {
        var tracker = _vehicle.Object.Add(new StuntTracker { Vehicle = _vehicle });
        var rewards = new List<(int, StuntTracker.StuntType)>();
        StuntTracker.OnRewardIncrease += (level, type) => rewards.Add((level, type));

        // The flag is set by hand, once here and once before the last call. Turning the other way
        // and a negative angle come in between, and the first four calls must bring no reward.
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
        // The levels go from 1 to 3, with no entry for level 2.
        Assert.Equal([(1, StuntTracker.StuntType.BackFlip), (3, StuntTracker.StuntType.BackFlip)], rewards);
    }

    [Fact]
    public void The_car_value_event_keeps_its_listeners_until_they_leave_or_the_game_stops()
    {
        VehicleTuning.onCarValueChanged first = _ => { }, second = _ => { };
        VehicleTuning.OnCarValueChanged += first;
        VehicleTuning.OnCarValueChanged += second;
        VehicleTuning.OnCarValueChanged -= first;
        // This also proves that the reflection below finds the field: a missing field reads as an
        // empty list, just like an event without listeners, so the empty check after the restart
        // could not tell the two apart.
        Assert.Equal([second], Listeners());

        Restart();
        Assert.Empty(Listeners());

        static Delegate[] Listeners() =>
            (typeof(VehicleTuning).GetField("_onCarValueChanged", BindingFlags.NonPublic | BindingFlags.Static)?.GetValue(null) as Delegate)
                ?.GetInvocationList() ?? [];
    }
}
