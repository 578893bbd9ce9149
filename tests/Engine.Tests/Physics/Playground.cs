/*
 * Builds the scenes that the physics tests share: blocks, crates and straight roads made of
 * identical segments. Road wraps one collision mesh from Strip in a template and hands it to a
 * RoadGenerator, so callers have to wait for IsReady before they use the road. ContactDiary
 * records callbacks in the order they arrive, for tests to compare afterwards.
 */
namespace Vorn.Tests;

/// <summary>Things for physics tests to throw about.</summary>
internal static class Playground
{
    public const float SegmentLength = 20;
    private const int Rows = 10;

    /// <summary>A wide slab whose top is at height zero.</summary>
    public static BoxCollider Floor() => Block(new(0, -1, 0), new(400, 2, 400));

    public static BoxCollider Block(Vector3 position, Vector3 size) => At("Block", position).Add(new BoxCollider { Size = size });

    public static Body Crate(Vector3 position, float size = 1)
    {
        var crate = At("Crate", position);
        crate.Add(new BoxCollider { Size = new(size) });
        return crate.Add<Body>();
    }

    /// <summary>
    /// The nested initialiser sets the position on the transform that the new object already has.
    /// </summary>
    public static SceneObject At(string name, Vector3 position) => new(name) { Transform = { Position = position } };

    /// <summary>A generated road that rises evenly, two triangles wide on each side of its centre line.</summary>
    public static RoadGenerator Road(int segments, float rise = 0)
    {
        // Built once outside the template, so the segments share one mesh.
        var mesh = Strip(rise);
        var segment = new Template("Segment", () =>
        {
            var root = new SceneObject("Segment") { Layer = Layers.Environment };
            root.Add(new MeshCollider { Mesh = mesh });
            root.Add(new RoadSegment { Exit = root.AddChild("Exit", new(0, rise, SegmentLength)).Transform });
            return root;
        });
        return new SceneObject("Road").Add(new RoadGenerator { Sequence = new ShuffledSequence([], [segment]), FiniteCount = segments });
    }

    /// <summary>
    /// Makes 13 rows of 3 vertices, from one row before the segment to one row after it. The
    /// surface itself is rows 1 to 10 of triangles, z 0 to 20. Rows 0 and 11 lie beyond the ends
    /// and go in as a separate list, since they continue the surface where a neighbouring segment
    /// would.
    /// </summary>
    private static CollisionMesh Strip(float rise)
    {
        Vector3[] vertices =
        [
            .. from row in Enumerable.Range(-1, Rows + 3)
               from x in (float[])[-6, 0, 6]
               select new Vector3(x, rise * row / Rows, SegmentLength * row / Rows),
        ];
        return new CollisionMesh(vertices, [.. Enumerable.Range(1, Rows).SelectMany(Row)], [.. Row(0), .. Row(Rows + 1)]);

        // Four triangles join a row of vertices to the next one, and each row shifts the indices
        // by 3: Row(1) starts with 3, 6, 7. The winding makes the faces point up, which matters
        // because rays from below must miss.
        static int[] Row(int row) => [.. ((int[])[0, 3, 4, 0, 4, 1, 1, 4, 5, 1, 5, 2]).Select(corner => corner + 3 * row)];
    }
}

/// <summary>Writes down the contact callbacks of its object.</summary>
internal sealed class ContactDiary : Component
{
    public List<string> Entries { get; } = [];
    /// <summary>
    /// Counts trigger and collision stays together.
    /// </summary>
    public int Stays { get; private set; }
    public Collision First { get; private set; }

    protected override void OnTriggerEnter(Collider other) => Entries.Add($"enter {other.Object.Name}");

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => Entries.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collision collision)
    {
        // Has to come before the entry is added, as the empty list is what marks the first
        // contact.
        First = Entries.Count == 0 ? collision : First;
        Entries.Add($"hit {collision.Other.Object.Name}");
    }

    protected override void OnCollisionStay(Collision collision) => Stays++;

    protected override void OnCollisionExit(Collision collision) => Entries.Add($"leave {collision.Other.Object.Name}");
}
