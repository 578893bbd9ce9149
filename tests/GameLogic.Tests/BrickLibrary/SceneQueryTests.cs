/*
 * Tests the ray, mesh, quad, box and sphere-cast queries of MathUtils. Random triangles are judged
 * against a separately computed plane and edge distances, while the other cases use small fixed
 * scenes. The collider tests build SceneObjects, and the last one also reads the log that
 * HostedTest offers.
 */
using KOBUModelImporter;
using CsCheck;

namespace Vorn.Tests.BrickLibrary;

public class SceneQueryTests : HostedTest
{
    [Fact]
    public void ATriangleIsHitFromTheFrontWhereItsPlaneIs() => Gen.Select(Shapes.InwardRay, Shapes.Point.Array[3]).Sample((ray, c) =>
    {
        const float Margin = 1e-3f;
        var plane = Plane.Through(c[0], MathUtils.TriangleNormal(c[0], c[1], c[2]));
        // A hit counts as frontal when the ray meets the plane and starts on the side its normal
        // points to.
        var facing = plane.Raycast(ray, out var distance) && plane.DistanceTo(ray.Origin) > 0;
        var point = ray.GetPoint(distance);
        // Smallest signed distance from the plane point to the three edges: positive inside the
        // triangle, negative outside.
        var depth = Enumerable.Range(0, 3)
            .Min(i => Vector3.Dot(Vector3.Cross(plane.Normal, c[(i + 1) % 3] - c[i]).Normalized, point - c[i]));

        RayHit hit = default;
        if (MathUtils.IntersectRayTriangle(ray, c[0], c[1], c[2], bidirectional: false, ref hit))
        {
            Assert.True(facing && depth > -Margin);
            Near.Equal(point, hit.Point, within: 0.01f);
            Near.Equal(point, c[0] * hit.Barycentric.X + c[1] * hit.Barycentric.Y + c[2] * hit.Barycentric.Z, within: 0.01f);
        }
        else
        {
            // Within Margin of an edge either answer passes, because rounding may decide it.
            Assert.False(facing && depth > Margin);
        }
    }, iter: 1000);

    [Fact]
    public void AMeshGivesItsNearestFaceAheadAndAQuadMayLookBehind()
    {
        var ray = new Ray(new(0.2f, 0, 0.2f), Vector3.Down);
        // Four triangles at heights -5, 1, -2 and -7. The ray starts at height 0 and goes down, so
        // the one at 1 lies behind it and the nearest ahead is at distance 2, though it is third
        // in the list.
        Vector3[] v = [.. new[] { -5, 1, -2, -7 }.SelectMany(y => new Vector3[] { new(0, y, 0), new(0, y, 1), new(1, y, 0) })];
        RayHit hit = default;

        Assert.True(MathUtils.IntersectRayMesh(ray, v, [.. Enumerable.Range(0, v.Length)], ref hit));
        Assert.Equal(2, hit.Distance);
        Assert.False(MathUtils.IntersectRayMesh(ray, v, null, ref hit));
        // These corners form the square at height 1, behind the ray, so the distance is negative.
        Assert.True(MathUtils.IntersectRayQuad(ray, v[4], Vector3.One, v[5], v[3], bidirectional: true, ref hit));
        Assert.Equal(-1, hit.Distance);
    }

    [Fact]
    public void ABoxColliderContainsPointsInItsOwnFrame()
    {
        // After the quarter turn the side of length 4 lies along world Z, so 1.9 is inside on Z
        // and outside on X.
        var box = new SceneObject("Box").Add(new BoxCollider { Center = Vector3.Up, Size = new(4, 1, 1) });
        box.Transform.EulerAngles = new(0, 90, 0);

        Assert.True(MathUtils.IsInsideOrientedBoxCollider(new(0, 1, 1.9f), box));
        Assert.False(MathUtils.IsInsideOrientedBoxCollider(new(1.9f, 1, 0), box));
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(9, 0)]
    public void ABrokenSphereCastPointIsRepairedAndTheHitKept(float castFrom, float repairedHeight)
    {
        var box = new SceneObject("Box").Add(new BoxCollider { Size = new(2) });
        var ray = new Ray(Vector3.Up * castFrom, Vector3.Down);
        Assert.True(MathUtils.SafeSphereCast(ray, 0.5f, out var hit, 20, Layers.AllMask));
        // A sound hit goes through without a log line; only the repair below writes one.
        Assert.DoesNotContain(Logged, line => line.Text.Contains("SafeSphereCast"));

        // Only the point is spoiled. The repair replaces it and logs the error, but the collider
        // found by the cast must stay.
        hit.Point = Vector3.NaN;
        Assert.True(MathUtils.RepairHit(ray, 0.5f, ref hit, 20, Layers.AllMask));
        Assert.Same(box, hit.Collider);
        Near.Equal(Vector3.Up * repairedHeight, hit.Point);
        Assert.Contains("ssc_err_generic", Logged[^1].Text);
    }
}
