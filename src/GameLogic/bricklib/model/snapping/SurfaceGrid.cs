namespace KOBUModelImporter;

/// <summary>The placement grid on the surface that a ray has hit, laid out along the axes of the object hit.</summary>
internal readonly struct SurfaceGrid
{
    private static readonly Vector3[] SixAxes =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];

    private readonly Vector3 normal;

    /// <summary>The frame to whose axes resting bricks are squared.</summary>
    private readonly Quaternion squaring;

    public SurfaceGrid(RayHit hit)
    {
        normal = hit.Normal;
        var owner = hit.Collider?.Transform;
        if (owner is null)
        {
            // A bare plane keeps the world's origin and squares bricks to the world's axes, however it lies.
            Frame = Matrix4x4.FromPose(Vector3.Zero, Tip(Quaternion.Identity, Vector3.UnitY, normal), Vector3.One);
            squaring = Quaternion.Identity;
            return;
        }

        var gridRotation = Tip(owner.Rotation, Vector3.UnitY, normal);
        var origin = owner.Position + normal * Vector3.Dot(normal, hit.Point - owner.Position);
        Frame = Matrix4x4.FromPose(origin, gridRotation, Vector3.One);

        var facing = AxisNearest(owner.Rotation, normal);
        squaring = facing == Vector3.UnitY ? owner.Rotation : Tip(owner.Rotation, facing, normal);
    }

    /// <summary>Takes grid coordinates into the world; the surface is the plane y = 0.</summary>
    public Matrix4x4 Frame { get; }

    /// <summary>The world turn that lays a brick's best-placed side on the surface and squares its other axes to it.</summary>
    public Quaternion TurnToRest(Quaternion brick)
    {
        var standing = AxisNearest(brick, normal);
        var tipped = Tip(brick, standing, normal);
        Vector3[] lying = MathUtils.GetMajorAxis(standing) switch
        {
            Axis.X => [Vector3.UnitY, Vector3.UnitZ],
            Axis.Y => [Vector3.UnitX, Vector3.UnitZ],
            _ => [Vector3.UnitY, Vector3.UnitX],
        };

        var lyingInWorld = Array.ConvertAll(lying, axis => tipped * axis);
        return MathUtils.AlignRotation(lyingInWorld, Matrix4x4.CreateFromQuaternion(squaring)) * tipped * Quaternion.Inverse(brick);
    }

    /// <summary>The local axis of a frame that points most nearly along a world direction; the earliest wins a tie.</summary>
    private static Vector3 AxisNearest(Quaternion frame, Vector3 direction) =>
        SixAxes.MinBy(axis => Vector3.Angle(frame * axis, direction));

    /// <summary>The frame, turned the shortest way until one of its local axes points along a world direction.</summary>
    private static Quaternion Tip(Quaternion frame, Vector3 axis, Vector3 direction) =>
        Quaternion.FromTo(frame * axis, direction) * frame;
}
