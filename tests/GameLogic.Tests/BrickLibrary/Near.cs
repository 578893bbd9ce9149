/*
 * Measures the whole gap between two values instead of comparing components, so a tolerance bounds
 * the total error; NaN fails.
 */
namespace Vorn.Tests.BrickLibrary;

/// <summary>Assertions that forgive rounding.</summary>
internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    public static void Equal(Vector4 expected, Vector4 actual, float within) =>
        Assert.True(Vector4.Distance(expected, actual) <= within, $"Expected {expected}, got {actual}.");

    /// <summary>
    /// The bound is on the turn between the two rotations, and is strict.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual) =>
        Assert.True(Quaternion.Angle(expected, actual) < 0.05f, $"Expected {expected.EulerAngles}, got {actual.EulerAngles}.");
}
