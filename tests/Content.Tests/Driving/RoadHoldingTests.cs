/*
 * Drives a car over flat, steep, winding and branching roads and holds its position, speed and
 * pitch to ranges. Tests that take singleRay run with both values of that wheel setting, so either
 * must keep the car on the road. Each test lays a TestTrack through Park or Start, works the
 * pedals with the helpers of DrivingTest, and reads the body afterwards or in every frame. No key
 * steers, so any sideways movement comes from the car's own road following or from a fault in it.
 */
using Vorn.Content;
using static VehicleController;

namespace Vorn.Tests;

public sealed class RoadHoldingTests : DrivingTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_car_settles_accelerates_brakes_and_reverses(bool singleRay)
    {
        Park(new TestTrack(), singleRay: singleRay);
        Run(1);
        Assert.Equal(new Handling().RideHeight, Position.Y, 0.05f);
        // Checked in every frame for two seconds: a braked car may neither creep nor tremble on
        // its springs.
        Hold(null, 2, () => Assert.InRange(Car.body.Velocity.Length() + Car.body.AngularVelocity.Length(), 0, 0.005f));

        Car.State = VehicleControlState.Driving;
        Hold(Key.Right, 3);
        Assert.InRange(Car.currentSpeed, 22, Car.maxSpeed);
        Hold(Key.Right, 5);
        Assert.InRange(Car.currentSpeed, 27, Car.maxSpeed);
        Assert.InRange(Car.GetRPMPros, 0.85f, 1);

        var brakedAt = Position.Z;
        // The left key brakes a car that rolls forward and then reverses it, so holding the same
        // key on serves for the next check.
        HoldUntil(Key.Left, () => Car.currentSpeed <= 0);
        var stoppedAt = Position.Z;
        Assert.InRange(stoppedAt - brakedAt, 15, 30);
        Hold(Key.Left, 3);
        Assert.InRange(Position.Z - stoppedAt, -35, -15);
        Assert.Equal(0, Position.X, 0.1f);
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "")]
    [InlineData(true, "Gravel")]
    [InlineData(true, "Ice")]
    public void The_car_climbs_thirty_degrees_from_the_foot_of_the_hill(bool singleRay, string surface)
    {
        // The hill begins six units ahead of the parked car, which leaves hardly any run-up.
        Start(new TestTrack { Height = z => TestTrack.Slope(z, from: 6, degrees: 30), Surface = surface }, singleRay: singleRay);
        HoldUntil(Key.Right, () => Position.Y > 60, withinSeconds: 12);
        Assert.Equal(30, Pitch, 5f);
        // Shows that the wheels took on the friction of the surface, so a climb on ice is not
        // really one on tarmac.
        Assert.All(Car.NewWheels, wheel => Assert.Equal(surface is "" ? "TarmacDry" : surface, wheel.forwardFrictionPreset.name));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_car_holds_the_middle_of_a_winding_hilly_road(bool singleRay)
    {
        // The road swings between 0 and 20 sideways and between 0 and 6 in height. The unequal
        // lengths 160 and 97 make bends and hills meet in changing combinations.
        var track = new TestTrack { Sideways = z => 10 * Wave(z, 160), Height = z => 3 * Wave(z, 97) };
        Start(track, singleRay: singleRay);
        DriveUntil(
            () =>
            {
                Assert.Equal(track.Sideways(Position.Z), Position.X, 0.75f);
                return Position.Z > 2000;
            },
            withinSeconds: 90);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_car_takes_a_branch_and_comes_back_to_the_main_road(bool singleRay)
    {
        // Thirteen points from z = 123 to z = 177 that leave the middle, reach x = 4 at z = 150 (i
        // = 6) and return to 0. The check just after z = 152 therefore expects the car near 4.
        Vector3[] branch = [.. Enumerable.Range(0, 13).Select(i => new Vector3(2 * Wave(i, 12), 0, 123 + 4.5f * i))];
        Start(new TestTrack { Branch = branch, HalfWidth = 10 }, singleRay: singleRay);
        HoldUntil(Key.Right, () => Position.Z > 152);
        Assert.InRange(Position.X, 2.5f, 5);
        HoldUntil(Key.Right, () => Position.Z > 260);
        Assert.Equal(0, Position.X, 0.3f);
    }

    [Theory]
    [InlineData(VehicleControlState.Neutral, 10, 22)]
    [InlineData(VehicleControlState.Brake, -0.2f, 0.2f)]
    public void Without_drive_the_car_keeps_to_a_slope_instead_of_grinding_into_it(VehicleControlState state, float slowest, float fastest)
    {
        Start(new TestTrack { Height = z => TestTrack.Slope(z, from: 10, degrees: 15) });
        HoldUntil(Key.Right, () => Position.Z > 80);
        Car.State = state;
        // The throttle is held on purpose: in Neutral and Brake it must not drive the car.
        Hold(Key.Right, 2, () => Assert.True(Car.IsAllWheelsGround));
        Assert.InRange(Car.currentSpeed, slowest, fastest);
        // Counts contacts of the body itself, which must ride clear of the slope.
        Assert.Equal(0, Car.numContacts);
    }

    [Fact]
    public void The_distance_after_eight_seconds_does_not_depend_on_the_frame_rate()
    {
        var distances = new List<float>();
        foreach (var frameRate in (int[])[25, 30, 45, 50, 60, 75, 144, 240])
        {
            Restart();
            // Set before Start, so that the settling also runs at this frame rate.
            FrameRate = frameRate;
            Start(new TestTrack());
            Hold(Key.Right, 8);
            distances.Add(Position.Z);
        }

        // The longest run may exceed the shortest by less than 2%: 200 units allow up to 204. The
        // floor of 150 keeps cars that hardly move from passing as equal.
        Assert.True(distances.Min() > 150 && distances.Max() < 1.02f * distances.Min(), string.Join(", ", distances));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Driving_allocates_nothing(bool singleRay)
    {
        Start(new TestTrack(), singleRay: singleRay);
        Action withinOneSegment = () =>
        {
            Hold(Key.Right, 0.6f);
            Hold(Key.Left, 0.4f);
            Hold(null, 0.3f);
        };

        HoldUntil(Key.Right, () => Position.Z > 70);
        // A first, unmeasured run gets one-time allocations out of the way before the measured
        // one.
        withinOneSegment();
        HoldUntil(Key.Right, () => Position.Z > 190);
        Assert.Equal(0, Allocated(withinOneSegment));
    }

    /// <summary>
    /// Runs from 0 at z = 0 up to 2 at half a length and back, so roads built from it start level
    /// and in the middle, where the car is parked.
    /// </summary>
    private static float Wave(float z, float length) => 1 - MathF.Cos(z * MathF.Tau / length);
}
