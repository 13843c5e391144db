namespace Kiln;

/// <summary>From a left-handed view space (z forward) to a clip space whose three axes run from -1 to 1.</summary>
internal static class Projections
{
    public static Matrix4x4 Perspective(float tanHalfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (tanHalfHeight * aspect),
        M22 = 1 / tanHalfHeight,
        M33 = (far + near) / (far - near),
        M34 = 1,
        M43 = -2 * far * near / (far - near),
    };

    public static Matrix4x4 Orthographic(float halfHeight, float aspect, float near, float far) => new()
    {
        M11 = 1 / (halfHeight * aspect),
        M22 = 1 / halfHeight,
        M33 = 2 / (far - near),
        M43 = -(far + near) / (far - near),
        M44 = 1,
    };
}
