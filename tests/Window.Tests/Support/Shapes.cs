namespace Vorn.Tests;

/// <summary>Plain meshes whose pixels are easy to predict.</summary>
public static class Shapes
{
    /// <summary>A box around the origin, with seamless faces that are divided into squares.</summary>
    public static Mesh Box(Vector3 size, Colour colour, int divisions = 1)
    {
        var mesh = new Mesh();
        foreach (var normal in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            Vertex Corner(float x, float y) =>
                new((normal / 2 + u * (x / divisions - 0.5f) + v * (y / divisions - 0.5f)) * size, normal, colour);
            for (var i = 0; i < divisions * divisions; i++)
            {
                var (x, y) = Math.DivRem(i, divisions);
                mesh.AddQuad(Corner(x, y), Corner(x + 1, y), Corner(x + 1, y + 1), Corner(x, y + 1));
            }
        }

        return mesh;
    }

    /// <summary>One brick's top, one unit to the stud, lying at the origin.</summary>
    public static Mesh StuddedTop(int studs, Colour colour)
    {
        Vertex Corner(float x, float z) =>
            new(new Vector3(x, 0, z) * studs, Vector3.Up, colour, new Vector2(x, z) * studs, new Vector2(studs), Finish.Studs);
        var mesh = new Mesh();
        mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        return mesh;
    }
}
