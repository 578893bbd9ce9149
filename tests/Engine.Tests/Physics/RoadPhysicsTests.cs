/*
 * Checks that a road made of many segments acts as one smooth surface for bodies and rays, that
 * steady driving allocates nothing and that a simulation repeats exactly in another process. Roads
 * come from Playground, and most tests wait for them to be ready first. For the repeat test,
 * PrintTumble runs Tumble in a second process, and its standard output is compared with the result
 * of running Tumble here.
 */
using static Vorn.Tests.Playground;

namespace Vorn.Tests;

public sealed class RoadPhysicsTests : HostedTest
{
    [Theory]
    [InlineData(0, 5)]
    [InlineData(0, 30)]
    [InlineData(1.3f, 45)]
    public void A_box_slides_over_the_seams_without_a_kick(float x, float speed)
    {
        var road = Road(segments: 8);
        RunUntil(() => road.IsReady);
        // A box of size 2 at height 1 starts just resting on the road, so landing does not disturb
        // the run.
        var box = Crate(new(x, 1, 3), size: 2);
        box.Require<Collider>().Frictionless = true;
        Run(0.5f);
        box.Velocity = new(0, 0, speed);
        RunUntil(
            () =>
            {
                // Without friction nothing should change the velocity, so a bump at a seam shows
                // up in any direction, including up.
                Assert.True(Vector3.Distance(new(0, 0, speed), box.Velocity) < 0.25f, $"{box.Velocity} at {box.Position}");
                return box.Position.Z > 7.5f * SegmentLength;
            },
            withinSeconds: 40);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3.7f)]
    public void Rays_down_the_centre_line_never_miss_and_rays_from_below_always_do(float rise)
    {
        var road = Road(segments: 100, rise);
        RunUntil(() => road.IsReady);
        // Steps of 0.25 are exact in a float, so the rays also land exactly on the seams at
        // multiples of 20, and on the edge shared by the triangles on both sides of the centre
        // line.
        for (var z = 0.25f; z < 100 * SegmentLength; z += 0.25f)
        {
            var ground = new Vector3(0, z * rise / SegmentLength, z);
            Assert.True(Physics.Raycast(ground + Vector3.Up * 5, Vector3.Down, out var hit, 20, Layers.Mask(Layers.Environment)), $"{z}");
            Assert.Equal(5, hit.Distance, 0.01f);
            Assert.False(Physics.Raycast(ground + Vector3.Down, Vector3.Up, out _));
        }

        // Several triangles meet at this point, yet a collider may be reported only once.
        Assert.Single(Physics.RaycastAll(new(0, 50, 4), Vector3.Down));
    }

    [Fact]
    public void Steps_contacts_triggers_and_rays_allocate_nothing()
    {
        var road = Road(segments: 12);
        RunUntil(() => road.IsReady);
        var coins = Enumerable.Range(1, 20)
            .Select(i => At("Coin", new(0, 1, i * 10)).Add(new SphereCollider { IsTrigger = true })).ToList();
        var box = Crate(new(0.3f, 0.5f, 3));
        box.Require<Collider>().Frictionless = true;
        box.Velocity = new(0, 0, 20);
        var buffer = new RayHit[2];
        Action drive = () =>
        {
            // Puts the box back but leaves its velocity, so each drive starts at the full speed of
            // 20.
            box.Position = new(0.3f, 0.5f, 3);
            for (var frame = 0; frame < 600; frame++)
            {
                // Turning a coin changes its transform, so the measurement includes bringing moved
                // colliders up to date.
                coins[frame % coins.Count].Transform.Rotate(new(0, 5, 0));
                box.AddForceAt(Vector3.Down, box.Position);
                Physics.Raycast(box.Position + Vector3.Up, Vector3.Down, buffer);
                Physics.SphereCast(box.Position, 0.1f, Vector3.Down, out _, 5);
                Frames();
            }
        };

        // A segment grows its own list of contacts when it is first touched.
        drive();
        drive();
        Assert.Equal(0, Allocated(drive));
        // Starting at 3, ten seconds at 20 end near 203. This shows that the measured drive really
        // moved along the road and past the coins.
        Assert.InRange(box.Position.Z, 190, 210);
    }

    [Fact]
    public void The_same_seed_gives_the_same_positions_in_two_processes()
    {
        // The crates are placed with random numbers, so the results can match only if both hosts
        // start from the same seed.
        using var other = SecondProcess.Start(PrintTumble, Path.Combine(DataFolder, "other"));
        Assert.Equal(other.StandardOutput.ReadToEnd(), Tumble(Host));
    }

    private static void PrintTumble(string folder)
    {
        using var host = new Host(new HostOptions(folder, Seed: 1));
        // Nothing else may write to the standard output of this process, as the whole of it is
        // compared.
        Console.Write(Tumble(host));
    }

    /// <summary>A heap of crates falls down a slope; the least difference would soon be a large one.</summary>
    private static string Tumble(Host host)
    {
        Road(segments: 3, rise: -4);
        // The list must be made at once: a lazy sequence would create the crates and draw their
        // random numbers only when the result is printed.
        var crates = Enumerable.Range(0, 40).Select(i => Crate(new(Rng.Range(-1f, 1f), 3 + i * 1.1f, Rng.Range(5f, 7f)))).ToList();
        for (var frame = 0; frame < 400; frame++)
        {
            host.Frame(1 / 60f);
        }

        return string.Join("\n", crates.Select(crate => $"{crate.Position} {crate.Rotation}"));
    }
}
