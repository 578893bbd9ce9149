namespace Vorn.Content;

/// <summary>The mould of a piece: its faces, in studs on all three axes, inside a box that starts at the origin.</summary>
internal sealed partial record Shape(Vector3 Size, Face[] Faces)
{
    public static Shape Box(Vector3 size, bool studs)
    {
        var x = Vector3.UnitX * size.X;
        var y = Vector3.UnitY * size.Y;
        var z = Vector3.UnitZ * size.Z;
        return new Shape(size,
        [
            Face.Rectangle(y, z, x, studs),
            Face.Rectangle(Vector3.Zero, x, z),
            Face.Rectangle(z, x, y),
            Face.Rectangle(x, -x, y),
            Face.Rectangle(Vector3.Zero, z, y),
            Face.Rectangle(x + z, -z, y),
        ]);
    }

    /// <summary>Whether the point lies behind every face. Of a hollow shape only the core counts, which errs on the safe side.</summary>
    public bool Contains(Vector3 point)
    {
        if (Vector3.LessThanAny(point, Vector3.Zero) || Vector3.LessThanAny(Size, point))
        {
            return false;
        }

        foreach (var face in Faces)
        {
            if (Vector3.Dot(face.Normal, point - face.Corners[0].Position) > 0)
            {
                return false;
            }
        }

        return true;
    }

    public Shape WithBond()
    {
        var brick = new Vector2(2, 3 * Bricks.PlateInStuds);
        return this with { Faces = [.. Faces.Select(face => MathF.Abs(face.Normal.Y) < 0.99f ? face with { Bond = brick } : face)] };
    }

    public Shape WithoutStuds() => this with { Faces = [.. Faces.Select(face => face with { HasStuds = false })] };
}
