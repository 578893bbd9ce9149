namespace KOBUModelImporter;

public static partial class MathUtils
{
    /// <summary>The left, right, bottom, top, near and far planes of a view, all facing inwards. The angle is in degrees.</summary>
    public static Plane[] GetFrustumPlanesPerspective(Vector3 position, Quaternion rotation, float fov, float aspect, float near, float far)
    {
        var slope = MathF.Tan(fov * DegreeInRadians * 0.5f);
        return FrustumPlanes(position, rotation, HalfSection(slope * near, aspect, near), HalfSection(slope * far, aspect, far));
    }

    /// <summary>The same six planes for a parallel view whose half height is <paramref name="size"/>.</summary>
    public static Plane[] GetFrustumPlanesOrtho(Vector3 position, Quaternion rotation, float size, float aspect, float near, float far) =>
        FrustumPlanes(position, rotation, HalfSection(size, aspect, near), HalfSection(size, aspect, far));

    /// <summary>The top right corner of a cut through the view, in the view's own frame.</summary>
    private static Vector3 HalfSection(float halfHeight, float aspect, float depth) => new(halfHeight * aspect, halfHeight, depth);

    private static Plane[] FrustumPlanes(Vector3 position, Quaternion rotation, Vector3 near, Vector3 far)
    {
        var nearTopLeft = Corner(near, -1, 1);
        var nearTopRight = Corner(near, 1, 1);
        var nearBottomRight = Corner(near, 1, -1);
        var farTopLeft = Corner(far, -1, 1);
        var farBottomLeft = Corner(far, -1, -1);
        var farBottomRight = Corner(far, 1, -1);
        return
        [
            Through(nearTopLeft, farTopLeft, farBottomLeft),
            Through(nearTopRight, nearBottomRight, farBottomRight),
            Through(farBottomLeft, farBottomRight, nearBottomRight),
            Through(farTopLeft, nearTopLeft, nearTopRight),
            Through(nearBottomRight, nearTopRight, nearTopLeft),
            Through(farBottomRight, farBottomLeft, farTopLeft),
        ];

        Vector3 Corner(Vector3 section, float x, float y) => position + Vector3.Transform(section * new Vector3(x, y, 1), rotation);

        static Plane Through(Vector3 a, Vector3 b, Vector3 c) => Plane.Through(a, TriangleNormalUnnormalized(a, b, c));
    }
}
