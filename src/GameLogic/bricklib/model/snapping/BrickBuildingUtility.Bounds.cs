namespace KOBUModelImporter;

public partial class BrickBuildingUtility
{
    /// <summary>The world box around a set of bricks; the zero box for an empty set.</summary>
    public static Bounds ComputeBounds(HashSet<Brick> bricks) => ComputeBounds(bricks, Matrix4x4.Identity);

    /// <summary>The box around a set of bricks, in the frame that the matrix takes world points into.</summary>
    public static Bounds ComputeBounds(HashSet<Brick> bricks, Matrix4x4 transformation)
    {
        if (bricks.Count == 0)
        {
            return default;
        }

        var corners = bricks.SelectMany(brick => GetBoundingCorners(brick.totalBounds, brick.Transform.LocalToWorld * transformation));
        GetMinMax([.. corners], out var min, out var max);
        return Bounds.FromMinMax(min, max);
    }

    /// <summary>
    /// The corners of the upright box spanned by a box's two opposite corners, taken through the matrix. This is the mapped
    /// box itself where the matrix turns by right angles, as it does for bricks squared to a grid; at other angles it is smaller.
    /// </summary>
    public static Vector3[] GetBoundingCorners(Bounds bounds, Matrix4x4 worldSpaceTransform)
    {
        var (a, b) = (Vector3.Transform(bounds.Min, worldSpaceTransform), Vector3.Transform(bounds.Max, worldSpaceTransform));
        return
        [
            a, new(b.X, a.Y, a.Z), new(a.X, b.Y, a.Z), new(a.X, a.Y, b.Z),
            new(b.X, b.Y, a.Z), new(b.X, a.Y, b.Z), new(a.X, b.Y, b.Z), b,
        ];
    }

    /// <summary>The lowest and highest of each component, among one or more points.</summary>
    public static void GetMinMax(Vector3[] positions, out Vector3 min, out Vector3 max)
    {
        min = positions.Aggregate(Vector3.Min);
        max = positions.Aggregate(Vector3.Max);
    }
}
