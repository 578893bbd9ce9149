/*
 * Checks the closest-point functions on random shapes made with CsCheck, by taking points along or
 * across a shape and asserting that none is nearer than the answer. Fixed cases follow for
 * collapsed, missing and very distant shapes. Some checks measure with a simpler function that is
 * tested here too: the sliver test uses ClosestPtPointSegment and the ray test uses
 * ClosestPtRayPoint. When several tests fail together, look at those two first.
 */
using CsCheck;
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class ClosestPointTests
{
    [Fact]
    public void NothingOnAShapeIsNearerThanItsClosestPoint() => Shapes.Point.Array[5].Sample(points =>
    {
        // Five random points serve as the query point and up to four corners. The ray starts at a
        // and takes b as its direction, not as a point to pass through.
        var (p, a, b, c, d) = (points[0], points[1], points[2], points[3], points[4]);
        var path = Shapes.Along(a, b).Concat(Shapes.Along(b, c)).Concat(Shapes.Along(c, d));
        var ray = new Ray(a, b);

        Check(MathUtils.ClosestPtPointSegment(p, a, b, out _), Shapes.Along(a, b));
        // This query is held to the ray from its start onwards, while ClosestPtPointRay below is
        // held to the line both ways, hence its range from -12.
        Check(MathUtils.ClosestPtRayPoint(ray, p, out _), Shapes.Along(a, ray.GetPoint(12)));
        Check(MathUtils.ClosestPtPointRay(p, ray, out _), Shapes.Along(ray.GetPoint(-12), ray.GetPoint(12)));
        Check(MathUtils.ClosestPtPointLine(p, a, ray.GetPoint(2), out _), Shapes.Along(ray.GetPoint(-12), ray.GetPoint(12)));
        Check(MathUtils.ClosestPtPointPath(p, [a, b, c, d], out _), path);
        // The polygon is closed, so the edge from d back to a is added to the open path.
        Check(MathUtils.ClosestPtPointPoly(p, [a, b, c, d]), path.Concat(Shapes.Along(d, a)));
        Check(MathUtils.ClosestPtPointTriangle(p, a, b, c, out _), Shapes.Across(a, b, c));
        // Four random corners seldom lie in one plane, so the quad is taken as the triangles abc
        // and acd, split along ac.
        Check(MathUtils.ClosestPtPointQuad(p, a, b, c, d, out _), Shapes.Across(a, b, c).Concat(Shapes.Across(a, c, d)));

        void Check(Vector3 found, IEnumerable<Vector3> shape) => Shapes.AssertNearest(found, shape, point => Vector3.Distance(point, p));
    });

    [Fact]
    public void ASliverTriangleGivesAPointOnItselfThatNoEdgeBeats() => Shapes.Sliver.Sample(sliver =>
    {
        const float Slack = 1e-4f;
        var (a, b, c, p) = (sliver.A, sliver.B, sliver.C, sliver.P);
        var found = MathUtils.ClosestPtPointTriangle(p, a, b, c, out var inside);

        // The found point must lie in the triangle's plane.
        Assert.InRange(MathF.Abs(Vector3.Dot(found - a, sliver.Normal)), 0, Slack);
        // No point of a sliver is further from its outline than the sliver is wide, so a greater
        // distance means the answer has left the triangle.
        Assert.InRange(FromOutline(found), 0, sliver.Width + Slack);
        // The answer may not be further from p than the nearest point on the edges.
        Assert.InRange(Vector3.Distance(p, found), 0, FromOutline(p) + Slack);
        if (inside)
        {
            // Over the face the nearest point lies straight below p.
            Assert.Equal(MathF.Abs(Vector3.Dot(p - a, sliver.Normal)), Vector3.Distance(p, found), Slack);
        }

        float FromOutline(Vector3 point) => MathF.Min(
            MathF.Min(Vector3.Distance(point, MathUtils.ClosestPtPointSegment(point, a, b, out _)),
                Vector3.Distance(point, MathUtils.ClosestPtPointSegment(point, b, c, out _))),
            Vector3.Distance(point, MathUtils.ClosestPtPointSegment(point, c, a, out _)));
    }, iter: 2_000);

    [Theory]
    [InlineData(0, 0, 4)]
    [InlineData(0, 4, 0)]
    [InlineData(4, 0, 0)]
    public void ATriangleWithTwoCornersTogetherIsASegment(float a, float b, float c)
    {
        // The three rows make a different pair of corners coincide. Each time the triangle shrinks
        // to the segment from 0 to 4 on the x axis, with (2, 0, 0) below the point and no face to
        // be inside.
        var found = MathUtils.ClosestPtPointTriangle(new(2, 1, 0), new(a, 0, 0), new(b, 0, 0), new(c, 0, 0), out var inside);
        Assert.Equal((new Vector3(2, 0, 0), false), (found, inside));
    }

    [Fact]
    public void NothingOnASegmentOrPathIsNearerARay() => Gen.Select(Shapes.InwardRay, Shapes.Point.Array[3]).Sample((ray, path) =>
    {
        // The results are checked against one another: s must lead to the point on the segment, t
        // to the point on the ray, and the root of the squared distance must match the distance
        // measured separately.
        var onSegment = MathUtils.ClosestPtSegmentRay(path[0], path[1], ray, out var squared, out var s, out var t, out var onRay);
        Shapes.AssertNearest(onSegment, Shapes.Along(path[0], path[1]), DistanceToRay);
        Near.Equal(Vector3.Lerp(path[0], path[1], s), onSegment);
        Near.Equal(ray.GetPoint(t), onRay);
        Assert.Equal(DistanceToRay(onSegment), MathF.Sqrt(squared), 1e-3f);

        var wholePath = Shapes.Along(path[0], path[1]).Concat(Shapes.Along(path[1], path[2]));
        Shapes.AssertNearest(MathUtils.ClosestPtRayPath(ray, path, out _), wholePath, DistanceToRay);

        float DistanceToRay(Vector3 point) => Vector3.Distance(point, MathUtils.ClosestPtRayPoint(ray, point, out _));
    });

    [Fact]
    public void APathIsMeasuredByLengthAndMayBeMissingOrOutOfReach()
    {
        MathUtils.ClosestPtPointPath(new(4, 0.5f, 0), [Vector3.Zero, new(3, 0, 0), new Vector3(3, 1, 0)], out var t);
        // The nearest point is (3, 0.5, 0), which is 3 + 0.5 along a path of length 4. Counted by
        // segments it would be 1.5 / 2 instead.
        Assert.Equal(3.5f / 4, t);

        // A missing path gives back the query point itself, and a path of one point gives that
        // point.
        Assert.Equal(Vector3.One, MathUtils.ClosestPtPointPath(Vector3.One, (Vector3[]?)null, out t));
        Assert.Equal(Vector3.Up, MathUtils.ClosestPtRayPath(new Ray(Vector3.One, Vector3.One), [Vector3.Up], out t));
        Assert.Equal(0, t);

        // Both points lie beyond the distance the search considers, so it falls back to the first,
        // although the second is nearer.
        Vector3[] farAway = [new(0, 3e5f, 0), new(10, 2e5f, 0)];
        Assert.Equal(farAway[0], MathUtils.ClosestPtRayPath(new Ray(Vector3.Zero, Vector3.Right), farAway, out t));
        Assert.Equal(0, t);
    }

    [Fact]
    public void ADegenerateSegmentAndRayMeetAtTheirStarts()
    {
        // The default ray has a zero origin and no direction, so the distance is that from (0, 1,
        // 0) to the origin.
        MathUtils.ClosestPtSegmentRay(Vector3.Up, Vector3.Up, default, out var squared, out var s, out var t, out _);
        Assert.Equal((1f, 0f, 0f), (squared, s, t));
    }

    [Theory]
    [InlineData(0.7f, 0.2f, true)]
    [InlineData(0.2f, 0.7f, true)]
    [InlineData(0.5f, -1, false)]
    public void AQuadTellsWhetherThePointIsOverItsFace(float x, float y, bool expected)
    {
        // The first two rows lie on either side of the diagonal from (0, 0) to (1, 1), so both
        // halves of the quad must report the face.
        MathUtils.ClosestPtPointQuad(new(x, y, 2), Vector3.Zero, Vector3.UnitX, new(1, 1, 0), Vector3.UnitY, out var inside);
        Assert.Equal(expected, inside);
    }

    /// <summary>
    /// With edgeOnly a point inside is moved to the nearest edge: (0.1, 0.6) goes to x = 0. The
    /// centre is equally far from all four edges, and the tie goes to y = 1. Without edgeOnly a
    /// point inside is its own answer.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, true, 1, 0.5f)]
    [InlineData(0.4f, -3, true, 0.4f, 0)]
    [InlineData(0.1f, 0.6f, true, 0, 0.6f)]
    [InlineData(0.5f, 0.5f, true, 0.5f, 1)]
    [InlineData(0.1f, 0.6f, false, 0.1f, 0.6f)]
    public void ARectangleAnswersWithItsAreaOrItsOutline(float x, float y, bool edgeOnly, float nearestX, float nearestY) =>
        Assert.Equal(new(nearestX, nearestY), MathUtils.ClosestPtPointRect(new(x, y), new Rect(0, 0, 1, 1), edgeOnly));
}
