/*
 * Feeds MathUtils inputs that lie exactly on a border, where a changed comparison or loop order
 * would alter the answer. Results passed by reference are often seeded with values such as 9 or 7,
 * so that a miss can be shown to leave them alone. Where two answers are equally near, the
 * barycentric weights reveal which face was chosen.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>The containment and intersection tests at their borders: faces, corners, backs, parallels and ties.</summary>
public class IntersectionCaseTests : HostedTest
{
    /// <summary>
    /// Counter-clockwise seen from positive Z, which makes that side the front.
    /// </summary>
    private static readonly Vector3[] Triangle = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    /// <summary>
    /// The bidirectional flag extends the ray behind its origin, giving distance -1, but does not
    /// open the back face: a ray towards positive Z still misses. Corners and edges count as hits,
    /// while (0.6, 0.5) sums to 1.1 and lies outside.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.2f, 1, -1, false, 1f)]
    [InlineData(0.2f, 0.2f, -1, -1, false, null)]
    [InlineData(0.2f, 0.2f, -1, -1, true, -1f)]
    [InlineData(0.2f, 0.2f, -1, 1, true, null)]
    [InlineData(1, 0, 1, -1, false, 1f)]
    [InlineData(0.5f, 0.5f, 2, -1, false, 2f)]
    [InlineData(0.6f, 0.5f, 2, -1, false, null)]
    public void ATriangleIsHitFromItsFrontOnly(float x, float y, float z, float towardsZ, bool bidirectional, float? distance)
    {
        var hit = new RayHit(new(9), new(9), 9, null);
        var ray = new Ray(new(x, y, z), new(0, 0, towardsZ));

        Assert.Equal(distance.HasValue, MathUtils.IntersectRayTriangle(ray, Triangle[0], Triangle[1], Triangle[2], bidirectional, ref hit));
        Assert.Equal(distance ?? 9, hit.Distance);
        if (distance.HasValue)
        {
            Assert.Equal((new Vector3(x, y, 0), Vector3.UnitZ), (hit.Point, hit.Normal));
            // The weights follow the corner order: (0.2, 0.2) gives 0.6, 0.2 and 0.2.
            Assert.Equal(new(1 - x - y, x, y), hit.Barycentric);
        }
    }

    [Fact]
    public void ARayInTheTrianglesPlaneMissesIt()
    {
        RayHit hit = default;
        Assert.False(MathUtils.IntersectRayTriangle(new Ray(new(-1, 0.2f, 0), Vector3.UnitX), Triangle[0], Triangle[1], Triangle[2], true, ref hit));
    }

    [Fact]
    public void AQuadHitInItsSecondHalfWeighsTheCornersOfThatHalf()
    {
        RayHit hit = default;
        var ray = new Ray(new(0.2f, 0.8f, 1), -Vector3.UnitZ);

        Assert.True(MathUtils.IntersectRayQuad(ray, Vector3.Zero, Vector3.UnitX, Vector3.One with { Z = 0 }, Vector3.UnitY, false, ref hit));
        // The point lies above the diagonal, in the half made of corners 0, 2 and 3: 0.2 of (1, 1)
        // plus 0.6 of (0, 1) gives (0.2, 0.8).
        Near.Equal(new(0.2f, 0.2f, 0.6f), hit.Barycentric, within: 1e-6f);
    }

    [Fact]
    public void OfTwoMeshFacesAtOneDistanceTheEarlierIsKept()
    {
        Vector3[] vertices = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];
        RayHit hit = default;

        Assert.True(MathUtils.IntersectRayMesh(new Ray(new(0.2f, 0.3f, 1), -Vector3.UnitZ), vertices, [1, 2, 0, 0, 1, 2], ref hit));
        // Both faces are the same triangle. Starting at vertex 1 gives these weights; the second
        // face would give 0.5, 0.2, 0.3.
        Near.Equal(new(0.2f, 0.3f, 0.5f), hit.Barycentric, within: 1e-6f);
    }

    [Fact]
    public void APlaneThroughACornerCountsOnlyTheEdgeItCuts()
    {
        var hits = new Vector3[4];
        // The plane follows x = y / 2, so it leaves through the top edge at x = 0.5. The corner
        // adds no crossing, and one crossing is not enough for true.
        var throughCornerAndTop = Plane.Through(Vector3.Zero, new(1, -0.5f, 0));

        Assert.False(MathUtils.IntersectPlaneQuad(throughCornerAndTop, Vector3.Zero, Vector3.UnitX, new(1, 1, 0), Vector3.UnitY, hits, out var count));
        Assert.Equal(1, count);
        Near.Equal(new(0.5f, 1, 0), hits[0], within: 1e-6f);
    }

    [Fact]
    public void PlanesAndRaysThatNeverMeetLeaveTheAnswersAlone()
    {
        var (a, b) = (new Vector3(7), new Vector3(8));
        Assert.False(MathUtils.IntersectPlanePlane(new Plane(Vector3.UnitY, 0), new Plane(Vector3.UnitY, 0), ref a, ref b));
        Assert.Equal((new Vector3(7), new Vector3(8)), (a, b));
        Assert.True(MathUtils.IntersectPlanePlane(new Plane(Vector3.UnitY, 0), new Plane(Vector3.UnitX, -1), ref a, ref b));
        Assert.Equal(10, Vector3.Distance(a, b));

        // A parallel ray gets its origin plus its direction as the answer.
        Assert.Equal(new(1, 1, 0), MathUtils.IntersectRayPlane(new Ray(Vector3.UnitY, Vector3.UnitX), Vector3.Zero, Vector3.UnitY));

        var (t, inter) = (5f, new Vector2(3, 3));
        Assert.False(MathUtils.IntersectRayLine(Vector2.Zero, Vector2.UnitX, new(2, 0), new(3, 0), ref t, ref inter));
        Assert.Equal((5f, new Vector2(3, 3)), (t, inter));
    }

    [Fact]
    public void ABoxHoldsOnlyWhatIsStrictlyWithinItsFaces()
    {
        // A negative size still spans one unit each way.
        var box = new SceneObject("Box").Add(new BoxCollider { Size = new(-2, 2, 2) });

        Assert.True(MathUtils.IsInsideOrientedBoxCollider(new(0.9f, 0, 0), box));
        Assert.False(MathUtils.IsInsideOrientedBoxCollider(new(1, 0, 0), box));
        Assert.False(MathUtils.IsInsideOrientedBoxCollider(new(0, -1, 0), box));
    }

    [Fact]
    public void ASphereWiderThanTheCylinderIsPulledAcrossItsAxis()
    {
        var kept = MathUtils.InsideSphereCylinder(Vector3.Zero, new(0, 4, 0), 1, new(0.5f, 2, 0), 1.5f, true, true, out var collided, out _);
        // The centre may lie at most 1 - 1.5 = -0.5 from the axis, and the negative limit carries
        // it to the other side.
        Near.Equal(new(-0.5f, 2, 0), kept, within: 1e-6f);
        Assert.True(collided);
    }
}
