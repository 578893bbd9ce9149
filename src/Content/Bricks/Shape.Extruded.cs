namespace Vorn.Content;

internal sealed partial record Shape
{
    /// <summary>Edges that meet at less than about 35 degrees are shaded as one curve.</summary>
    private const float CurveCosine = 0.82f;

    /// <summary>
    /// An outline seen from the side, as (z, y) points going counter-clockwise, drawn out across the width.
    /// Every point must be in sight of the first. A level edge at the very top gets the studs.
    /// </summary>
    public static Shape FromSide(float width, Vector2[] outline, bool studs)
    {
        var size = new Vector3(width, outline.Max(point => point.Y), outline.Max(point => point.X));
        var faces = new List<Face>();
        for (var i = 0; i < outline.Length; i++)
        {
            faces.Add(Rim(outline, i, size, studs));
        }

        foreach (var (x, normal) in new[] { (0f, -Vector3.UnitX), (width, Vector3.UnitX) })
        {
            var corners = outline.Select(point => new Face.Corner(new Vector3(x, point.Y, point.X), normal, point));
            faces.AddRange(Fan([.. corners], new Vector2(size.Z, size.Y)));
        }

        return new Shape(size, [.. faces]);
    }

    /// <summary>A convex outline seen from above, as (x, z) points going counter-clockwise, raised to a height.</summary>
    public static Shape FromAbove(float height, Vector2[] outline, bool studs)
    {
        var size = new Vector3(outline.Max(point => point.X), height, outline.Max(point => point.Y));
        Face Cap(float y, Vector3 normal, bool studded) => Face.Polygon(
            outline.Select(point => new Face.Corner(new Vector3(point.X, y, point.Y), normal, point)), new Vector2(size.X, size.Z),
            studded);

        var faces = new List<Face> { Cap(height, Vector3.UnitY, studs), Cap(0, -Vector3.UnitY, false) };
        for (var i = 0; i < outline.Length; i++)
        {
            var from = outline[(i + 1) % outline.Length];
            var step = outline[i] - from;
            faces.Add(Face.Rectangle(new Vector3(from.X, 0, from.Y), new Vector3(step.X, 0, step.Y), Vector3.UnitY * height));
        }

        return new Shape(size, [.. faces]);
    }

    private static Face Rim(Vector2[] outline, int edge, Vector3 size, bool studs)
    {
        Vector2 Point(int offset) => outline[(edge + offset + outline.Length) % outline.Length];
        Vector3 Outward(int offset)
        {
            var step = Vector2.Normalize(Point(offset + 1) - Point(offset));
            return new Vector3(0, -step.X, step.Y);
        }

        var from = new Vector3(0, Point(0).Y, Point(0).X);
        var to = new Vector3(0, Point(1).Y, Point(1).X);
        var isTop = from.Y == size.Y && to.Y == size.Y;
        var face = Face.Rectangle(from, Vector3.UnitX * size.X, to - from, studs && isTop);
        var curvesIn = Vector3.Dot(Outward(-1), Outward(0)) > CurveCosine;
        var curvesOut = Vector3.Dot(Outward(0), Outward(1)) > CurveCosine;
        if (face.HasStuds || !(curvesIn || curvesOut))
        {
            return face;
        }

        var first = curvesIn ? Vector3.Normalize(Outward(-1) + Outward(0)) : face.Normal;
        var last = curvesOut ? Vector3.Normalize(Outward(0) + Outward(1)) : face.Normal;
        return new Face([.. face.Corners.Select((corner, i) => corner with { Normal = i < 2 ? first : last })], new Vector2(size.X, 0));
    }

    private static IEnumerable<Face> Fan(Face.Corner[] corners, Vector2 seams) =>
        Enumerable.Range(1, corners.Length - 2)
            .Select(i => Face.Polygon([corners[0], corners[i], corners[i + 1]], seams))
            .Where(face => float.IsFinite(face.Normal.X));
}
