namespace KOBUModelImporter;

public partial class BrickBuildingUtility
{
    /// <summary>
    /// Slides a selected field along the line of sight onto a target field, then a step to each side, and gives the free,
    /// fitting points that come to lie on one another.
    /// </summary>
    private static IEnumerable<(Connection Selected, Connection Target)> FacingPoints(
        ConnectionField selected, ConnectionField target, Vector3 sight)
    {
        if (!ConnectionField.AlignRotation(selected.Transform, target.Transform, out var rotation))
        {
            yield break;
        }

        if (ProjectOntoGrid(selected.Transform.Position, sight, target.Transform) is not { } projected)
        {
            yield break;
        }

        foreach (var step in connectionFieldOffsets)
        {
            var position = target.Transform.TransformPoint(projected + new Vector3(-step.X, 0, step.Y) * BU_5);
            var laid = Matrix4x4.FromPose(position, rotation, selected.Transform.Scale);
            var cells = SharedCells(selected, laid, target);

            // A field that misses altogether is not what the player is pointing at.
            if (cells.Count == 0 && step == Vector2.Zero)
            {
                yield break;
            }

            var intoSelected = laid.Inverse;
            foreach (var cell in cells)
            {
                if (target.GetConnectionAt(cell) is not { } theirs || theirs.HasConnection())
                {
                    continue;
                }

                var ours = selected.GetConnectionAt(ConnectionField.ToGridPos(Vector3.Transform(theirs.Transform.Position, intoSelected)));
                if (ours is not null && !ours.HasConnection() && Connection.MatchTypes(theirs.connectionType, ours.connectionType))
                {
                    yield return (ours, theirs);
                }
            }
        }
    }

    /// <summary>The local grid point of a field nearest to where a line meets its plane; none for a line along the plane.</summary>
    private static Vector3? ProjectOntoGrid(Vector3 point, Vector3 direction, Transform field)
    {
        var start = field.InverseTransformPoint(point);
        var heading = field.InverseTransformDirection(direction).Normalized;
        var distance = -start.Y / heading.Y;
        return float.IsFinite(distance) ? SnapFlat(start + heading * distance, BU_5) : null;
    }

    /// <summary>The target's grid positions that a field covers or touches when laid out by the given matrix.</summary>
    private static List<GridPoint> SharedCells(ConnectionField selected, Matrix4x4 laid, ConnectionField target)
    {
        var (far, intoTarget) = (selected.FarCorner, laid * target.Transform.WorldToLocal);
        Vector3[] outline = [Vector3.Zero, far, far with { Z = 0 }, far with { X = 0 }];
        GetMinMax(Array.ConvertAll(outline, corner => Vector3.Transform(corner, intoTarget)), out var min, out var max);

        // Comparing whole steps lets edges that only touch count, whatever the rounding. Columns run against the x axis.
        var low = ConnectionField.ToGridPos(min);
        var high = ConnectionField.ToGridPos(max);
        List<GridPoint> cells = [];
        for (var column = Math.Min(low.X, target.gridSize.X); column >= Math.Max(high.X, 0); column--)
        {
            for (var row = Math.Max(low.Y, 0); row <= Math.Min(high.Y, target.gridSize.Y); row++)
            {
                cells.Add(new GridPoint(column, row));
            }
        }

        return cells;
    }
}
