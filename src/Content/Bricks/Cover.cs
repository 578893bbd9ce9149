/*
 * Drops the faces of a piece that its neighbours hide. `VisibleFaces` has `FindNeighbours` refill
 * `_neighbours` for one piece, then tests that piece's faces by asking whether those neighbours
 * contain their probes. Studded rectangles are trimmed to their open cells, while other faces are
 * kept or dropped whole. The list is overwritten by the next call, so one instance cannot serve
 * two calls at once.
 */
namespace Vorn.Content;

/// <summary>Finds what the pieces of a model leave in sight of one another, by probing just outside each face.</summary>
internal sealed class Cover(Piece[] pieces)
{
    /// <summary>How far, in studs, a probe stands off its face and inside the face's edge.</summary>
    private const float ProbeGap = 0.01f;

    private static readonly Vector2 _sideCell = new(1, Bricks.PlateInStuds);

    /// <summary>
    /// Measured once and matched to `pieces` by index, so a piece that is moved later would be
    /// judged by its old box.
    /// </summary>
    private readonly (Vector3 Min, Vector3 Max)[] _extents = [.. pieces.Select(piece => piece.Extent())];
    private readonly List<(Shape Shape, Matrix4x4 Into)> _neighbours = [];

    public List<Face> VisibleFaces(int index)
    {
        FindNeighbours(index);
        var visible = new List<Face>();
        foreach (var face in pieces[index].Shape.Faces)
        {
            if (face.IsRectangle && face.HasStuds)
            {
                AddOpenStuds(face, visible);
            }
            else if (!(face.IsRectangle ? Cells(face, _sideCell).All(IsCovered) : IsInsideOnePiece(face)))
            {
                visible.Add(face);
            }
        }

        return visible;
    }

    /// <summary>
    /// Goes row by row, which `AddOpenStuds` relies on to turn an index into a column and a row.
    /// Taking off `ProbeGap` keeps rounding from adding a sliver: 1.2 studs in steps of 0.4 give 3
    /// cells, not 4.
    /// </summary>
    private static IEnumerable<Face> Cells(Face face, Vector2 cell)
    {
        for (var v = 0f; v < face.Seams.Y - ProbeGap; v += cell.Y)
        {
            for (var u = 0f; u < face.Seams.X - ProbeGap; u += cell.X)
            {
                yield return face.Cut(new Vector2(u, v), Vector2.Min(new Vector2(u, v) + cell, face.Seams));
            }
        }
    }

    private static Vector3[] Probes(Face face)
    {
        var middle = face.Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / face.Corners.Length;
        var lift = face.Normal * ProbeGap;
        return [middle + lift, .. face.Corners.Select(c => c.Position + Vector3.Normalize(middle - c.Position) * 2 * ProbeGap + lift)];
    }

    private static bool Holds((Shape Shape, Matrix4x4 Into) other, Vector3 probe) =>
        other.Shape.Contains(Vector3.Transform(probe, other.Into));

    /// <summary>Glass hides only other glass, so that a pane of several pieces looks like one.</summary>
    private void FindNeighbours(int index)
    {
        _neighbours.Clear();
        // The box grows by more than the lift of a probe, because the strict comparisons below
        // would otherwise miss pieces that only touch.
        var min = _extents[index].Min - new Vector3(2 * ProbeGap);
        var max = _extents[index].Max + new Vector3(2 * ProbeGap);
        for (var i = 0; i < pieces.Length; i++)
        {
            var hides = !pieces[i].Plastic.IsTranslucent || pieces[index].Plastic.IsTranslucent;
            var touches = Vector3.LessThanAll(_extents[i].Min, max) && Vector3.LessThanAll(min, _extents[i].Max);
            if (i != index && hides && touches && Matrix4x4.Invert(pieces[i].Place, out var into))
            {
                // Takes a probe from this piece's space to the model's, and from there into the
                // neighbour's.
                _neighbours.Add((pieces[i].Shape, pieces[index].Place * into));
            }
        }
    }

    /// <summary>Keeps the uncovered cells of a studded top, gathered into as few rectangles as come easily.</summary>
    private void AddOpenStuds(Face face, List<Face> visible)
    {
        var columns = (int)MathF.Ceiling(face.Seams.X - ProbeGap);
        bool[] open = [.. Cells(face, Vector2.One).Select(cell => !IsCovered(cell))];
        // Each pass takes the first open run in a row, extends it down while the full width is
        // open, and clears it so that the search moves on. With rows of open, covered, open above
        // three open cells, it yields two strips of 1 by 2 and then the single cell between them.
        for (var start = Array.IndexOf(open, true); start >= 0; start = Array.IndexOf(open, true, start))
        {
            var (column, row) = (start % columns, start / columns);
            var width = open.Skip(start).Take(columns - column).TakeWhile(isOpen => isOpen).Count();
            var rows = 0;
            for (var at = start; at < open.Length && !open.AsSpan(at, width).Contains(false); at += columns)
            {
                open.AsSpan(at, width).Clear();
                rows++;
            }

            visible.Add(face.Cut(new Vector2(column, row), Vector2.Min(new Vector2(column + width, row + rows), face.Seams)));
        }
    }

    /// <summary>
    /// Different neighbours may hide different probes, so a cell across a joint still counts as
    /// covered.
    /// </summary>
    private bool IsCovered(Face cell) =>
        _neighbours.Count > 0 && Probes(cell).All(probe => _neighbours.Exists(other => Holds(other, probe)));

    /// <summary>
    /// Asks for a single neighbour around all the probes, since this face is not cut into cells and
    /// a gap between two pieces could slip between its widely spaced probes.
    /// </summary>
    private bool IsInsideOnePiece(Face face)
    {
        var probes = Probes(face);
        return _neighbours.Exists(other => probes.All(probe => Holds(other, probe)));
    }
}
