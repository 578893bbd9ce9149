using Vorn.Content;
using static VehicleController;

namespace Vorn.Tests;

/// <summary>A test that drives a car on a track with the arrow keys, and writes down its stunts.</summary>
public abstract class DrivingTest : HostedTest
{
    private CarDesign _design = Fleet.Pipit;

    public static TheoryData<string> EveryCar => [.. Fleet.All.Select(car => car.Id)];

    protected VehicleController Car { get; private set; } = null!;
    protected List<(StuntTracker.StuntType Type, int Level)> Rewards { get; } = [];

    /// <summary>Whether each landing was perfect.</summary>
    protected List<bool> Landings { get; } = [];

    protected Vector3 Position => Car.body.Position;

    /// <summary>Degrees that the nose is above level, -180..180.</summary>
    protected float Pitch => MathF.Atan2(Car.body.Transform.Forward.Y, Car.body.Transform.Up.Y) * Maths.RadToDeg;

    protected static CarDesign Design(string id) => Fleet.All.Single(car => car.Id == id);

    /// <summary>Sets a car down at zero and lets it settle, braked.</summary>
    private protected void Park(TestTrack track, CarDesign? design = null, bool singleRay = true)
    {
        var road = track.Lay();
        RunUntil(() => road.IsReady);
        _design = design ?? Fleet.Pipit;
        var place = new Vector3(track.Sideways(0), track.Height(0) + _design.Handling.RideHeight + 0.5f, 0);
        Car = VehicleRig.Template.Instantiate(place, Quaternion.Identity);
        Array.ForEach(Car.NewWheels, wheel => wheel.singleRay = singleRay);
        Car.TuningComponent.MyStart(_design.Data);
        Car.VisualController.InitializeVisualAndColliders(_design.Data);
        Car.MyStart();
        Rewards.Clear();
        Landings.Clear();
        StuntTracker.OnRewardIncrease += (level, type) => Rewards.Add((type, level));
        Car.OnLanding += Landings.Add;
        Run(2);
    }

    /// <summary>Parks a car and lets its brakes off.</summary>
    private protected void Start(TestTrack track, CarDesign? design = null, bool singleRay = true)
    {
        Park(track, design, singleRay);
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

    protected void UpgradeFully() => _design.Data.Upgrades.ForEach(upgrade => Car.UpgradeCar(upgrade, _design.Handling.UpgradeLevels));
}
