/*
 * Makes the faces of turned and tapered solids, with the low corner of their bounding box at the
 * origin. `Spun` sweeps each edge of an outline around the axis, takes corner normals from
 * `SpunNormal` and caps an end that has a radius. `Tapered` joins a base rectangle to a smaller
 * top through four sides. Both collapse corners that coincide, since a face derives its normal
 * from its first three corners.
 */
namespace Vorn.Content;

internal sealed partial record Shape
{
    /// <summary>An outline of (radius, height) points, from the bottom up, spun about the upright axis and closed at both ends.</summary>
    public static Shape Spun(Vector2[] outline, int sides, bool studs)
    {
        var radius = outline.Max(point => point.X);
        var size = new Vector3(2 * radius, outline.Max(point => point.Y), 2 * radius);
        var seams = new Vector2(0, size.Y);

        Face.Corner Corner(Vector2 point, int side, Vector2 outward)
        {
            // The half step turns a flat side, not a corner, towards +Z: with 8 sides, corners 0
            // and 7 lie 22.5 degrees either side of it. Side number `sides` comes round to corner
            // 0 and closes the ring.
            var (sin, cos) = MathF.SinCos((side + 0.5f) * MathF.Tau / sides);
            var position = new Vector3(radius + point.X * sin, point.Y, radius + point.X * cos);
            return new Face.Corner(position, new Vector3(outward.X * sin, outward.Y, outward.X * cos), new Vector2(0, point.Y));
        }

        Face Cap(Vector2 point, float up, bool studded)
        {
            var corners = Enumerable.Range(0, sides).Select(side => Corner(point, side, new Vector2(0, up)));
            // `Polygon` reverses the corners if they run against the given normal, so both caps
            // can list them in the same order.
            return Face.Polygon(corners.Select(c => c with { Uv = new Vector2(c.Position.X, c.Position.Z) }), Vector2.Zero, studded);
        }

        var faces = new List<Face>();
        for (var i = 0; i + 1 < outline.Length; i++)
        {
            var (low, high) = (outline[i], outline[i + 1]);
            var lowNormal = SpunNormal(outline, i, i - 1);
            var highNormal = SpunNormal(outline, i, i + 1);
            for (var side = 0; side < sides; side++)
            {
                Face.Corner[] corners =
                    [Corner(low, side, lowNormal), Corner(low, side + 1, lowNormal),
                        Corner(high, side + 1, highNormal), Corner(high, side, highNormal)];
                // At radius 0 two corners fall together, so one is left out and the quad becomes a
                // triangle. The comparison is exact: an outline that should end in a point must
                // reach 0 itself, not merely come near it.
                faces.Add(new Face(low.X == 0 ? corners[1..] : high.X == 0 ? corners[..3] : corners, seams));
            }
        }

        if (outline[0].X > 0)
        {
            faces.Add(Cap(outline[0], -1, false));
        }

        if (outline[^1].X > 0)
        {
            faces.Add(Cap(outline[^1], 1, studs));
        }

        return new Shape(size, [.. faces]);
    }

    /// <summary>A box whose top is drawn in on all four sides; where the top has no size left, it is a point or a ridge.</summary>
    public static Shape Tapered(Vector3 size, float inset)
    {
        Vector3 Point(int corner, bool top)
        {
            var edge = top ? inset : 0;
            return new Vector3(corner % 4 is 1 or 2 ? size.X - edge : edge, top ? size.Y : 0, corner % 4 >= 2 ? size.Z - edge : edge);
        }

        var faces = new List<Face> { Face.Rectangle(Vector3.Zero, Vector3.UnitX * size.X, Vector3.UnitZ * size.Z) };
        for (var i = 0; i < 4; i++)
        {
            // Top corners that meet are merged. A base of 4 by 6 with an inset of 2 gets triangles
            // on its short sides and a ridge 2 long between the other two; a square base runs to a
            // point.
            Vector3[] points = [.. new[] { Point(i + 1, false), Point(i, false), Point(i, true), Point(i + 1, true) }.Distinct()];
            var along = Vector3.Normalize(points[1] - points[0]);
            var normal = Vector3.Normalize(Vector3.Cross(along, points[2] - points[0]));
            var corners = points.Select(point => new Face.Corner(point, normal, new Vector2(Vector3.Dot(point - points[0], along), point.Y)));
            faces.Add(new Face([.. corners], new Vector2(Vector3.Distance(points[0], points[1]), size.Y)));
        }

        var (width, length) = (size.X - 2 * inset, size.Z - 2 * inset);
        // A ridge or a point has no area, so it gets no studded top.
        if (width > 0 && length > 0)
        {
            faces.Add(Face.Rectangle(Point(0, true), Vector3.UnitZ * length, Vector3.UnitX * width, studs: true));
        }

        return new Shape(size, [.. faces]);
    }

    /// <summary>
    /// Gives the normal for one end of an edge, averaged with the neighbouring edge if they turn by
    /// less than about 46 degrees. Both edges then reach the same result at their shared corner and
    /// shade as one curve. A turn of 45 degrees still passes, as its cosine is 0.707. Successive
    /// points must differ, because an edge without length has no direction.
    /// </summary>
    private static Vector2 SpunNormal(Vector2[] outline, int edge, int neighbour)
    {
        const float roundCosine = 0.69f;
        Vector2 Outward(int i) => Vector2.Normalize(new Vector2(outline[i + 1].Y - outline[i].Y, outline[i].X - outline[i + 1].X));

        var own = Outward(edge);
        // The first and last edges lack a neighbour on one side and keep their own normal there,
        // which leaves a crisp rim against a cap.
        var rounds = neighbour >= 0 && neighbour + 1 < outline.Length && Vector2.Dot(own, Outward(neighbour)) > roundCosine;
        return rounds ? Vector2.Normalize(own + Outward(neighbour)) : own;
    }
}
