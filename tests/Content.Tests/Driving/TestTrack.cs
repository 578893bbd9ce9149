/*
 * Turns plain functions of z into road segments that a LevelGenerator can ask for one at a time.
 * Next hands out a template whose delegate later calls Segment, which samples Middle every two
 * units and builds collider, exit and node paths from those samples. Segment geometry is relative
 * to the segment's own start, so Lay has to place the road object where the first segment begins.
 * A counter remembers how far the road has been laid, so one instance describes one road.
 */
namespace Vorn.Tests;

/// <summary>An endless generated road whose shape is given as functions of the distance along it.</summary>
internal sealed class TestTrack : SegmentSequence
{
    private const float SegmentLength = 60;
    private const float RowLength = 2;
    private const int Rows = (int)(SegmentLength / RowLength);

    /// <summary>The road begins this far behind zero, to leave room for reversing.</summary>
    private const float Lead = 2 * SegmentLength;

    /// <summary>
    /// Segments handed out so far. The starts run -120, -60, 0 and so on.
    /// </summary>
    private int _laid;

    public Func<float, float> Height { get; init; } = _ => 0;
    public Func<float, float> Sideways { get; init; } = _ => 0;
    public float HalfWidth { get; init; } = 6;
    public string Surface { get; init; } = "";

    /// <summary>A second path of nodes, in the world, within one segment.</summary>
    public Vector3[] Branch { get; init; } = [];

    /// <summary>Level, then after the run-up bending gently into an even slope.</summary>
    public static float Slope(float z, float from, float degrees, float bend = 16)
    {
        // Both branches meet at the end of the bend: with bend 16 and along 16, 256 / 32 and 16 -
        // 8 both give 8, and the gradient is 1 on either side, so there is no kink.
        var along = MathF.Max(z - from, 0);
        return MathF.Tan(degrees * Maths.DegToRad) * (along < bend ? along * along / (2 * bend) : along - bend / 2);
    }

    /// <summary>A ramp that ends in a drop to level ground.</summary>
    public static TestTrack Jump(float lip, float degrees, float length = 20) =>
        new() { Height = z => z <= lip ? Slope(z, lip - length, degrees, bend: 12) : 0 };

    public RoadGenerator Lay() =>
        new SceneObject("Road") { Transform = { Position = Middle(-Lead) } }.Add(new LevelGenerator { Sequence = this });

    public override Template Next()
    {
        // Worked out here and captured, so the segment keeps its place however late the template
        // is built.
        var start = _laid++ * SegmentLength - Lead;
        return new Template("Segment", () => Segment(start));
    }

    public override Template[] GetAllSegments() => [];

    private Vector3 Middle(float z) => new(Sideways(z), Height(z), z);

    private SceneObject Segment(float start)
    {
        var origin = Middle(start);
        var root = new SceneObject("Segment") { Layer = Layers.Environment, Tag = Surface };
        // Rows -1 to 31, one beyond each end, so entry i is row i - 1 and the exit, middle[^2], is
        // row 30, exactly 60 units on.
        var middle = Enumerable.Range(-1, Rows + 3).Select(row => Middle(start + row * RowLength) - origin).ToArray();
        Vector3[] edges = [.. middle.SelectMany(point => (Vector3[])[point + Vector3.Left * HalfWidth, point + Vector3.Right * HalfWidth])];
        // Strips 1 to 30 are the segment itself. Strips 0 and 31 lie over its neighbours and are
        // passed separately.
        root.Add(new MeshCollider { Mesh = new CollisionMesh(edges, [.. Enumerable.Range(1, Rows).SelectMany(Row)], [.. Row(0), .. Row(Rows + 1)]) });
        root.Add(new LevelSegment { Exit = root.AddChild("Exit", middle[^2]).Transform });

        var nodes = root.Add<SegmentNodes>();
        // Every third row from 0 to 30 gives 11 nodes, 6 units apart, the last at the exit.
        AddPath(nodes, middle[1..^1].Where((_, row) => row % 3 == 0));
        // The half-open range gives a branch to one segment, even when it starts on a seam. All
        // its points go there, wherever they lie.
        if (Branch is [var first, ..] && first.Z >= start && first.Z < start + SegmentLength)
        {
            AddPath(nodes, Branch.Select(point => point - origin));
        }

        return root;

        // Each row adds two vertices, left then right, so corners 0 and 1 are the near edge, 2 and
        // 3 the far one.
        static int[] Row(int row) => [.. ((int[])[0, 2, 3, 0, 3, 1]).Select(corner => corner + 2 * row)];
    }

    private static void AddPath(SegmentNodes set, IEnumerable<Vector3> points)
    {
        // Read before the path is added, so it equals the path's place in the list.
        var index = set.nodePaths.Count;
        var nodes = points.Select(point => set.Object.AddChild("Node", point).Add(new Node { nodes = set, pathIndex = index }));
        // The spread runs the lazy query, and with it the creation of the node objects.
        // Enumerating it again would create them twice.
        set.nodePaths.Add(new NodePath { pathIndex = index, nodes = [.. nodes] });
    }
}
