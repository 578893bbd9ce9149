/*
 * Checks vector and volume helpers against answers that can be worked out by hand, many of them
 * compared exactly. The cases sit where a definition has to choose: ties between axes, negative
 * zero, not-a-number and combined axes. The tests share no state, so each can be read and changed
 * alone.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>The frustum, axis, sign and volume helpers on views and vectors whose answers are known exactly.</summary>
public class AxisAndFrustumCaseTests
{
    [Fact]
    public void ASquareViewOfAQuarterTurnHasSidesAtHalfAQuarterTurn()
    {
        // The normals point inwards, so points in view have positive distances. For (0, 0, 5) the
        // near plane gives 5 - 1 = 4, the far plane 10 - 5 = 5, and the side plane through the eye
        // 5 / √2, about 3.54.
        var planes = MathUtils.GetFrustumPlanesPerspective(Vector3.Zero, Quaternion.Identity, fov: 90, aspect: 1, near: 1, far: 10);
        var diagonal = 1 / MathF.Sqrt(2);

        Near.Equal(new(diagonal, 0, diagonal), planes[0].Normal, within: 1e-6f);
        Assert.Equal((Vector3.UnitZ, -1f), (planes[4].Normal, planes[4].D));
        Assert.Equal((-Vector3.UnitZ, 10f), (planes[5].Normal, planes[5].D));
        Assert.Equal(0, planes[0].D, 1e-6f);
        Assert.All(planes, plane => Assert.True(plane.DistanceTo(new(0, 0, 5)) > 0));
    }

    [Fact]
    public void SnappingKeepsOrDropsTheSignOfTheMajorAxis()
    {
        Assert.Equal(Axis.X, MathUtils.GetMajorAxis(new(-3, 2, 1)));
        // Counted from 0, the answer is y: it wins its tie with x.
        Assert.Equal(1, new Vector3(1, 1, 0).MajorAxis());
        Assert.Equal(-Vector3.UnitX, MathUtils.SnapMajorAxis(new(-0.2f, 0.1f, 0.05f), keepSign: true));
        Assert.Equal(Vector3.UnitX, MathUtils.SnapMajorAxis(new(-0.2f, 0.1f, 0.05f), keepSign: false));
        // With no larger component z is chosen. Negative zero keeps the positive direction, while
        // not-a-number takes the negative one.
        Assert.Equal(Vector3.UnitZ, MathUtils.SnapMajorAxis(new(0, 0, -0f), keepSign: true));
        Assert.Equal(-Vector3.UnitZ, MathUtils.SnapMajorAxis(new(0, 0, float.NaN), keepSign: true));
        Assert.All([Axis.None, Axis.XY, Axis.XZ, Axis.YZ, Axis.XYZ], axis => Assert.Equal(Vector3.Zero, MathUtils.AxisToVector3(axis)));
        Assert.Equal(Vector3.UnitZ, MathUtils.AxisToVector3(Axis.Z));
    }

    [Fact]
    public void SignsCountZeroAsPositiveExceptWhereItIsZero()
    {
        Assert.Equal(0, MathUtils.ActualSign(0));
        // Sign gives 1 for zero and for negative zero, unlike ActualSign, which gives 0.
        Assert.Equal(new(1, 1, -1), new Vector3(0, -0f, -2).Sign());
        // Takes the root of each component's size and keeps its sign: 4 becomes 2 and -9 becomes
        // -3.
        Assert.Equal(new(2, -3, 0), MathUtils.SqrVector(new(4, -9, 0)));
    }

    [Fact]
    public void VolumesAddTheirRoundAndStraightParts()
    {
        // The factor is 4π/3 and 8 is the radius 2 cubed. The capsule adds a cylinder of π * 4 *
        // 3, so its 3 is the straight part alone; the hemicapsule keeps that cylinder and half the
        // sphere.
        Assert.Equal(8 * 4.1887903f, MathUtils.SphereVolume(2));
        Assert.Equal(8 * 4.1887903f + 4 * 3.1415927f * 3, MathUtils.CapsuleVolume(2, 3));
        Assert.Equal(8 * 4.1887903f * 0.5f + 4 * 3.1415927f * 3, MathUtils.HemiCapsuleVolume(2, 3));
    }

    [Fact]
    public void AFrameTurnedALittleIsTurnedBack()
    {
        var turned = Quaternion.Euler(0, 10, 0);
        // The result leads from the first frame to the second, so a turn of 10 degrees gives -10.
        Near.Equal(Quaternion.Euler(0, -10, 0), MathUtils.AlignRotation(Matrix4x4.CreateFromQuaternion(turned), Matrix4x4.Identity));
    }
}
