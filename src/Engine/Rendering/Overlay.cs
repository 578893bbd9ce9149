namespace Vorn.Engine;

/// <summary>Lines drawn over the world for one frame, as an aid to developers. Outside developer mode it does nothing.</summary>
public static class Overlay
{
    private const int CircleSides = 24;

    static Overlay() => Host.Stopped += Lines.Clear;

    /// <summary>This frame's lines: two vertices each, and no triangles.</summary>
    public static Mesh Lines { get; } = new() { Dynamic = true };

    public static void Line(Vector3 from, Vector3 to, Colour colour)
    {
        if (Application.DeveloperMode)
        {
            Lines.Add(new Vertex(from, Vector3.Up, colour));
            Lines.Add(new Vertex(to, Vector3.Up, colour));
        }
    }

    public static void WireSphere(Vector3 centre, float radius, Colour colour)
    {
        Circle(centre, Vector3.Right * radius, Vector3.Up * radius, colour);
        Circle(centre, Vector3.Up * radius, Vector3.Forward * radius, colour);
        Circle(centre, Vector3.Forward * radius, Vector3.Right * radius, colour);
    }

    /// <summary>A box that is given in the space of a frame.</summary>
    public static void WireBox(Matrix4x4 frame, Vector3 centre, Vector3 size, Colour colour) =>
        Cage(Matrix4x4.CreateTranslation(centre) * frame, size / 2 * new Vector3(1, 1, -1), size / 2, colour);

    /// <summary>What a camera at the frame's origin sees along its forward axis; the field of view is in degrees.</summary>
    public static void WireFrustum(Matrix4x4 frame, float fieldOfView, float near, float far, float aspect, Colour colour)
    {
        var spread = MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var corner = new Vector3(spread * aspect, spread, 1);
        Cage(frame, corner * near, corner * far, colour);
    }

    private static void Circle(Vector3 centre, Vector3 across, Vector3 up, Colour colour)
    {
        var previous = centre + across;
        for (var side = 1; side <= CircleSides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / CircleSides);
            var next = centre + across * cos + up * sin;
            Line(previous, next, colour);
            previous = next;
        }
    }

    /// <summary>Two rectangles around the z axis, each given by its top right corner, and the edges between them.</summary>
    private static void Cage(in Matrix4x4 frame, Vector3 near, Vector3 far, Colour colour)
    {
        var corner = Vector3.One;
        for (var side = 0; side < 4; side++)
        {
            var next = new Vector3(-corner.Y, corner.X, 1);
            Line(frame.TransformPoint(near * corner), frame.TransformPoint(near * next), colour);
            Line(frame.TransformPoint(far * corner), frame.TransformPoint(far * next), colour);
            Line(frame.TransformPoint(near * corner), frame.TransformPoint(far * corner), colour);
            corner = next;
        }
    }
}
