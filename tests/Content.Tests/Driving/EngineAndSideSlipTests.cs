using static VehicleController;

namespace Vorn.Tests;

/// <summary>The drive model's revs before the start, its torque beyond the curve's end, and what is left of a sideways slide.</summary>
public sealed class EngineAndSideSlipTests : DrivingTest
{
    public EngineAndSideSlipTests() => FrameRate = 50;

    /// <summary>The arrow key reaches the throttle a frame after it is pressed or let go.</summary>
    [Fact]
    public void Before_the_start_the_revs_rise_under_throttle_fall_at_half_the_rate_and_keep_within_their_range_in_silence()
    {
        Park(new TestTrack());
        var heard = 0;
        Car.OnWheelieStart += () => heard++;
        Car.OnAirTimeStart += () => heard++;
        (Car.State, Car.CurrentRPM) = (VehicleControlState.Countdown, 0);
        var (most, rise) = (Car.maxRpm, Car.StartRevControl.StartRevSpeed * Time.Step);
        Frames();
        Assert.Equal(0.02f * most, Car.CurrentRPM);

        Press(Key.Right);
        Frames(2);
        Assert.Equal(0.02f * most + rise, Car.CurrentRPM, 0.01f);
        Car.CurrentRPM = most - rise / 2;
        Frames();
        Assert.Equal(most, Car.CurrentRPM);

        Press(null);
        Frames(2);
        Assert.Equal(most - rise / 2, Car.CurrentRPM, 0.01f);

        Array.ForEach(Car.NewWheels, wheel => wheel.hasHit = false);
        Frames();
        Assert.Equal(0, heard);
    }

    [Fact]
    public void Beyond_the_end_of_the_torque_curve_the_motor_pulls_whatever_the_throttle()
    {
        Park(new TestTrack());
        (Car.State, Car.TorgueStartDrop, Car.maxSpeed, Car.EngineTorgueCurve) = (VehicleControlState.Driving, -10, -9, Curve.Constant(1));
        Frames();
        var rear = Car.NewWheels.First(wheel => wheel.wheelPlace == WheelPlace.Rear);
        Assert.Equal(0, Car.CurrentThrottle);
        Assert.Equal(Car.motorTorgue * Car.TorqueSplitRatio.X * Time.Step, rear.motorTorque, 1f);
    }

    /// <summary>A step of 0.02 s: friction takes its share of a second off the sideways speed, and never turns it about.</summary>
    [Theory]
    [InlineData(3, 10, 2.8f)]
    [InlineData(-3, 10, -2.8f)]
    [InlineData(0.2f, 10, 0)]
    [InlineData(-0.1f, 10, 0)]
    [InlineData(0, 10, 0)]
    [InlineData(0, -10, 0.2f)]
    public void The_side_friction_slows_a_slide_to_a_stop_without_turning_it_about(float side, float friction, float left)
    {
        Park(new TestTrack());
        (Car.body.Velocity, Car.body.AngularVelocity) = (Car.body.Transform.TransformDirection(Vector3.Right * side), Vector3.Zero);
        Frames();
        Assert.Equal(left, Car.CalculateSideFriction(friction), 1e-3f);
    }
}
