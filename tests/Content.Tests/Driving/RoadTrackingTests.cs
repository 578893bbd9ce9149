/*
 * Checks what SplineCheckker finds for a car: its segment, the road points behind and ahead, the
 * sample between them and the place of the death plane. LayRoad builds real segments, Deck sets
 * boxes with node paths above them, and At moves the probe and makes one search. The tracker keeps
 * its findings from one search to the next, so the order of the At calls within a test is part of
 * what is tested.
 */
namespace Vorn.Tests;

/// <summary>The road tracking of a probe that is put in place by hand and looks for the road straight below itself.</summary>
public sealed class RoadTrackingTests : HostedTest
{
    private readonly VehicleController _probe;
    private readonly SplineCheckker _tracker;
    private readonly Transform _plane = new SceneObject("Death Plane").Transform;

    public RoadTrackingTests()
    {
        var probe = new SceneObject("Probe");
        // Without gravity, kinematic and with its controller disabled, the probe stays where At
        // puts it, even while frames run.
        var body = probe.Add(new Body { UseGravity = false, IsKinematic = true });
        // A focus of 0 makes the tracker look at the probe's own place instead of a point ahead;
        // one test raises it to 2.
        _probe = probe.Add(new VehicleController { Enabled = false, body = body, ForwardFocusBySpeed = Curve.Constant(0) });
        _tracker = probe.Add(new SplineCheckker { HitLayer = Layers.Mask(Layers.Environment), planeOfDeath = _plane });
    }

    [Fact]
    public void Without_road_below_nothing_changes_and_before_the_road_is_laid_the_probe_is_its_own_road()
    {
        (_tracker.CurrentSample.Position, _tracker.CurrentSample.Forward, _tracker.CurrentSample.Percent) = (Vector3.One, Vector3.Up, 0.5);
        Assert.False(At(10));
        Assert.Equal((Vector3.One, Vector3.Up, 0.5), (_tracker.CurrentSample.Position, _tracker.CurrentSample.Forward, _tracker.CurrentSample.Percent));

        Deck(0, 20);
        _probe.body.Transform.Rotation = Quaternion.Euler(0, 0, 30);
        Assert.True(At(10));
        var sample = _tracker.CurrentSample;
        // With no segments laid, the probe supplies the sample itself. Its roll of 30 degrees
        // shows in Up but not in Forward, which is the axis of the roll.
        Assert.Equal((_probe.body.Position, _probe.body.Transform.Up, Vector3.Forward, 0.0), (sample.Position, sample.Up, sample.Forward, sample.Percent));
    }

    [Fact]
    public void A_segment_is_entered_when_the_road_comes_onto_it_again_but_not_for_another_of_its_colliders()
    {
        var segment = (LevelSegment?)LayRoad().Single(each => each.Entrance.Position.Z == 0);
        var mesh = new Mesh();
        // A wall that hangs from the road down to y = -3 and gives the segment a known lowest
        // point. The death plane is then expected at -23, 20 below it, and at z = 30, the middle
        // of the wall.
        mesh.AddQuad(Corner(-3, 0), Corner(-3, 60), Corner(0, 60), Corner(0, 0));
        segment!.Object.Add(new MeshRenderer { Mesh = mesh });
        // This box spans z = 20 to 30 and rises to 0.5, so the search at 25 meets it before the
        // road's surface.
        segment.Object.Add(new BoxCollider { Center = new(0, 0.25f, 25), Size = new(12, 0.5f, 10) });

        Assert.True(At(10));
        Assert.Equal((segment, Vector3.Up * -23), (_tracker.CurrentSpline, _plane.Position with { X = 0, Z = 0 }));
        Assert.Equal(30, _plane.Position.Z, 0.01f);

        // A marker height: the plane leaves 100 only if the segment is entered anew. Another
        // collider of the same segment must not do that, but coming back from the deck must.
        _plane.Position = Vector3.Up * 100;
        Assert.True(At(25));
        Assert.Equal((segment, 100f), (_tracker.CurrentSpline, _plane.Position.Y));

        // A node set without paths leaves no nodes to follow.
        Deck(30, 40);
        Assert.False(At(35));
        Assert.Null(_tracker.CurrentSpline);
        Assert.Empty(_tracker.Nodes);
        Assert.Equal(100, _plane.Position.Y);

        Assert.True(At(45));
        Assert.Equal((segment, -23f), (_tracker.CurrentSpline, _plane.Position.Y));

        static Vertex Corner(float y, float z) => new(new Vector3(0, y, z), Vector3.Right, Colour.White);
    }

