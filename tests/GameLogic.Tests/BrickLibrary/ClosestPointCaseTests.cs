/*
 * Pins down closest-point and intersection queries at their limits: past a segment's end, behind a
 * ray's start, inside a shape, or on a shape of no length. The numbers are small enough to check
 * by hand. Most cases compare the point together with its parameter t, since a query can get one
 * right and the other wrong.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>The closest-point and distance queries where an end, a tie or a degenerate shape decides the answer.</summary>
public class ClosestPointCaseTests
{
    private static readonly Ray AlongX = new(Vector3.Zero, Vector3.UnitX);

    [Fact]
    public void SegmentsStopAtTheirEndsWhileRayLinesRunOnBackwards()
    {
        // The point projects to t = 5 and is cut back to the end at 1. Arguments are evaluated
        // from left to right, so the t passed second is the one this call has just set.
        Assert.Equal((Vector3.UnitX, 1f), Nearest(MathUtils.ClosestPtPointSegment(new(5, 1, 0), Vector3.Zero, Vector3.UnitX, out var t), t));
        Assert.Equal((Vector3.Zero, 0f), Nearest(MathUtils.ClosestPtPointSegment(Vector3.UnitY, Vector3.Zero, Vector3.UnitX, out t), t));
        Assert.Equal((Vector3.One, 0f), Nearest(MathUtils.ClosestPtPointSegment(Vector3.UnitY, Vector3.One, Vector3.One, out t), t));
        // The same ray and point go to two queries: this one stops at the ray's start, while the
        // next treats the ray as a full line and answers with t = -2.
        Assert.Equal((Vector3.Zero, 0f), Nearest(MathUtils.ClosestPtRayPoint(AlongX, new(-2, 1, 0), out t), t));
        Assert.Equal((new Vector3(-2, 0, 0), -2f), Nearest(MathUtils.ClosestPtPointRay(new(-2, 1, 0), AlongX, out t), t));

        // Two equal points give a line no direction, and unlike the segment query this one does
        // not fall back to 0.
        MathUtils.ClosestPtPointLine(Vector3.UnitY, Vector3.One, Vector3.One, out t);
        Assert.False(float.IsFinite(t));

        static (Vector3, float) Nearest(Vector3 point, float t) => (point, t);
    }

    [Fact]
    public void ARayFromInsideASphereOrABoxMeetsItAtOnce()
    {
        // The nines are markers that show whether a call has written its results. The miss below
        // must leave them alone.
        var (t, q) = (9f, new Vector3(9));
        Assert.True(MathUtils.IntersectRaySphere(AlongX, new(0.1f, 0, 0), 1, ref t, ref q));
        Assert.Equal((0f, Vector3.Zero), (t, q));

        (t, q) = (9f, new Vector3(9));
        Assert.False(MathUtils.IntersectRaySphere(AlongX, new(-3, 0, 0), 1, ref t, ref q));
        Assert.Equal((9f, new Vector3(9)), (t, q));

        Assert.True(MathUtils.IntersectRayBounds(AlongX, new Bounds(Vector3.Zero, new(2)), out t, ref q));
        Assert.Equal((0f, Vector3.Zero), (t, q));
        // The box reaches from -1 to 1, so this ray runs along its lower face. That counts as a
        // hit, after -1 - -5 = 4.
        Assert.True(MathUtils.IntersectRayBounds(new Ray(new(-5, -1, 0), Vector3.UnitX), new Bounds(Vector3.Zero, new(2)), out t, ref q));
        Assert.Equal((4f, new Vector3(-1, -1, 0)), (t, q));
    }

    [Fact]
    public void TwoSpheresAlwaysTellWhereTheyWouldTouch()
    {
        // Radii 1 and 2 at a distance of 3 only touch, which is not meeting. The point is filled
        // in all the same, 3 away from the first centre.
        Assert.False(MathUtils.IntersectSphereSphere(Vector3.Zero, 1, new(3, 0, 0), 2, out var q));
        Assert.Equal(new(3, 0, 0), q);
        Assert.True(MathUtils.IntersectSphereSphere(Vector3.One, 1, Vector3.One, 2, out q));
        Assert.Equal(Vector3.One, q);
    }

    [Fact]
    public void APathKeepsItsStartAgainstALaterSegmentJustAsNear()
    {
        // The start lies 1 from the origin, and so does (-1, 0, 0) on the last segment. The
        // earlier one must win.
        Vector3[] path = [new(1, 0, 0), new(2, 0, 0), new(2, 2, 0), new(-1, 2, 0), new(-1, -2, 0)];
        Assert.Equal(path[0], MathUtils.ClosestPtPointPath(Vector3.Zero, path, out var t));
        Assert.Equal(0, t);

        // Shorter than the shortest measured length, the path counts as that long.
        MathUtils.ClosestPtPointPath(Vector3.UnitX, [Vector3.Zero, new Vector3(1e-4f, 0, 0)], out t);
        // The path is 0.0001 long but is measured as 0.001, so its end lies at 0.0001 / 0.001 =
        // 0.1.
        Assert.Equal(0.1f, t, 1e-6f);
    }
}
