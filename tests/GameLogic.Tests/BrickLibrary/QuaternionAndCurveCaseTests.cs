/*
 * Pins MathUtils to answers that can be worked out by hand: degenerate quaternions and matrices,
 * both ends of a blend, the knees of the easing curve and the corners of a triangle. The tests
 * share no state and run in any order. Results are compared exactly where the code should return
 * an input or a constant, and within a tolerance where rounding enters.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

/// <summary>Quaternions, matrices, easing and curves at the values where their answers are known exactly.</summary>
public class QuaternionAndCurveCaseTests
{
    [Fact]
    public void NearlyEqualQuaternionsBlendInAStraightLine()
    {
        var (p, q) = (Quaternion.Identity, Quaternion.Euler(0, 0.1f, 0));
        // The two turns are 0.1 degrees apart, and the expected value is the plain weighted sum,
        // not rescaled to unit length.
        Assert.Equal(p * 0.7f + q * 0.3f, MathUtils.Slerp(p, q, 0.3f));
    }

    [Fact]
    public void TheIdentityHasNoLogarithmAndNoTurnHasTheIdentityForExponential()
    {
        Assert.Equal(new(0, 0, 0, 0), MathUtils.GetQuatLog(Quaternion.Identity));
        // W is ignored here: with X, Y and Z all zero there is no axis to turn about, so 7 has no
        // effect.
        Assert.Equal(Quaternion.Identity, MathUtils.GetQuatExp(new(0, 0, 0, 7)));
        Assert.Equal(Quaternion.Identity, MathUtils.MatrixToQuaternion(Matrix4x4.Identity));
        // Mirroring both X and Z is a half turn about Y, so W is 0 and cannot serve as a divisor
        // in the conversion.
        Assert.Equal(new(0, 1, 0, 0), MathUtils.MatrixToQuaternion(Matrix4x4.CreateScale(-1, 1, -1)));
    }

    [Fact]
    public void TheScaleOfATurnedFrameIsMeasuredAlongItsRows()
    {
        var turnedAndStretched = Matrix4x4.FromPose(Vector3.Zero, Quaternion.Euler(0, 0, 90), new(2, 1, 1));
        // The quarter turn about Z carries the stretched X axis onto Y, so the factor 2 is
        // reported on Y.
        Near.Equal(new(1, 2, 1), MathUtils.GetMatrixScale(turnedAndStretched), within: 1e-6f);
        Near.Equal(new(2, 1, 1), MathUtils.GetMatrixScale(Matrix4x4.CreateScale(2, 1, 1)), within: 0);
    }

    [Fact]
    public void AMatrixBlendAtItsEndsGivesTheEndsUntouched()
    {
        var a = new Matrix4x4(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16);
        var b = Matrix4x4.CreateTranslation(1, 2, 3);

        // The numbers in a form no valid pose, so exact equality shows that an end is returned
        // without being taken apart. An amount of -1 counts as 0.
        Assert.Equal((a, a, b), (MathUtils.Lerp(a, b, 0), MathUtils.Lerp(a, b, -1), MathUtils.Lerp(a, b, 1)));
    }

    [Fact]
    public void AFrameWhoseUpLiesAlongItsForwardKeepsOnlyForwardAndPosition()
    {
        var squashed = new Matrix4x4(1, 0, 0, 0, 0, 0, 1, 0, 0, 0, 1, 0, 1, 2, 3, 1);
        // Parallel up and forward have a zero cross product, which leaves the first two rows zero
        // instead of NaN.
        var expected = new Matrix4x4(0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 1, 2, 3, 1);

        Assert.Equal(expected, MathUtils.OrthogonalizeMatrix(squashed));
    }

    [Theory]
    [InlineData(0.2f, 0.7f)]
    [InlineData(0.4f, 0.5f)]
    public void EasingCruisesFromTheFirstKnee(float k1, float k2)
    {
        // Area under the speed curve: a sine ramp up, a cruise at speed 1 and a sine ramp down.
        // For knees 0.2 and 0.7 that is 0.127 + 0.5 + 0.191 = 0.818, so the first knee is reached
        // at 0.127 / 0.818 = 0.156.
        var length = 2 * k1 / MathF.PI + k2 - k1 + (1 - k2) * 2 / MathF.PI;

        Assert.Equal((0f, 1f), (MathUtils.Ease(0, k1, k2), MathUtils.Ease(1, k1, k2)));
        Assert.Equal(2 * k1 / MathF.PI / length, MathUtils.Ease(k1, k1, k2), 1e-6f);
        Assert.Equal((2 * k1 / MathF.PI + (k2 - k1) / 2) / length, MathUtils.Ease((k1 + k2) / 2, k1, k2), 1e-6f);
    }

    [Fact]
    public void NoiseOfNoOctavesIsZeroAndOfOneIsHalfASample()
    {
        Assert.Equal(0, MathUtils.PerlinNoise(0.6f, 1.4f, octaves: 0));
        // The divisor is one more than the number of octaves, hence a half here.
        Assert.Equal(Noise.Perlin(0.6f, 1.4f) / 2, MathUtils.PerlinNoise(0.6f, 1.4f, octaves: 1));
    }

    [Fact]
    public void ATrianglesCornersAreInsideIt()
    {
        Vector3[] corners = [new(1, 0, 0), new(3, 1, 0), new(0, 2, 1)];

        Assert.All(corners, corner => Assert.True(MathUtils.TestPointTriangle(corner, corners[0], corners[1], corners[2])));
        MathUtils.Barycentric(corners[0], corners[1], corners[2], corners[1], out var u, out var v, out var w);
        Assert.Equal((0f, 1f, 0f), (u, v, w));
    }
}