    [Fact]
    public void The_road_points_take_a_nearer_branch_run_on_past_the_last_node_and_without_paths_look_ahead_along_the_ground()
    {
        LayRoad();
        var island = Deck(100, 140, [0, 102, 0, 108, 0, 114], [2, 105, 2, 111]);
        Assert.True(At(103));
        // From (0, 3, 103) the branch node at z = 105 is 3 units away and the main node at z = 108
        // about 5, so the branch wins.
        Assert.Equal(island.nodePaths[1], _tracker.FollowNodePath);
        Assert.Equal((new Vector3(0, 2, 102), new Vector3(2, 2, 105)), (_tracker.LastNode, _tracker.NextNode));
        // The forward vector is the whole step from the last node to the next, not a unit vector.
        Assert.Equal(new Vector3(2, 0, 3), _tracker.CurrentSample.Forward);

        // Nothing lies ahead on the branch: the last step is taken again from the probe, and the main road is followed.
        Assert.True(At(112));
        Assert.Equal(island.nodePaths[0], _tracker.FollowNodePath);
        // The old step (2, 0, 3) added to the probe at (0, 3, 112) gives (2, 3, 115), while the
        // last node stays as it was.
        Assert.Equal((new Vector3(0, 2, 102), new Vector3(2, 3, 115)), (_tracker.LastNode, _tracker.NextNode));
        Assert.Equal(new Vector3(2, 1, 13), _tracker.CurrentSample.Forward);
        // The share is the straight distance from the last node to the probe over the length of
        // the step, about 10.05 / 13.19 = 0.76.
        Assert.Equal(new Vector3(0, 1, 10).Length() / new Vector3(2, 1, 13).Length(), _tracker.CurrentSample.Percent, 1e-5);

        // Loose nodes, all behind, on a deck that carries none of its own.
        Deck(150, 160, hasNodes: false);
        // The deck is entered first and the nodes are set by hand afterwards, because entering a
        // road replaces them.
        Assert.True(At(155));
        (_tracker.NodePaths, _tracker.Nodes) = ([], island.All());
        Assert.True(At(156));
        // The last point is the furthest node behind the probe, and the next lies 5 units ahead of
        // z = 156 at the height of the deck.
        Assert.Equal((new Vector3(0, 2, 114), new Vector3(0, 2, 161)), (_tracker.LastNode, _tracker.NextNode));
    }

    [Fact]
    public void Off_the_road_the_points_run_on_and_the_middle_is_sought_along_the_road_whichever_way_the_probe_faces()
    {
        LayRoad();
        Deck(100, 140, [0, 102, 0, 108, 0, 114]);
        Assert.True(At(103));
        Assert.False(At(200));
        // The earlier step of 6 units is added to the probe at z = 200, at the probe's own height.
        Assert.Equal((new Vector3(0, 2, 102), new Vector3(0, 3, 206)), (_tracker.LastNode, _tracker.NextNode));

        // Facing the side, two units ahead of the probe is (2, 3, 103), but the middle is sought at (0, 3, 105).
        (_probe.ForwardFocusBySpeed, _probe.body.Transform.Rotation) = (Curve.Constant(2), Quaternion.Euler(0, 90, 0));
        Assert.True(At(103));
        Assert.Equal((new Vector3(0, 2, 102), new Vector3(0, 2, 108)), (_tracker.LastNode, _tracker.NextNode));
        // The share is measured to (2, 3, 103), the point ahead of the probe: it lies (2, 1, 1)
        // from the last node, hence the root of 6, over a step of 6.
        Assert.Equal(MathF.Sqrt(6) / 6, _tracker.CurrentSample.Percent, 1e-5);
        // The position uses the point sought along the road instead: (0, 3, 105) lies (0, 1, 3)
        // from the last node, so the sample sits the root of 10 along the step.
        Assert.Equal(new Vector3(0, 2, 102 + MathF.Sqrt(10)), _tracker.CurrentSample.Position);
    }

    [Fact]
    public void The_death_plane_is_given_to_the_level_once_and_then_only_moves()
    {
        var level = new SceneObject("Level").Add(new ProjectVORN.Levels.Level());
        var trigger = _plane.Object.Add(new ProjectVORN.Levels.LevelTrigger(ProjectVORN.Levels.EnvirontmentTriggerType.Death));
        LayRoad();
        Assert.True(At(10));
        Assert.Same(trigger, level.DeathPlaneTrigger);

        // Cleared by hand, so that a second handover would show when the probe enters the next
        // segment.
        level.DeathPlaneTrigger = null;
        var under = _plane.Position;
        Assert.True(At(70));
        Assert.Null(level.DeathPlaneTrigger);
        Assert.NotEqual(under.Z, _plane.Position.Z);
    }

    private List<RoadSegment> LayRoad()
    {
        var road = new TestTrack().Lay();
        RunUntil(() => road.IsReady);
        return [.. road.Segments];
    }

    /// <summary>A road that is no segment: a deck two units up, with node paths given as pairs of x and z.</summary>
    private SegmentNodes Deck(float from, float to, params float[][] paths) => Deck(from, to, hasNodes: true, paths);

    private SegmentNodes Deck(float from, float to, bool hasNodes, params float[][] paths)
    {
        // A centre at 1.5 and a height of 1 put the top at y = 2, the height of the nodes.
        var deck = new SceneObject("Deck") { Layer = Layers.Environment, Transform = { Position = new(0, 1.5f, (from + to) / 2) } };
        deck.Add(new BoxCollider { Size = new(10, 1, to - from) });
        // Without nodes of its own the deck has no such child; the set goes on a separate object,
        // where a search from the deck does not find it.
        var set = (hasNodes ? deck.AddChild("Nodes") : new SceneObject("Elsewhere")).Add(new SegmentNodes());
        foreach (var (index, path) in paths.Index())
        {
            // Values are read in pairs: [0, 102, 0, 108] becomes (0, 2, 102) and (0, 2, 108).
            var nodes = path.Chunk(2).Select(xz => new Vector3(xz[0], 2, xz[1]));
            set.nodePaths.Add(new NodePath
            {
                pathIndex = index,
                nodes = [.. nodes.Select(point => new SceneObject("Node") { Transform = { Position = point } }.Add(new Node { nodes = set, pathIndex = index }))],
            });
        }

        // Runs a frame so that the new collider and nodes are in place before a search.
        Frames();
        return set;
    }

    /// <summary>Puts the probe three units above the road at a distance, and looks.</summary>
    private bool At(float z)
    {
        _probe.body.Position = new Vector3(0, 3, z);
        return _tracker.FindCurrentRoad(_probe);
    }
}
