/*
 * Plays long or unusual stretches of road and checks what has to keep up with the car: spawned
 * objects and memory, star targets, spline tracking and the camera. The class runs at 30 frames a
 * second, and its tests let Drive or WaitFor advance the game to a distance or time before they
 * compare. Star limits are read from the running quest's AdventureObjective, so the expected
 * values follow the level data. MostUpTo supplies the samples for the memory test and relies on
 * being called with growing distances in one run.
 */
using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The road that never ends, and what follows the car along it.</summary>
public sealed class LongRoadTests() : RunTest(new GameOptions { FrameRate = 30 })
{
    [Fact]
    public void Twenty_thousand_units_leave_objects_bodies_and_memory_flat()
    {
        Game.StartRun("mirror-lake");
        Game.WaitFor("Ready?");
        Run.RunConfig.GodMode = true;

        // The tuple is evaluated from left to right, so the first call covers the road up to 6,000
        // and the second goes on from there to 20,000. Swapping them would leave the second with
        // nothing to drive.
        var (early, late) = (MostUpTo(6_000), MostUpTo(20_000));

        // Which segments are live is left to chance.
        Assert.InRange(late.Objects, 0, early.Objects * 1.25);
        Assert.InRange(late.Bodies, 0, early.Bodies + 30);
        Assert.InRange(late.Bytes, 0, early.Bytes + 4_000_000);
    }

    [Fact]
    public void An_endless_adventure_gives_its_stars_on_the_way_and_stops_after_the_third()
    {
        Game.StartRun("meadow-village");
        Game.WaitFor("Ready?");
        Run.RunConfig.GodMode = true;
        var targets = ((AdventureObjective)Progress.MainObjective).TargetScores;

        Drive(until: () => Display.NewStarInfo.ActiveSelf);
        // The star may appear up to 6 units before its target, and the drive may stop up to 2
        // units after it.
        Assert.InRange(Result.Distance, targets[0] - 6, targets[0] + 2);
        Drive(until: () => !Display.NextStarFloater.ActiveSelf);
        Assert.InRange(Result.Distance, targets[2] - 6, targets[2] + 15);
    }

    [Fact]
    public void A_timed_adventure_counts_down_to_each_star_that_it_loses()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 10);
        Run.RunConfig.GodMode = true;
        // The car stands still from here on, so time alone decides which stars are lost.
        Stop();
        var targets = ((AdventureObjective)Progress.MainObjective).TargetScores;

        // Targets are time limits here, and the last in the array is the shortest, so it is lost
        // first. With limits of 50 and 60 seconds the wait ends at 51.5, and the display must then
        // read 60 - 50 - 1, or "00:09".
        Game.WaitFor(() => Result.TotalTime > targets[2] + 1.5f, seconds: 100);
        Assert.Equal($"00:{targets[1] - targets[2] - 1:00}", Display.DistanceToStar.Text);
        Game.WaitFor(() => !Display.NextStarFloater.ActiveSelf, seconds: 100);
        Assert.InRange(Result.TotalTime, targets[0] + 1, targets[0] + 1.5f);
    }

    [Fact]
    public void The_tracking_follows_an_island_and_keeps_the_death_plane_under_the_road()
    {
        Game.StartRun();
        Drive(until: () => Result.Distance > 100);
        var tracking = Car.Require<SplineCheckker>();

        // Over the floating island the tracker has no spline and follows the island's own nodes
        // instead.
        Drive(until: () => tracking.CurrentSpline is null);
        var segment = RoadGenerator.Current!.Entered!;
        Assert.Equal(Routes.FloatingIsle.Name, segment.Object.Name);
        Assert.Equal(segment.Require<IslandBuilder>().islandNodes.Select(node => node.Transform), tracking.Nodes);
        Assert.Contains(tracking.segmentNodes, segment.Require<IslandBuilder>().Islands.Select(island => island.GetInChildren<SegmentNodes>()));
        Assert.Null(tracking.prevSegment);

        Drive(until: () => tracking.CurrentSpline is not null);
        // The spline comes back within the same segment, so leaving the island must not count as
        // entering a new one.
        Assert.Same(segment, tracking.CurrentSpline);
        Assert.Same(((LevelSegment)segment).SegmentNodes, tracking.segmentNodes);
        // The plane lies 20 units below the lowest point of the segment's mesh.
        Assert.Equal(segment.Require<MeshRenderer>().Bounds.Min.Y - 20, tracking.planeOfDeath!.Position.Y, tolerance: 0.01f);

        // With its plane destroyed, the tracker must still move on to the next segment and
        // remember the one before.
        tracking.planeOfDeath.Object.Destroy();
        Drive(until: () => tracking.CurrentSpline != segment);
        Assert.Equal(segment.Index + 1, RoadGenerator.Current.Entered!.Index);
        Assert.Same(segment, tracking.prevSegment);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void The_camera_never_loses_the_car_or_the_road_below_it(int width, int height)
    {
        Screen.Resize(width, height);
        Game.StartRun();
        Drive(until: () => Result.Distance > 10);
        // The check hooks into the end of each frame, so a single bad frame during the drive is
        // enough to fail. It is added after 10 units, which leaves the opening view out.
        Game.FrameEnded += () =>
        {
            var place = Car.body.Transform.Position;
            // Where no ground lies within 40 units below, the car's own position stands in for the
            // road.
            var road = Physics.Raycast(place, Vector3.Down, out var hit, 40, Layers.Mask(Layers.Environment)) ? hit.Point : place;
            Assert.InRange(Camera.Main!.WorldToScreen(place).X / width, 0.15f, 0.45f);
            Assert.InRange(Camera.Main.WorldToScreen(place).Y / height, 0.2f, 0.8f);
            Assert.InRange(Camera.Main.WorldToScreen(road).Y / height, 0.1f, 0.8f);
        };
        Drive(skill: Skill.Daring);
    }

    // Returns the highest object and body counts seen on the way to the distance, plus the memory
    // in use at its end. Counts are sampled about every 250 units, and inactive bodies are
    // included. Memory is read once, after a forced collection, so garbage awaiting collection
    // does not weigh in.
    private (int Objects, int Bodies, long Bytes) MostUpTo(int distance)
    {
        const int SampleEvery = 250;
        var (objects, bodies) = (0, 0);
        while (Result.Distance < distance)
        {
            var next = Result.Distance + SampleEvery;
            Drive(until: () => Result.Distance >= next);
            // A run that had ended would give flat figures without proving anything, so the mode
            // is checked at each sample.
            Assert.IsType<StateBaseGameMode>(Game.State);
            objects = Math.Max(objects, Scene.AllObjects().Count());
            bodies = Math.Max(bodies, Scene.FindAll<Body>(includeInactive: true).Count());
        }

        return (objects, bodies, GC.GetTotalMemory(forceFullCollection: true));
    }
}
