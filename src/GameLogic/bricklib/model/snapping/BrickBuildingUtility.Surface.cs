namespace KOBUModelImporter;

public partial class BrickBuildingUtility
{
    /// <summary>A longer move than this comes of a grazing ray, and is measured again from straight above.</summary>
    private const float LongOffset = 10;

    private const float RecastHeight = 20;

    /// <summary>
    /// Finds how a selection would rest on the grid of the surface under the pointer: turn it by <paramref name="rotation"/>
    /// about the pivot, then move it by <paramref name="offset"/>. Over no surface it stays unturned, far out along the ray.
    /// </summary>
    public static void AlignBricks(
        Brick sourceBrick, HashSet<Brick> bricks, Bounds bounds, Vector3 pivot, Vector3 pickupOffset, Ray ray, Plane fallbackWorldPlane,
        out Vector3 offset, out Quaternion rotation, out RayHit hit)
    {
        var source = sourceBrick.Transform;
        if (!GetGridAlignedPosition(ray, fallbackWorldPlane, out hit))
        {
            var farOut = ray.GetPoint(maxRayDistance);
            AlignToGrid(ref farOut, Matrix4x4.Identity, BU_10);
            offset = farOut - source.Position;
            rotation = Quaternion.Identity;
            return;
        }

        var surface = new SurfaceGrid(hit);
        var intoGrid = surface.Frame.Inverse;
        rotation = surface.TurnToRest(source.Rotation);

        var poses = SaveTransformations(bricks);
        MoveTogether(bricks, pivot, rotation, Vector3.Zero);

        var move = GetOffsetToGrid(source.Position, bricks, ray, pickupOffset, intoGrid);
        if (!(move.Length() <= LongOffset))
        {
            var fromAbove = new Ray(hit.Point + hit.Normal * RecastHeight, -hit.Normal);
            move = GetOffsetToGrid(source.Position, bricks, fromAbove, pickupOffset, intoGrid);
        }

        var resting = source.Position + Vector3.TransformNormal(move, surface.Frame);
        AlignToGrid(ref resting, surface.Frame, BU_10);
        offset = resting - source.Position;
        ResetTransformations(poses);
    }

    /// <summary>Finds the first surface along a ray that is no brick, or else the plane, whose hit has no collider.</summary>
    public static bool GetGridAlignedPosition(Ray ray, Plane worldPlane, out RayHit collidingHit)
    {
        collidingHit = Physics.RaycastAll(ray.Origin, ray.Direction, maxRayDistance, ~Connection.FeatureMask, Triggers.Ignore)
            .Where(hit => hit.Collider!.GetInParent<Brick>() is null)
            .OrderBy(hit => hit.Distance)
            .FirstOrDefault();
        if (collidingHit.Collider is not null)
        {
            return true;
        }

        if (!worldPlane.Raycast(ray, out var distance) || distance > maxRayDistance)
        {
            return false;
        }

        collidingHit = new RayHit { Point = ray.GetPoint(distance), Normal = worldPlane.Normal, Distance = distance };
        return true;
    }

    /// <summary>The move, in the frame that the matrix maps into, that sets the bricks on y = 0 with the grab point on the ray.</summary>
    public static Vector3 GetOffsetToGrid(
        Vector3 focusBrickPosition, HashSet<Brick> bricks, Ray ray, Vector3 pickupOffset, Matrix4x4 transformation)
    {
        var lowCorner = ComputeBounds(bricks, transformation).Min;
        var grabPoint = Vector3.Transform(focusBrickPosition + pickupOffset, transformation);

        // While the grab point slides along the ray, the low corner slides along this parallel one.
        var origin = Vector3.Transform(ray.Origin, transformation) - (grabPoint - lowCorner);
        var direction = Vector3.TransformNormal(ray.Direction, transformation);
        var landing = origin - direction * (origin.Y / direction.Y);
        return landing with { Y = 0 } - lowCorner;
    }
}
