/*
 * Fixes the exact answers of MathUtils for a unit square, for polygons with no corners, for ties
 * and for rounding. The square exists flat and in space, so both overloads can be held to the same
 * numbers. Seeds of 9 show which results a failed query leaves untouched.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>The polygon and triangle measures on small shapes whose answers are known exactly.</summary>
public class PolygonCaseTests
{
    /// <summary>
    /// Counter-clockwise, which is why its normal is positive Z.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    private static readonly Vector3[] FlatSquare = [.. Square.Select(corner => new Vector3(corner, 0))];

    [Fact]
    public void TheUnitSquareMeasuresOneAndFacesUp()
    {
        var plane = MathUtils.NewellPlane(FlatSquare);

        Assert.Equal((Vector3.UnitZ, 0f), (plane.Normal, plane.D));
        Assert.Equal((1f, 1f), (MathUtils.PolyArea(Square), MathUtils.PolyArea(FlatSquare)));
        Assert.Equal(1, MathUtils.QuadArea(FlatSquare[0], FlatSquare[1], FlatSquare[2], FlatSquare[3]));
        // Two corners enclose nothing, and must give zero instead of failing.
        Assert.Equal(0, MathUtils.PolyArea(FlatSquare[..2]));
    }

    [Fact]
    public void EmptyPolygonsGiveTheQueryBackAndNothingElse()
    {
        var (inter, hit) = (new Vector2(9, 9), new Vector3(9));

        Assert.Equal(new(3, 4), MathUtils.ClosestPtPointPoly(new Vector2(3, 4), [], testInside: true));
        Assert.Equal(new(3, 4, 5), MathUtils.ClosestPtPointPoly(new(3, 4, 5), Array.Empty<Vector3>()));
        Assert.False(MathUtils.IntersectSegmentPoly(Vector2.Zero, Vector2.One, [], ref inter, out _, mint: 0));
        Assert.False(MathUtils.IntersectSegmentPoly(Vector3.Zero, Vector3.One, [], ref hit));
        Assert.False(MathUtils.TestPointPoly(Array.Empty<Vector2>(), Vector2.Zero));
        Assert.Equal(Vector3.Zero, MathUtils.ConvexPolygonCenter([]));
        Assert.Equal(0, MathUtils.PolyArea(Array.Empty<Vector2>()));

        var plane = MathUtils.NewellPlane([]);
        Assert.Equal(Vector3.Zero, plane.Normal);
        // With no corners there is no average point to place the plane by, so D is NaN and callers
        // cannot use such a plane.
        Assert.True(float.IsNaN(plane.D));
    }

    /// <summary>
    /// The centre is 0.5 from all four edges. The edge between the first and last corners is tried
    /// first, and a later tie does not replace it.
    /// </summary>
    [Fact]
    public void OfEqualEdgesTheOneFromTheFirstCornerBackToTheLastWins() =>
        Assert.Equal(new(0, 0.5f), MathUtils.ClosestPtPointPoly(new Vector2(0.5f, 0.5f), Square, testInside: false));

    [Fact]
    public void ASegmentEndingOnTheOutlineDoesNotCrossIt()
    {
        var inter = new Vector2(9, 9);
        Assert.False(MathUtils.IntersectSegmentPoly(new Vector2(0.5f, 0.5f), new Vector2(1, 0.5f), Square, ref inter, out var t, mint: 0));
        // The edge is met at t = 1, the segment's very end, which is no crossing; t is still
        // written, but the point is not.
        Assert.Equal((1f, new Vector2(9, 9)), (t, inter));

        var hit = new Vector3(9);
        Assert.False(MathUtils.IntersectSegmentPoly(new(0.5f, 0.5f, 0), new(1, 0.5f, 0), FlatSquare, ref hit));
        Assert.Equal(new Vector3(9), hit);
    }

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1.5f, 2)]
    [InlineData(-0.5f, -0f)]
    [InlineData(-2.5f, -2)]
    [InlineData(2.51f, 3)]
    public void HalvesRoundToTheEvenNeighbour(float value, float rounded)
    {
        var result = MathUtils.Round(new(value, -value, 0));

        Assert.Equal(rounded, result.X);
        // Zero and negative zero compare as equal, so the sign has to be checked separately.
        Assert.Equal(float.IsNegative(rounded), float.IsNegative(result.X));
        Assert.Equal(-rounded, result.Y);
    }
}
