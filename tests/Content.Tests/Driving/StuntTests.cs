/*
 * Checks which stunts a drive earns: wheelies, air time, flips and perfect landings, and that a
 * car does not loop over by throttle alone. DrivingTest records the rewards and landings while the
 * tests work the pedals; Jump adds a ramp and a chosen turn in the air. One test sets the wheel
 * contacts by hand instead, to pin down the order of the wheelie and air time events.
 */
using Vorn.Content;
using static StuntTracker;

namespace Vorn.Tests;

public sealed class StuntTests : DrivingTest
{
    private const float Lip = 100;

    [Fact]
    public void Plain_throttle_earns_no_wheelie_but_rocking_back_first_does()
    {
        Start(new TestTrack());
        Hold(Key.Right, 4);
        Assert.Empty(Rewards);

        // Rolling backwards and then giving full throttle tips the weight to the rear, which lifts
        // the nose where the throttle alone did not.
        HoldUntil(Key.Left, () => Car.currentSpeed < -8);
        Hold(Key.Right, 6);
        // The level climbs while the wheelie lasts, so further rewards may follow these three.
        Assert.Equal([(StuntType.Wheelie, 1), (StuntType.Wheelie, 2), (StuntType.Wheelie, 3)], Rewards.Take(3));
        Assert.True(Car.IsAllWheelsGround);
    }

    /// <summary>
    /// Each step's wheels off the ground, as front and rear counts of two each, and what the drive model says in that step:
    /// w a wheelie begins, d it ends, a the car takes off. After the bar the car is braked, and says nothing.
    /// </summary>
    [Fact]
    public void Wheelies_begin_and_end_and_air_time_starts_by_which_wheels_leave_the_ground()
    {
        Park(new TestTrack());
        Car.State = VehicleController.VehicleControlState.Driving;
        var said = "";
        Car.OnWheelieStart += () => said += "w";
        Car.OnWheelieEnd += () => said += "d";
        Car.OnAirTimeStart += () => said += "a";

        string[] up = ["20", "20", "00", "20", "22", "20", "10", "02", "22", "00", "|", "20", "22"];
        var steps = new Queue<string>(up);
        var heard = new List<string>();
        // Runs once per physics step: it files what was said since the last call, then sets the
        // wheels for the next step. What a row of wheels causes is therefore filed one call later.
        Car.OnPhysicsUpdated += () =>
        {
            (said, heard) = ("", [.. heard, said]);
            // The bar takes no step of its own: it brakes the car and the next entry is used at
            // once.
            if (steps.TryDequeue(out var next) && next == "|")
            {
                Car.State = VehicleController.VehicleControlState.Brake;
                next = steps.Dequeue();
            }

            // Once the queue is empty next is null, the pattern fails and the contacts are left
            // alone.
            if (next is [var front, var rear])
            {
                Lift(WheelPlace.Front, front - '0');
                Lift(WheelPlace.Rear, rear - '0');
            }
        };

        FrameRate = 50;
        Frames(14);
        // The first entry was filed before any wheels were set, hence Skip(1); the twelve after it
        // match the twelve rows. Row "22" after "20" says "da": the wheelie ends before the air
        // time begins. Row "10" ends a wheelie because one front wheel is down again.
        Assert.Equal(["w", "", "d", "w", "da", "w", "d", "d", "a", "d", "", ""], heard.Skip(1).Take(12));

        void Lift(WheelPlace place, int count)
        {
            foreach (var (index, wheel) in Car.NewWheels.Where(wheel => wheel.wheelPlace == place).Index())
            {
                wheel.hasHit = index >= count;
            }
        }
    }

    [Fact]
    public void A_well_timed_start_is_the_fastest_and_lifts_the_nose_until_the_fuel_runs_out()
    {
        var distances = new List<float>();
        foreach (var revShare in (float[])[0.9f, 0.1f, 0.6f])
        {
            Restart();
            Park(new TestTrack());
            var center = Car.body.CenterOfMass;
            Launch(revShare);
            Hold(Key.Right, 3.1f);
            distances.Add(Position.Z);
            // After 3.1 s the boost must be spent and the centre of mass back where it was, or the
            // car would keep its lifted nose.
            Assert.Equal((center, 1, true), (Car.body.CenterOfMass, Car.StartRevControl.CurrentRevBoost, Car.StartRevControl.Used));
        }

        // Revving to 0.9 is the slowest start, 0.1 comes next and 0.6 wins, so too many revs cost
        // more than too few.
        Assert.True(distances[0] + 5 < distances[1] && distances[1] + 2 < distances[2], string.Join(", ", distances));

        Restart();
        Park(new TestTrack());
        Launch(0.6f);
        RunUntil(() => Rewards.Count > 0);
        // Drive is cut at the first reward, so the nose must drop before a second level is earned.
        Car.State = VehicleController.VehicleControlState.Neutral;
        Run(3);
        Assert.Equal([(StuntType.Wheelie, 1)], Rewards);
    }

