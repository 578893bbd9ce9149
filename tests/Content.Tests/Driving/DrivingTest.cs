using ProjectVORN.Data.Car;
using Vorn.Content;
using static VehicleController;

namespace Vorn.Tests;

/// <summary>A test that drives a car on a track with the arrow keys, and writes down its stunts.</summary>
public abstract class DrivingTest : HostedTest
{
    protected VehicleController Car { get; private set; } = null!;
    protected List<(StuntTracker.StuntType Type, int Level)> Rewards { get; } = [];

    /// <summary>Whether each landing was perfect.</summary>
    protected List<bool> Landings { get; } = [];

    protected Vector3 Position => Car.body.Position;

    /// <summary>Degrees that the nose is above level, -180..180.</summary>
    protected float Pitch => MathF.Atan2(Car.body.Transform.Forward.Y, Car.body.Transform.Up.Y) * Maths.RadToDeg;

    /// <summary>Sets a car down at zero and lets it settle, braked.</summary>
    private protected void Park(TestTrack track, Handling? handling = null, bool singleRay = true)
    {
        var road = track.Lay();
        RunUntil(() => road.IsReady);
        handling ??= new Handling();
        var data = new CarData { CurrentValues = handling.ToValues() };
        var place = new Vector3(track.Sideways(0), track.Height(0) + handling.RideHeight + 0.5f, 0);
        Car = VehicleRig.Template.Instantiate(place, Quaternion.Identity);
        Array.ForEach(Car.NewWheels, wheel => wheel.singleRay = singleRay);
        Car.TuningComponent.MyStart(data);
        Car.body.Object.Add(new CarChassis { VehicleBrickController = Car.Object.Add<BrickController>(), BodyVisual = Car.Transform });
        Car.MyStart();
        Rewards.Clear();
        Landings.Clear();
        StuntTracker.OnRewardIncrease += (level, type) => Rewards.Add((type, level));
        Car.OnLanding += Landings.Add;
        Run(2);
    }

    /// <summary>Parks a car and lets its brakes off.</summary>
    private protected void Start(TestTrack track, Handling? handling = null, bool singleRay = true)
    {
        Park(track, handling, singleRay);
        Car.State = VehicleControlState.Driving;
    }

    /// <summary>Revs a parked car to a share of its range in the countdown, and starts with the boost that this earns.</summary>
    protected void Launch(float revShare)
    {
        Car.State = VehicleControlState.Countdown;
        Press(Key.Right);
        RunUntil(() => Car.GetRPMPros >= revShare);
        Car.State = VehicleControlState.Driving;
        Car.StartRevControl.ActivateRevBooster();
    }

    /// <summary>Holds this arrow key, or none, and lets the other go.</summary>
    protected static void Press(Key? key)
    {
        Input.FeedKey(Key.Right, key == Key.Right);
        Input.FeedKey(Key.Left, key == Key.Left);
    }

    protected void Hold(Key? key, float seconds, Action? eachFrame = null)
    {
        Press(key);
        for (var frame = Maths.RoundToInt(seconds * FrameRate); frame > 0; frame--)
        {
            Frames();
            eachFrame?.Invoke();
        }
    }

    protected void HoldUntil(Key? key, Func<bool> condition, float withinSeconds = 20)
    {
        Press(key);
        RunUntil(condition, withinSeconds);
    }

    /// <summary>Drives as a careful player would: flat out on the ground, and levelling the car in the air.</summary>
    protected void DriveUntil(Func<bool> condition, float withinSeconds) => RunUntil(
        () =>
        {
            Press(Car.inAir ? PedalTowards(Pitch, 0) : Key.Right);
            return condition();
        },
        withinSeconds);

    /// <summary>The pedal that brings a pitch to its target in the air, allowing for the turn that is under way.</summary>
    protected Key? PedalTowards(float pitch, float target)
    {
        var error = target - (pitch - 0.3f * Car.body.AngularVelocity.X * Maths.RadToDeg);
        return error > 3 ? Key.Right : error < -3 ? Key.Left : null;
    }

    protected void UpgradeFully()
    {
        var levels = new Handling().UpgradeLevels;
        Car.maxSpeed += levels * UpgradeSteps.TopSpeed;
        Car.motorTorgue += levels * UpgradeSteps.EngineTorque;
        Car.airControlForce += levels * UpgradeSteps.AirControl;
        Car.airMaxRotate += levels * UpgradeSteps.AirControl;
        Car.downforce.Y -= levels * UpgradeSteps.Downforce;
        Car.TorqueSplitRatio.Y += levels * UpgradeSteps.TorqueSplit;
        foreach (var wheel in Car.NewWheels)
        {
            wheel.fFriction.forceCoefficient += levels * UpgradeSteps.Grip;
            wheel.damperUnitBumpForce += levels * UpgradeSteps.Suspension;
            wheel.damperUnitReboundForce += levels * UpgradeSteps.Suspension;
        }
    }
}
