namespace KOBUModelImporter;

/// <summary>Works out where dragged bricks come to rest: on the grid of a surface, or plugged into another brick.</summary>
/// <remarks>Its probes move live transforms, and put each of them back before they return.</remarks>
public partial class BrickBuildingUtility
{
    /// <summary>The length unit of the brick grid.</summary>
    public const float BU_1 = 0.08f;

    /// <summary>The pitch of connection points. As a product it is one step below 0.4f, which decides how halves round.</summary>
    public const float BU_5 = 5 * BU_1;

    /// <summary>The pitch of the placement grid.</summary>
    public const float BU_10 = 10 * BU_1;

    public const int defaultMaxBricksToConsiderWhenFindingConnections = 3;

    private const float maxRayDistance = 250;

    public static readonly string worldGridLayerName = nameof(Layers.WorldGrid);

    /// <summary>The grid steps tried around the place that the camera looks at, nearest first.</summary>
    public static readonly Vector2[] connectionFieldOffsets =
        [new(0, 0), new(0, 1), new(0, -1), new(1, 0), new(-1, 0), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>Snaps a point to a grid in the x-z plane of a frame, keeping its height there.</summary>
    public static void AlignToGrid(ref Vector3 position, Matrix4x4 transformation, float BU) =>
        position = Vector3.Transform(SnapFlat(Vector3.Transform(position, transformation.Inverse), BU), transformation);

    /// <summary>The distance from the ray's whole line.</summary>
    public static float DistancePointToRay(Ray ray, Vector3 point) => Vector3.Cross(ray.Direction, point - ray.Origin).Length();

    /// <summary>Whether a brick would overlap a part, other than those of the ignored bricks, if it stood at a world pose.</summary>
    public static bool IsCollidingAtTransformation(Brick brick, Vector3 position, Quaternion rotation, HashSet<Brick>? ignoreList)
    {
        var pose = new SavedPose(brick.Transform);
        brick.Transform.SetPose(position, rotation);
        var colliding = brick.parts.Exists(part => Part.IsColliding(part, ignoreList));
        pose.Restore();
        return colliding;
    }

    /// <summary>Moves a selection as one: a turn about one brick, given in that brick's frame, and then a world offset.</summary>
    public static void AlignTransformations(
        Brick transformedBrick, HashSet<Brick> selectedBricks, Quaternion relativeRotation, Vector3 offset)
    {
        var frame = transformedBrick.Transform;
        MoveTogether(selectedBricks, frame.Position, frame.Rotation * relativeRotation * Quaternion.Inverse(frame.Rotation), offset);
    }

    private static void MoveTogether(HashSet<Brick> bricks, Vector3 pivot, Quaternion turn, Vector3 offset)
    {
        foreach (var brick in bricks)
        {
            brick.Transform.SetPose(pivot + turn * (brick.Transform.Position - pivot) + offset, turn * brick.Transform.Rotation);
        }
    }

    private static List<SavedPose> SaveTransformations(HashSet<Brick> bricks) =>
        [.. bricks.Select(brick => new SavedPose(brick.Transform))];

    private static void ResetTransformations(List<SavedPose> poses) => poses.ForEach(pose => pose.Restore());

    private static Vector3 SnapFlat(Vector3 local, float pitch) =>
        new(MathF.Round(local.X / pitch) * pitch, local.Y, MathF.Round(local.Z / pitch) * pitch);
}
