namespace Quillfen.World;

/// <summary>Directions as an upright character sees them. A yaw is in degrees: 0 along z and 90 along x.</summary>
internal static class MotorMaths
{
    extension(Vector3 vector)
    {
        public bool IsNegligible => vector.IsNear(Vector3.Zero);

        public Vector3 Horizontal => vector.WithY(0f);

        /// <summary>The horizontal direction at length 1, or zero for a vector that has none.</summary>
        public Vector3 Heading => vector.Horizontal.Normalized;

        public float HeadingYaw => MathF.Atan2(vector.X, vector.Z) * Maths.Rad2Deg;
    }

    public static Vector3 HeadingAt(float yaw) =>
        new(MathF.Sin(yaw * Maths.Deg2Rad), 0f, MathF.Cos(yaw * Maths.Deg2Rad));

    /// <summary>The shortest signed turn about the vertical, in degrees.</summary>
    public static float YawBetween(Vector3 from, Vector3 to) => Maths.DeltaAngle(from.HeadingYaw, to.HeadingYaw);
}
