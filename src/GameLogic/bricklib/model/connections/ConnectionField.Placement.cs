namespace KOBUModelImporter;

public partial class ConnectionField
{
    /// <summary>A little over a right angle, so that building sideways survives rounding.</summary>
    private const float MaxTiltDegrees = 91;

    /// <summary>
    /// The world rotation that stands the source upright on the destination and squares it to the destination's axes.
    /// When that would tip it too far, the result is false and the source's own rotation.
    /// </summary>
    public static bool AlignRotation(Transform source, Transform destination, out Quaternion resultRotation)
    {
        resultRotation = source.Rotation;
        if (Vector3.Angle(source.Up, destination.Up) > MaxTiltDegrees)
        {
            return false;
        }

        var upright = Quaternion.FromTo(source.Up, destination.Up) * source.Rotation;
        resultRotation = MathUtils.AlignRotation(Matrix4x4.CreateFromQuaternion(upright), destination.LocalToWorld) * upright;
        return true;
    }

    /// <summary>The world pose of the source point's brick that puts that point onto the destination.</summary>
    public static void GetConnectedTransformation(Connection src, Connection dst, out Vector3 pos, out Quaternion rot)
    {
        if (!src.field.IsAlive() || !dst.field.IsAlive())
        {
            pos = src.Transform.Position;
            rot = src.Transform.Rotation;
            return;
        }

        var brick = src.OwnerBrick.Transform;
        AlignRotation(brick, dst.Transform, out rot);
        var turn = rot * Quaternion.Inverse(brick.Rotation);
        pos = dst.Transform.Position - turn * (src.Transform.Position - brick.Position);
    }

    /// <summary>Whether the points fit, belong to different parts, and leave room for the source's brick once joined.</summary>
    public static bool IsConnectionValid(Connection src, Connection dst, HashSet<Brick>? ignoredBricks = null)
    {
        if (!Connection.MatchTypes(src.connectionType, dst.connectionType))
        {
            return false;
        }

        if (!src.field.IsAlive() || !dst.field.IsAlive() || src.OwnerPart == dst.OwnerPart)
        {
            return false;
        }

        GetConnectedTransformation(src, dst, out var position, out var rotation);
        return !BrickBuildingUtility.IsCollidingAtTransformation(src.OwnerBrick, position, rotation, ignoredBricks);
    }
}
