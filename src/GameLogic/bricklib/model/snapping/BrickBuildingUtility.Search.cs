namespace KOBUModelImporter;

public partial class BrickBuildingUtility
{
    /// <summary>
    /// Finds a free point of the selection and a free point of a brick seen behind or before it that could be joined.
    /// Of the first <paramref name="maxTries"/> bricks that offer one, the point nearest the camera wins. Nothing is linked.
    /// </summary>
    public static (Connection? Selected, Connection? Target) FindBestConnection(
        HashSet<Brick> selectedBricks, Camera camera, Brick[] bricksToCheck, int maxTries)
    {
        var eye = camera.Transform;
        var center = ComputeBounds(selectedBricks).Center;
        var selectedFields = selectedBricks.SelectMany(brick => brick.Fields).Where(field => field.HasFreePoint).ToList();
        var candidates = CastBrick(selectedBricks, eye.Position, bricksToCheck)
            .OrderBy(brick => eye.InverseTransformPoint(brick.WorldCenter).Z);

        List<(Connection Selected, Connection Target)> found = [];
        foreach (var candidate in candidates)
        {
            if (FindBestConnectionOnBrick(candidate, camera, center, selectedFields, selectedBricks) is { } pair)
            {
                found.Add(pair);
            }

            if (found.Count >= maxTries)
            {
                break;
            }
        }

        return found.OrderBy(pair => Vector3.Distance(eye.Position, pair.Target.Transform.Position)).FirstOrDefault();
    }

    /// <summary>The bricks that reach into the cone from the origin around the cast ones.</summary>
    private static List<Brick> CastBrick(HashSet<Brick> castBricks, Vector3 origin, Brick[] bricksToCheck)
    {
        var bounds = ComputeBounds(castBricks);
        var toCenter = bounds.Center - origin;
        var cone = new MathUtils.Cone(origin, toCenter.Normalized, MathF.Atan(bounds.Extents.Length() / toCenter.Length()));
        return
        [
            .. from brick in bricksToCheck
               let radius = brick.totalBounds.Extents.Length()
               where !castBricks.Contains(brick) && radius > 0 && MathUtils.SphereIntersectCone(radius, brick.WorldCenter, cone)
               select brick,
        ];
    }

    private static (Connection Selected, Connection Target)? FindBestConnectionOnBrick(
        Brick brick, Camera camera, Vector3 center, List<ConnectionField> selectedFields, HashSet<Brick> selectedBricks)
    {
        var eye = camera.Transform.Position;
        var facingPoints =
            from part in brick.parts
            from target in part.Fields.OrderBy(field => Vector3.Distance(eye, field.Transform.TransformPoint(field.FarCorner / 2)))
            where target.HasFreePoint
            from selected in selectedFields
            where ConnectionField.MatchTypes(target, selected)
            from pair in FacingPoints(selected, target, center - eye)
            select pair;

        foreach (var pair in facingPoints)
        {
            if (CanJoin(pair.Selected, pair.Target, selectedBricks))
            {
                return pair;
            }
        }

        return null;
    }

    /// <summary>Tries the whole selection at the pose that joins two points.</summary>
    private static bool CanJoin(Connection selected, Connection target, HashSet<Brick> selectedBricks)
    {
        var carrier = selected.OwnerBrick;
        ConnectionField.GetConnectedTransformation(selected, target, out var position, out var rotation);
        var turn = Quaternion.Inverse(carrier.Transform.Rotation) * rotation;

        var poses = SaveTransformations(selectedBricks);
        AlignTransformations(carrier, selectedBricks, turn, position - carrier.Transform.Position);
        Physics.SyncTransforms();
        var colliding = Colliding(selectedBricks, ignore: carrier);
        ResetTransformations(poses);
        Physics.SyncTransforms();

        return !colliding && ConnectionField.IsConnectionValid(selected, target, selectedBricks);
    }

    /// <summary>Whether a brick of the set, one aside, overlaps a brick outside the set.</summary>
    private static bool Colliding(HashSet<Brick> bricks, Brick ignore) =>
        bricks.Where(brick => brick != ignore).SelectMany(brick => brick.parts).Any(part => Part.IsColliding(part, bricks));
}
