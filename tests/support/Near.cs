/*
 * Measures how far two values lie apart and fails through xunit's Assert.True with both in the
 * message. The bound is inclusive, and a NaN on either side fails, since no comparison with NaN is
 * true.
 */
namespace Kiln.Testing;

/// <summary>Assertions with a tolerance, for what xunit has none.</summary>
public static class Near
{
    public static void Equal(float expected, float actual, float tolerance = 1e-4f) =>
        Assert.True(MathF.Abs(expected - actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The tolerance bounds the length of the difference, so errors on both axes add up: 0.1 off on
    /// X and on Y is about 0.14.
    /// </summary>
    public static void Equal(Vector2 expected, Vector2 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    public static void Equal(Color expected, Color actual, float tolerance = Maths.Tolerance) => Assert.True(
        Vector4.Distance(expected.ToVector4(), actual.ToVector4()) <= tolerance,
        $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The tolerance is an angle here, not a distance between components.
    /// </summary>
    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) => Assert.True(
        Quaternion.Angle(expected, actual) <= degrees, $"Expected {expected.EulerAngles}, found {actual.EulerAngles}.");
}
