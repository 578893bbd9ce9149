/*
 * Checks that MathUtils.SameSign treats zero as a side of its own, with both zeros alike and NaN
 * matching nothing, and that ConvertAngleTo gives an angle's distance from the nearest half turn,
 * so that 150 becomes 30.
 */
using KOBUModelImporter;

namespace Vorn.Tests.BrickLibrary;

public class SignAndAngleTests
{
    [Theory]
    [InlineData(2, 0.5f, true)]
    [InlineData(-2, -0.5f, true)]
    [InlineData(0, -0f, true)]
    [InlineData(0, 1, false)]
    [InlineData(-1, 1, false)]
    [InlineData(float.NaN, 0, false)]
    [InlineData(0, float.NaN, false)]
    [InlineData(float.NaN, float.NaN, false)]
    [InlineData(float.NaN, -1, false)]
    public void SignsAreSharedOnlyByNumbersOnTheSameSideOfZero(float a, float b, bool same)
    {
        Assert.Equal(same, MathUtils.SameSign(a, b));
        // Whole values of b also go through the integer overload; 0.5 and NaN are skipped because
        // the cast would change them.
        if (float.IsInteger(b))
        {
            Assert.Equal(same, MathUtils.SameSign(a, (int)b));
        }
    }

    // The last digits are those of the toolkit's own single-precision factors between degrees and radians.
    [Theory]
    [InlineData(135, 45)]
    [InlineData(180, 0)]
    [InlineData(-30, 30.0000019f)]
    [InlineData(150, 30.0000019f)]
    public void AnAngleFoldsIntoAQuarterTurn(float degrees, float folded) => Assert.Equal(folded, MathUtils.ConvertAngleTo(degrees));
}
