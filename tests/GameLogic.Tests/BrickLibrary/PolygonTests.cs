/*
 * Tests the polygon and triangle routines of MathUtils on shapes small enough to work out by hand:
 * containment, closest points, crossings, splitting, area and random sampling. Square and Diamond
 * are shared inputs; the first has edges along the axes, the second has corners level with the
 * points being tested.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class PolygonTests : HostedTest
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly Vector2[] Diamond = [new(0, -1), new(1, 0), new(0, 1), new(-1, 0)];

    [Fact]
    public void AVertexLevelWithThePointCountsOnce()
    {
        Assert.True(MathUtils.TestPointPoly(Diamond, Vector2.Zero));
        // A line level with (-2, 0) runs through both side corners. Counting a corner once for
        // each of its edges, or not at all on one side, would give wrong answers here.
        Assert.All([new(-2, 0), new(-2, 1), new(-2, -1), new Vector2(0.6f, 0.6f)],
            point => Assert.False(MathUtils.TestPointPoly(Diamond, point)));
        // The right edge belongs to the square and the left one does not.
        Assert.True(MathUtils.TestPointPoly(Square, new(1, 0.5f)));
        Assert.False(MathUtils.TestPointPoly(Square, new(0, 0.5f)));
        Assert.False(MathUtils.TestPointPoly(new List<Vector2>(), Vector2.Zero));
    }

    [Fact]
    public void APointInsideIsItsOwnAnswerOnlyOnRequest()
    {
        Assert.Equal(new(0.75f, 0.5f), MathUtils.ClosestPtPointPoly(new(0.75f, 0.5f), Square, testInside: true));
        Assert.Equal(new(1, 0.5f), MathUtils.ClosestPtPointPoly(new(0.75f, 0.5f), Square, testInside: false));
    }

    [Fact]
    public void ASegmentMeetsTheNearestEdgeAheadOfIt()
    {
        var (from, to, point) = (new Vector2(3, 0.5f), new Vector2(-1, 0.5f), Vector2.Zero);

        Assert.True(MathUtils.IntersectLineRect(from, to, new Rect(0, 0, 1, 1), ref point));
        Assert.Equal(new(1, 0.5f), point);
        // The segment is 4 long and meets x = 1 at t = 0.5 and x = 0 at t = 0.75. A hit exactly at
        // mint is passed over, so the far edge is the answer.
        Assert.True(MathUtils.IntersectSegmentPoly(from, to, Square, ref point, out var t, mint: 0.5f));
        Assert.Equal((0.75f, new Vector2(0, 0.5f)), (t, point));

        var hit = Vector3.Zero;
        // The polygon is lifted to z = 7 while the segments stay at 0, so these hits show that
        // height plays no part in the crossing.
        var raised = Square.Select(corner => new Vector3(corner, 7)).ToList();
        // This segment starts on one edge and stops on the opposite one, and neither end counts.
        Assert.False(MathUtils.IntersectSegmentPoly(new(1, 0.5f, 0), new(0, 0.5f, 0), raised, ref hit));
        Assert.True(MathUtils.IntersectSegmentPoly(new(from, 0), new(to, 0), raised, ref hit));
        Assert.Equal(new(1, 0.5f, 0), hit);
    }

    [Fact]
    public void ATwistedRibbonFallsIntoItsThreeLoopsAndSimplePolygonsStayWhole()
    {
        // The outline crosses itself at (3, 1) and (1, 1), leaving a triangle of area 1 at each
        // end and a diamond of area 2 between them.
        List<List<Vector3>> polygons = [[new(2, 2, 0), new(4, 0, 0), new(4, 2, 0), new(2, 0, 0), new(0, 2, 0), new(0, 0, 0)]];
        MathUtils.SplitPolygons(polygons);
        Assert.Equal([1f, 1, 2], polygons.Select(MathUtils.PolyArea).Order());

        // The list is changed in place, and a second pass must find nothing more to split.
        MathUtils.SplitPolygons(polygons);
        Assert.Equal(3, polygons.Count);
        MathUtils.SplitPolygons([]);
    }

    [Fact]
    public void ATiltedSquareKeepsItsMeasures()
    {
        var pose = Matrix4x4.FromPose(new(1, 2, 3), Quaternion.Euler(20, 50, 10), new(2));
        var v = Square.Select(corner => pose.TransformPoint(new(corner, 0))).ToList();
        var plane = MathUtils.NewellPlane(v);

        // The pose doubles lengths, so the vector is halved to compare with a unit normal; the
        // area grows fourfold for the same reason.
        Near.Equal(pose.TransformVector(Vector3.Forward) / 2, plane.Normal);
        Near.Equal(plane.Normal, MathUtils.QuadNormal(v[0], v[1], v[2], v[3]));
        Near.Equal(pose.TransformPoint(new(0.5f, 0.5f, 0)), MathUtils.ConvexPolygonCenter(v));
        Assert.Equal(0, plane.DistanceTo(v[2]), 1e-4f);
        Assert.Equal(4, MathUtils.QuadArea(v[0], v[1], v[2], v[3]), 1e-4f);

        // The fan adds the notch of a concave polygon instead of taking it away.
        Assert.Equal(10, MathUtils.PolyArea([new(0, 0), new(2, 1), new(4, 0), new Vector2(2, 4)]));
    }

    [Fact]
    public void RandomPointsOfATriangleGatherHalfOnTheSideFacingTheFirstCorner()
    {
        var points = Enumerable.Range(0, 4000)
            .Select(_ => MathUtils.RandomPointInTriangle(Vector3.Zero, Vector3.UnitX, Vector3.UnitY)).ToList();
        var (onFarSide, inside) = (points.Count(p => MathF.Abs(p.X + p.Y - 1) < 1e-6f), points.FindAll(p => p.X + p.Y < 1 - 1e-6f));

        Assert.All(points, point => Assert.True(MathUtils.TestPointTriangle(point, Vector3.Zero, Vector3.UnitX, Vector3.UnitY)));
        // Half of 4000 is 2000, and the margin of 150 is over four standard deviations, so chance
        // alone rarely fails this.
        Assert.InRange(onFarSide, 1850, 2150);
        // The part beyond x = 0.5 is a quarter of the triangle, so about 500 of the 2000 inner
        // points belong there if they are spread evenly.
        Assert.InRange(inside.Count(p => p.X > 0.5f), 400, 600);
    }
}
