/*
 * Checks the rotation, matrix, spline, easing and axis-snapping functions of MathUtils by the
 * properties they must keep. The first test draws random poses from Shapes and compares blended
 * matrices with blended pieces. The others use fixed inputs whose results follow from geometry,
 * such as a spline passing through its keys or a turn ending on a known axis. Most compare through
 * Near.Equal, since rounding differs between two routes to one answer.
 */
using CsCheck;
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class RotationAndCurveTests
{
    [Fact]
    public void APlacementComesApartAndBlendsByItsPieces() => Gen.Select(Shapes.Rotation, Shapes.Rotation, Shapes.Point).Sample((p, q, v) =>
    {
        // Each factor is at least 1, so no axis collapses and the rotation can be recovered from
        // the matrix.
        var scale = Vector3.Abs(v) + Vector3.One;
        var (a, b) = (Matrix4x4.FromPose(v, p, scale), Matrix4x4.FromPose(-v, q, Vector3.One));

        Near.Equal(q, MathUtils.MatrixToQuaternion(b));
        // Orthogonalizing drops the scale but keeps rotation and position, so the point is only
        // turned by p and moved by v.
        Near.Equal(v + p * Vector3.One, MathUtils.OrthogonalizeMatrix(a).TransformPoint(Vector3.One));

        // A quarter of the way from v to -v is v / 2. Rotation and scale are blended separately by
        // the same quarter.
        var expected = Matrix4x4.FromPose(v / 2, Quaternion.Slerp(p, q, 0.25f), Vector3.Lerp(scale, Vector3.One, 0.25f));
        Near.Equal(expected.TransformPoint(Vector3.One), MathUtils.Lerp(a, b, 0.25f).TransformPoint(Vector3.One));
    });

    [Fact]
    public void SlerpTakesTheLongArcAndTurnsOppositesTowardsAPerpendicular()
    {
        // The negated quaternion is the same 90 degree turn, but its dot product with the identity
        // is negative. Slerp does not flip the sign, so it goes 270 degrees the other way, and
        // halfway is -135.
        Near.Equal(Quaternion.Euler(0, -135, 0), MathUtils.Slerp(Quaternion.Identity, -Quaternion.Euler(0, 90, 0), 0.5f));

        // Between opposites only x, y and z are blended; w is the perpendicular's throughout.
        var p = Quaternion.Euler(10, 20, 30);
        Assert.Equal(new(p.X, p.Y, p.Z, p.Z), MathUtils.Slerp(p, -p, 0));
        Near.Equal(new Quaternion(-p.Y, p.X, -p.W, p.Z).AsVector4(), MathUtils.Slerp(p, -p, 1).AsVector4(), within: 1e-6f);
        Assert.Equal(p.Z, MathUtils.Slerp(p, -p, 0.3f).W);
    }

    [Fact]
    public void ASquadSplinePassesItsKeysWithoutAKink()
    {
        Quaternion[] keys = [Quaternion.Identity, Quaternion.Euler(40, 10, 0), Quaternion.Euler(30, 70, 20)];
        // The control value for the middle key is shared by both segments; that is what makes
        // their speeds agree there. The outer keys serve as their own controls.
        var control = MathUtils.GetSquadIntermediate(keys[0], keys[1], keys[2]);
        var arriving = keys[1] - MathUtils.GetQuatSquad(0.999f, keys[0], keys[1], keys[0], control);
        var leaving = MathUtils.GetQuatSquad(0.001f, keys[1], keys[2], control, keys[2]) - keys[1];

        // Both differences cover a step of 0.001, one before the key and one after it, so they
        // stand for the speed on each side. A kink would show as a gap of more than 2 percent.
        Assert.InRange((arriving - leaving).Length(), 0, leaving.Length() * 0.02f);
    }

    [Theory]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.25f, 1)]
    [InlineData(0, 0.5f)]
    [InlineData(0, 1)]
    public void EasingRisesWithoutJumpsFromZeroToOne(float k1, float k2)
    {
        var values = Enumerable.Range(0, 101).Select(i => MathUtils.Ease(i / 100f, k1, k2)).ToList();

        Assert.Equal((0f, 1f), (values[0], values[^1]));
        // The steepest case has a curve length of 0.818, so a cruising step of 0.01 rises by
        // 0.0122, just under the upper limit. The lower limit demands a rise even on the flat
        // ends.
        Assert.All(values.Zip(values.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1e-5f, 0.013f));
    }

    [Fact]
    public void CurvesAndPatchesPassThroughTheirPoints()
    {
        Vector3 a = new(0, 0, 8), b = new(1, 2, 0), c = new(3, 2, 0), d = new(4, 0, 0);

        Near.Equal(b, MathUtils.CatmullRom(a, b, c, d, 0));
        // The halfway weights are -1, 9, 9 and -1 sixteenths: X is (9 + 27 - 4) / 16 = 2, Y is 36
        // / 16 = 2.25 and Z is -8 / 16 = -0.5.
        Near.Equal(new(2, 2.25f, -0.5f), MathUtils.CatmullRom(a, b, c, d, 0.5f));
        Near.Equal(c, MathUtils.CatmullRom(a, b, c, d, 1));
        Near.Equal(d, MathUtils.InterpolateBilinear(a, b, c, d, s: 0, t: 1));
        Assert.Equal(2.5f, MathUtils.InterpolateBilinear(1f, 2, 3, 4, s: 2, t: 0.5f));
        // The second octave samples at half the coordinates with the same weight, and the sum is
        // divided by 3.
        Assert.Equal((Noise.Perlin(0.6f, 1.4f) + Noise.Perlin(0.3f, 0.7f)) / 3, MathUtils.PerlinNoise(0.6f, 1.4f, octaves: 2));
    }

    /// <summary>
    /// Size decides first and the sign is kept. On a tie Z beats Y and Y beats X, so 1, -1, 0 gives
    /// minus Y, and the zero vector gives plus Z.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, 1, -1, 0, 0)]
    [InlineData(1, -1, 0, 0, -1, 0)]
    [InlineData(1, 0, 1, 0, 0, 1)]
    [InlineData(0, 0, 0, 0, 0, 1)]
    public void TheMajorAxisIsTheLaterOfEquals(float x, float y, float z, float axisX, float axisY, float axisZ) =>
        Assert.Equal(new(axisX, axisY, axisZ), MathUtils.SnapMajorAxis(new(x, y, z), keepSign: true));

    [Fact]
    public void AlignmentMakesTheSmallestTurnOntoTheDestinationsAxes()
    {
        var frame = Quaternion.Euler(30, 40, 50);
        var destination = Matrix4x4.FromPose(Vector3.One, frame, new(2));
        // 100 degrees is 10 away from the frame's nearest quarter turn, so the alignment must
        // bring it back to 90. The destination's scale and position must not matter.
        var source = frame * Quaternion.Euler(0, 100, 0);
        Near.Equal(frame * Quaternion.Euler(0, 90, 0),
            MathUtils.AlignRotation(Matrix4x4.CreateFromQuaternion(source), destination) * source);

        // The first axis is 20 degrees off the frame and the second only 5, so the second decides
        // the turn and lands exactly on the frame's down.
        Vector3[] axes = [frame * Quaternion.Euler(0, 20, 0) * Vector3.Right, frame * Quaternion.Euler(5, 0, 0) * Vector3.Down];
        Near.Equal(frame * Vector3.Down, MathUtils.AlignRotation(axes, destination) * axes[1]);
        Assert.Equal(Quaternion.Identity, MathUtils.AlignRotation([], destination));
    }

    [Fact]
    public void AlignmentTriesBothNearestAxesBeforeEitherOpposite()
    {
        // In this sheared destination the source's right axis lies as near the opposite of its nearest axis as its
        // forward axis lies to its own nearest axis: the forward axis wins, as nearest axes come first.
        var destination = new Matrix4x4(1, 0, 0, 0, -4, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1);
        var (right, forward) = (new Vector3(-1, 0.5f, 0), new Vector3(0.5f, 0, 1));
        var source = new Matrix4x4(right.X, right.Y, right.Z, 0, 0, 1, 0, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1);

        Near.Equal(Quaternion.FromTo(forward, Vector3.Forward), MathUtils.AlignRotation(source, destination));
    }
}
