namespace Vorn.Content;

/// <summary>One convex face of a shape, in studs, with its corners clockwise as seen from outside.</summary>
/// <param name="Seams">The size of the piece across this face; a zero leaves out the seams that way.</param>
internal sealed record Face(Face.Corner[] Corners, Vector2 Seams, bool HasStuds = false)
{
    public Vector3 Normal { get; } =
        Vector3.Normalize(Vector3.Cross(Corners[1].Position - Corners[0].Position, Corners[2].Position - Corners[0].Position));

    /// <summary>The size of the bricks that the face is drawn as, when it stands for a wall of many.</summary>
    public Vector2? Bond { get; init; }

    /// <summary>True for a face made by <see cref="Rectangle"/>, which can be cut into smaller ones.</summary>
    public bool IsRectangle { get; private init; }

    /// <summary>A rectangle that looks towards <paramref name="u"/> × <paramref name="v"/>, with a seam around it.</summary>
    public static Face Rectangle(Vector3 origin, Vector3 u, Vector3 v, bool studs = false)
    {
        var normal = Vector3.Normalize(Vector3.Cross(u, v));
        var size = new Vector2(u.Length(), v.Length());
        Corner[] corners =
        [
            new(origin, normal, Vector2.Zero),
            new(origin + u, normal, size with { Y = 0 }),
            new(origin + u + v, normal, size),
            new(origin + v, normal, size with { X = 0 }),
        ];
        return new Face(corners, size, studs) { IsRectangle = true };
    }

    /// <summary>A flat polygon whose corners may be listed either way round.</summary>
    public static Face Polygon(IEnumerable<Corner> corners, Vector2 seams, bool studs = false)
    {
        Corner[] listed = [.. corners];
        var face = new Face(listed, seams, studs);
        return Vector3.Dot(face.Normal, listed[0].Normal) >= 0 ? face : new Face([.. Enumerable.Reverse(listed)], seams, studs);
    }

    /// <summary>The part of a rectangle between two places on it, keeping the seams of the whole.</summary>
    public Face Cut(Vector2 from, Vector2 to) =>
        this with { Corners = [At(from), At(new Vector2(to.X, from.Y)), At(to), At(new Vector2(from.X, to.Y))] };

    private Corner At(Vector2 uv)
    {
        var origin = Corners[0].Position;
        var along = (Corners[1].Position - origin) * (uv.X / Seams.X) + (Corners[3].Position - origin) * (uv.Y / Seams.Y);
        return new Corner(origin + along, Normal, uv);
    }

    internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv);
}
