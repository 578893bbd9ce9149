/*
 * Checks that RoadGenerator lays segments end to end, spreads their building over frames, clears
 * old ones and respects a finite length. Generator creates a road from three varied segments after
 * a fixed first one and waits until it is ready. The tests then call Enter on segments, as a
 * traveller would, and look at what was built. FrameNoter stands in each segment twice and records
 * the frame of each Build in a list shared through the test.
 */
namespace Vorn.Tests;

public sealed class RoadGeneratorTests : HostedTest
{
    private readonly List<int> _buildFrames = [];

    [Fact]
    public void An_endless_road_is_laid_end_to_end_a_piece_a_frame_and_cleared_behind()
    {
        // A count of zero makes the road endless.
        var generator = Generator(finiteCount: 0);
        for (var index = 1; index < 30; index++)
        {
            var next = generator.Segments.Single(segment => segment.Index == index);
            // A segment has to be activated before it is entered, not because of it.
            Assert.True(next.IsActivated && next.ActivatedObjects[0].ActiveInHierarchy);
            next.Enter();
            // Gives the generator time to build the next segment, which takes several frames.
            Frames(10);

            Assert.Equal(index + generator.GenerateAhead, generator.Segments[^1].Index);
            Assert.False(generator.Segments[^1].IsActivated);
            Assert.InRange(Scene.FindAll<RoadSegment>().Length, 1, generator.MaxSegments);
            Assert.All(generator.Segments.Zip(generator.Segments.Skip(1)), pair =>
            {
                Assert.Equal(pair.First.Exit.Position, pair.Second.Entrance.Position);
                // Origin tells which template a segment came from, so this forbids the same piece
                // twice in a row.
                Assert.NotSame(pair.First.Object.Origin, pair.Second.Object.Origin);
            });
        }

        // Holds only if no two builders ran in the same frame, not even the two of one segment.
        Assert.Equal(_buildFrames.Distinct(), _buildFrames);
    }

    [Fact]
    public void A_finite_road_stands_whole_from_the_start_and_never_grows()
    {
        var generator = Generator(finiteCount: 8);
        // Entering the last segment is what would make an endless road grow.
        generator.Segments[^1].Enter();
        Frames(20);
        Assert.Equal(8, generator.Segments.Count(segment => segment.IsActivated));
        Assert.Equal(8, generator.Segments.Count);
    }

    private RoadGenerator Generator(int finiteCount)
    {
        var sequence = new ShuffledSequence([Segment(5)], [Segment(10), Segment(20), Segment(30)]);
        var generator = new SceneObject("Road").Add(new RoadGenerator { Sequence = sequence, FiniteCount = finiteCount });
        RunUntil(() => generator.IsReady);
        return generator;
    }

    private Template Segment(float length) => new("Segment", () =>
    {
        var root = new SceneObject("");
        var ground = root.AddChild("Ground");
        // Starts switched off, so that finding it active shows that the segment's activation did
        // it.
        ground.SetActive(false);
        // Each piece also climbs by 1, so a segment placed without regard to the height of the
        // last exit would be noticed.
        root.Add(new RoadSegment { Exit = root.AddChild("Exit", new Vector3(0, 1, length)).Transform, ActivatedObjects = [ground] });
        root.Add(new FrameNoter(_buildFrames));
        root.Add(new FrameNoter(_buildFrames));
        return root;
    });

    private sealed class FrameNoter(List<int> frames) : SegmentBuilder
    {
        public override void Build() => frames.Add(Time.FrameCount);
    }
}
