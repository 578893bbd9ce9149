/*
 * Checks the ray, plane, sphere, cone and frustum routines of MathUtils in two ways. Random
 * samples compare ray hits with a walk along the ray through a distance function that is negative
 * inside the solid, and compare frustum planes with depths worked out by hand. Tables and single
 * cases then fix what random input rarely meets: tangents, caps, parallels, NaN and the ends of
 * lines. Shapes supplies the generators and the walk, so each solid needs only its distance
 * function here.
 */
using CsCheck;
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class IntersectionTests
{
    [Fact]
    public void RaysEnterSolidsWhereAWalkAlongThemDoes() => Gen.Select(Shapes.InwardRay, Shapes.Point, Shapes.Point).Sample((ray, a, b) =>
    {
        const float Radius = 1.5f;
        var (t, point) = (0f, Vector3.Zero);

        var hit = MathUtils.IntersectRaySphere(ray, a, Radius, ref t, ref point);
        Shapes.AssertEntry(ray, p => Vector3.Distance(p, a) - Radius, hit, t, point);

        // The size is twice the absolute value of b, which makes b's components the half-widths
        // and keeps them from being negative.
        var box = new Bounds(a, Vector3.Abs(b) * 2);
        hit = MathUtils.IntersectRayBounds(ray, box, out t, ref point);
        Shapes.AssertEntry(ray, p => Enumerable.Range(0, 3).Max(i => MathF.Abs(p[i] - a[i]) - box.Extents[i]), hit, t, point);

        // Rays that start inside the cylinder are left out of the comparison.
        if (OutsideCylinder(ray.Origin) > 0)
        {
            hit = MathUtils.IntersectRayCylinder(ray, a, b, Radius, ref t, ref point);
            Shapes.AssertEntry(ray, OutsideCylinder, hit, t, point);
        }

        float OutsideCylinder(Vector3 p)
        {
            var axis = (b - a).Normalized;
            // Positive before a or past b, negative between the two caps. Taking the larger of
            // this and the distance to the mantle makes a point inside only if it is within both.
            var beyondCaps = Math.Max(Vector3.Dot(a - p, axis), Vector3.Dot(p - b, axis));
            return Math.Max(beyondCaps, Vector3.Cross(p - a, axis).Length() - Radius);
        }
    }, iter: 500);

    /// <summary>
    /// The third row would meet the mantle's line at x = -1 while still below the solid, so it
    /// enters by the bottom cap: 0.6 / 0.8 = 0.75. A start inside gives 0. The second row shows
    /// that distance is measured along the slanted ray: 5 times the root of 1.0004.
    /// </summary>
    [Theory]
    [InlineData(0, -5, 0, 1, 5f)]
    [InlineData(0.1f, -5, 0.02f, 1, 5.001f)]
    [InlineData(-1.2f, -0.6f, 0.6f, 0.8f, 0.75f)]
    [InlineData(0.5f, 6, 0, -1, 4f)]
    [InlineData(0, 1, 0, 1, 0f)]
    [InlineData(0, -5, 0, -1, null)]
    [InlineData(2, -5, 0, 1, null)]
    [InlineData(-5, 3, 1, 0, null)]
    public void ACylinderHasCaps(float x, float y, float towardsX, float towardsY, float? distance)
    {
        var (t, point) = (-1f, Vector3.Zero);
        var ray = new Ray(new(x, y, 0), new(towardsX, towardsY, 0));

        Assert.Equal(distance.HasValue, MathUtils.IntersectRayCylinder(ray, Vector3.Zero, new(0, 2, 0), 1, ref t, ref point));
        // A miss must leave the seeded -1 in place.
        Assert.Equal(distance ?? -1, t, 1e-4f);
    }

    [Fact]
    public void TouchingIsNoHitOnRoundThingsButIsOnABox()
    {
        var ray = new Ray(new(-5, 1, 0), Vector3.Right);
        var point = Vector3.Zero;

        // The ray passes exactly 1 above the segment, so radius 1 only touches it.
        Assert.False(MathUtils.IntersectRaySegment(ray, Vector3.Back, Vector3.Forward, 1, out _, out _));
        Assert.True(MathUtils.IntersectRaySegment(ray, Vector3.Back, Vector3.Forward, 1.25f, out var t, out _));
        Assert.Equal(4.75f, t);
        // NaN in an end point or in the radius must come out as a miss.
        Assert.False(MathUtils.IntersectRaySegment(ray, new(float.NaN, 0, 0), Vector3.Forward, 1.25f, out _, out _));
        Assert.False(MathUtils.IntersectRaySegment(ray, Vector3.Back, Vector3.Forward, float.NaN, out _, out _));
        Assert.False(MathUtils.IntersectSphereSphere(Vector3.Zero, 1, new(3, 0, 0), 2, out _));
        Assert.True(MathUtils.IntersectRayBounds(ray, new Bounds(Vector3.Zero, new(2)), out _, ref point));
        Assert.True(MathUtils.ClosestPtRaySphere(ray, Vector3.Zero, 0.5f, out _, out point));
        // The answer is the point of the ray nearest the centre, even though it lies 1 away from a
        // sphere of radius 0.5.
        Assert.Equal(Vector3.Up, point);
    }

    /// <summary>
    /// The centre must keep its radius of 0.5 from the mantle and from closed caps, hence 0.5 and
    /// 3.5 as limits. An open end lets it go half a unit past, to 4.5. The first row is 0.0005 too
    /// low yet counts as inside.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.4995f, true, 0.2f, 0.4995f)]
    [InlineData(3, -2, true, 0.5f, 0.5f)]
    [InlineData(0, 9, true, 0, 3.5f)]
    [InlineData(0, 9, false, 0, 4.5f)]
    public void ASphereIsKeptInsideACylinder(float x, float y, bool capped, float keptX, float keptY)
    {
        var kept = MathUtils.InsideSphereCylinder(
            Vector3.Zero, new(0, 4, 0), 1, new(x, y, 0), 0.5f, capped, capped, out var collided, out _);

        Near.Equal(new(keptX, keptY, 0), kept, within: 1e-5f);
        Assert.Equal((x, y) != (keptX, keptY), collided);
    }

    [Fact]
    public void PlanesMeetPlanesRaysAndEdges()
    {
        var (floor, wall) = (Plane.Through(new(0, 2, 0), Vector3.Up), Plane.Through(new(3, 0, 0), new(1, 0, 1)));
        var (a, b) = (Vector3.Zero, Vector3.Zero);
        Assert.True(MathUtils.IntersectPlanePlane(floor, wall, ref a, ref b));
        // Which two points of the shared line come back is left open; they need only lie on both
        // planes.
        Assert.All([floor.DistanceTo(a), floor.DistanceTo(b), wall.DistanceTo(a), wall.DistanceTo(b)], gap => Assert.Equal(0, gap, 1e-4f));
        Assert.False(MathUtils.IntersectPlanePlane(floor, new Plane(Vector3.Up, 1), ref a, ref b));

        Near.Equal(new(2, 2, 0), MathUtils.IntersectRayPlane(new Ray(Vector3.Zero, new(1, 1, 0)), floor));
        // The plane is behind this ray, so the answer is the origin plus the direction, the same
        // fallback as for a ray that misses.
        Near.Equal(Vector3.Down, MathUtils.IntersectRayPlane(new Ray(Vector3.Zero, Vector3.Down), floor));

        // Only a ray parallel to the last few floats misses; a grazing one meets the plane, unless that is beyond all floats.
        var film = Plane.Through(new(0, 1e-8f, 0), Vector3.Up);
        Near.Equal(new(2, 0, 0), MathUtils.IntersectRayPlane(new Ray(Vector3.Zero, new(1, 5e-9f, 0)), film));
        Near.Equal(new(1, -1, 0), MathUtils.IntersectRayPlane(new Ray(Vector3.Down, new(1, 1e-40f, 0)), Plane.Through(Vector3.Zero, Vector3.Up)));

        var hits = new Vector3[4];
        // Crossings are listed in edge order: the edge from the second to the third corner comes
        // first, then the one back to the start.
        Assert.True(MathUtils.IntersectPlaneTriangle(floor, Vector3.Zero, new(8, 0, 0), new(0, 8, 0), hits, out var count));
        Assert.Equal(2, count);
        Near.Equal(new(6, 2, 0), hits[0], 1e-5f);
        Near.Equal(new(0, 2, 0), hits[1], 1e-5f);

        // Corners on the plane are crossings of neither edge that meets there.
        Assert.False(MathUtils.IntersectPlaneQuad(floor, Vector3.Zero, new(2, 2, 0), new(0, 4, 0), new(-2, 2, 0), hits, out count));
        Assert.Equal(0, count);
        // The first corner lies on the plane and adds nothing; the edge from (2, 4) to (4, 0)
        // crosses it at x = 3. A single crossing is counted but returns false.
        Assert.False(MathUtils.IntersectPlaneQuad(floor, new(0, 2, 0), new(2, 4, 0), new(4, 0, 0), new(2, 0, 0), hits, out count));
        Assert.Equal(1, count);
        Near.Equal(new(3, 2, 0), hits[0], 1e-5f);
    }

    /// <summary>
    /// The reach of each routine differs from what its name suggests. IntersectRayLine takes a as
    /// endless both ways and b as ending at its points. IntersectRayRay runs both onwards from
    /// their first points, and a crossing at a's start does not count. IntersectLineLine stops both
    /// at their ends, ends included.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true, true, true)]
    [InlineData(0, 0, true, false, true)]
    [InlineData(5, 0, true, true, false)]
    [InlineData(-1, 0, true, false, false)]
    [InlineData(1, -4, false, true, false)]
    public void FlatCrossingsDifferInHowFarTheirLinesReach(float x, float y, bool rayLine, bool rayRay, bool lineLine)
    {
        var (a1, a2, b1, b2) = (Vector2.Zero, new Vector2(2, 0), new Vector2(x, y - 1), new Vector2(x, y + 1));
        var (t, point) = (0f, Vector2.Zero);

        Assert.Equal(rayLine, MathUtils.IntersectRayLine(a1, a2, b1, b2, ref t, ref point));
        Assert.Equal(rayRay, MathUtils.IntersectRayRay(a1, a2, b1, b2, ref t, ref point));
        Assert.Equal(lineLine, MathUtils.IntersectLineLine(a1, a2, b1, b2, ref t, ref point));
        // The three calls share these variables, and whichever succeeds must write the same
        // values; t is measured in lengths of a, which is 2 long.
        Assert.Equal((x / 2, new Vector2(x, 0)), (t, point));
    }

    /// <summary>
    /// The angle is measured from axis to mantle. At z = 10 the mantle is at x = 5.77, so x = 6.8
    /// is 0.89 away and touches. Behind the apex the distance to the apex decides: (0.55, -0.9) is
    /// 1.05 away.
    /// </summary>
    [Theory]
    [InlineData(0, -0.5f, true)]
    [InlineData(0, -0.9f, true)]
    [InlineData(0, -1.2f, false)]
    [InlineData(0.55f, -0.9f, false)]
    [InlineData(5, 1, false)]
    [InlineData(6.8f, 10, true)]
    public void ASphereTouchesAConeAtItsMantleOrApex(float x, float z, bool touches) =>
        Assert.Equal(touches, MathUtils.SphereIntersectCone(1, new(x, 0, z), new(Vector3.Zero, Vector3.Forward, MathF.PI / 6)));

    [Fact]
    public void FrustumPlanesFaceInwardsInTheirOrder() => Gen.Select(Shapes.Point, Shapes.Rotation).Sample((eye, turn) =>
    {
        var point = eye + turn * new Vector3(1, 0.5f, 4);
        var (side, cap) = (MathF.Sqrt(5), MathF.Sqrt(2));

        // The order is left, right, bottom, top, near, far, and positive depths mean that the
        // planes face inwards. Size is half the height, so half the width is 3 and x = 1 lies 4
        // and 2 from the sides.
        Check([4, 2, 2.5f, 1.5f, 3, 6], MathUtils.GetFrustumPlanesOrtho(eye, turn, size: 2, aspect: 1.5f, near: 1, far: 10));
        // At depth 4 the view reaches 8 sideways and 4 up, so the sides give 8 + 1 and 8 - 1,
        // divided by the length of the sloping normal.
        Check([9 / side, 7 / side, 4.5f / cap, 3.5f / cap, 3, 6], MathUtils.GetFrustumPlanesPerspective(eye, turn, 90, 2, 1, 10));

        void Check(float[] depths, Plane[] planes) =>
            Assert.Equal(depths, planes.Select(plane => plane.DistanceTo(point)), (a, b) => MathF.Abs(a - b) < 1e-3f);
    });
}
