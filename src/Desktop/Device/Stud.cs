namespace Vorn.Desktop;

/// <summary>One stud to model, as the shader reads it.</summary>
/// <param name="Up">As long as the distance between two studs.</param>
internal readonly record struct Stud(Vector3 Foot, Vector3 Up, Colour32 Colour, Finish Finish)
{
    // Off the exact middle of its cell, so that a stud on the diagonal of a quad falls into only one of the triangles.
    private static readonly Vector2 Probe = new(0.5013f, 0.5031f);

    /// <summary>Adds a stud for every unit cell of a studded face whose middle lies in one of the triangles.</summary>
    public static void FindAll(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, List<Stud> found)
    {
        for (var i = 0; i < indices.Length; i += 3)
        {
            if ((vertices[indices[i]].Finish & Finish.Studs) != 0)
            {
                FindOn(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], found);
            }
        }
    }

    private static void FindOn(in Vertex a, in Vertex b, in Vertex c, List<Stud> found)
    {
        var (toB, toC) = (b.Uv - a.Uv, c.Uv - a.Uv);
        var area = Vector2.Cross(toB, toC);
        if (MathF.Abs(area) < 1e-6f)
        {
            return;
        }

        var alongU = ((b.Position - a.Position) * toC.Y - (c.Position - a.Position) * toB.Y) / area;
        var alongV = ((c.Position - a.Position) * toB.X - (b.Position - a.Position) * toC.X) / area;
        var up = (a.Normal + b.Normal + c.Normal).Normalized * MathF.Min(alongU.Length(), alongV.Length());
        var (min, max) = (Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)), Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)));
        for (var v = MathF.Floor(min.Y); v < max.Y; v++)
        {
            for (var u = MathF.Floor(min.X); u < max.X; u++)
            {
                var offset = new Vector2(u, v) + Probe - a.Uv;
                var (ofB, ofC) = (Vector2.Cross(offset, toC) / area, Vector2.Cross(toB, offset) / area);
                if (ofB >= 0 && ofC >= 0 && ofB + ofC <= 1)
                {
                    var colour = Engine.Colour.Lerp(Engine.Colour.Lerp(a.Colour, b.Colour, ofB / MathF.Max(1 - ofC, 1e-6f)), c.Colour, ofC);
                    found.Add(new Stud(a.Position + alongU * offset.X + alongV * offset.Y, up, colour, a.Finish & ~Finish.Studs));
                }
            }
        }
    }
}