    [Theory]
    [InlineData(360, StuntType.BackFlip, 60)]
    [InlineData(-360, StuntType.FrontFlip, 60)]
    [InlineData(360, StuntType.BackFlip, 25)]
    [InlineData(-360, StuntType.FrontFlip, 240)]
    public void A_flip_off_a_ramp_is_rewarded_once_and_can_be_landed(float turn, StuntType flip, float frameRate)
    {
        FrameRate = frameRate;
        Jump(rampDegrees: 25, turn);
        Assert.Equal([(flip, 1)], Rewards.Where(reward => reward.Type is StuntType.BackFlip or StuntType.FrontFlip));
        Assert.Equal([1, 2, 3, 4], Rewards.Where(reward => reward.Type == StuntType.Air).Select(reward => reward.Level));
        Assert.True(Car.IsAllWheelsGround && Car.currentSpeed > 18);
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Every_car_can_land_a_back_flip(string id)
    {
        Jump(rampDegrees: 25, targetPitch: 360, Design(id));
        Assert.Contains((StuntType.BackFlip, 1), Rewards);
        // Asks for any wheel rather than all four, since these cars differ in how they settle
        // after the flip.
        Assert.True(Car.IsAnyWheelGround && Car.currentSpeed > 18);
    }

    [Theory]
    [InlineData(0, 25, true)]
    [InlineData(0, 60, true)]
    [InlineData(0, 240, true)]
    [InlineData(25, 60, false)]
    [InlineData(-25, 60, false)]
    public void Only_a_level_landing_is_perfect(float pitch, float frameRate, bool isPerfect)
    {
        FrameRate = frameRate;
        Jump(rampDegrees: 12, pitch);
        Assert.NotEmpty(Landings);
        // Bounces may add further landings, so the perfect ones are counted instead of the whole
        // list.
        Assert.Equal(isPerfect ? 1 : 0, Landings.Count(perfect => perfect));
    }

    [Theory]
    [MemberData(nameof(EveryCar))]
    public void Full_throttle_on_level_road_never_loops_a_car_over(string id)
    {
        foreach (var (revShare, isUpgraded) in from share in (float[])[0.1f, 0.6f, 0.9f] from up in (bool[])[false, true] select (share, up))
        {
            Restart();
            // The setting is false just for the cars without upgrades at 0.6 and 0.9, so both ways
            // of sensing the road are covered without doubling the runs.
            Park(new TestTrack(), Design(id), singleRay: isUpgraded || revShare < 0.5f);
            if (isUpgraded)
            {
                UpgradeFully();
            }

            Launch(revShare);
            Hold(Key.Right, 6, () => Assert.InRange(Pitch, -10, 40));
            // Throttle out of fast reverse is the hardest pull on the nose, so the pitch is
            // watched again in every frame.
            HoldUntil(Key.Left, () => Car.currentSpeed < -15);
            Hold(Key.Right, 6, () => Assert.InRange(Pitch, -10, 40));
        }
    }

    /// <summary>Takes a ramp flat out, turns to a pitch with the pedals (360 is a back flip), and drives on.</summary>
    private void Jump(float rampDegrees, float targetPitch, CarDesign? design = null)
    {
        Start(TestTrack.Jump(Lip, rampDegrees), design);
        HoldUntil(Key.Right, () => Car.inAir && Position.Z > Lip - 5);
        var turned = Pitch;
        RunUntil(() =>
        {
            // Pitch jumps from 180 to -180, so the turn is summed from the shortest differences:
            // going from 170 to -170 adds 20 and gives 190. Without this a target of 360 could
            // never be reached.
            turned += Maths.DeltaAngle(turned, Pitch);
            Press(PedalTowards(turned, targetPitch));
            return !Car.inAir;
        });
        // Half a second without pedals lets the car settle before it drives on, so the callers can
        // check grip and speed.
        Hold(null, 0.5f);
        Hold(Key.Right, 1.5f);
    }
}
