namespace Kiln;

/// <summary>
/// What <see cref="Quaternion"/> lacks. Angles are in degrees; +90 about y turns forward to +x. The product
/// <c>a * b</c> applies b first, and <c>rotation * vector</c> turns the vector.
/// </summary>
public static class QuaternionExtensions
{
    /// <summary>Below this cosine of the pitch, yaw and roll turn about the same axis.</summary>
    private const double PoleCosine = 1e-5;

    private const float NearDegrees = 0.01f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Whether every part is a number other than infinity.</summary>
        public bool HasFiniteParts =>
            float.IsFinite(rotation.X) && float.IsFinite(rotation.Y) && float.IsFinite(rotation.Z)
            && float.IsFinite(rotation.W);

        /// <summary>
        /// The rotation at length 1; the identity for a zero quaternion. Finite parts give a finite result, however
        /// large they are.
        /// </summary>
        public Quaternion Normalized
        {
            get
            {
                float lengthSquared = rotation.LengthSquared();
                if (float.IsPositiveInfinity(lengthSquared) && rotation.HasFiniteParts)
                {
                    // Brought down first, so that the squares of large parts do not overflow.
                    var size = Vector4.Abs(new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W));
                    rotation *= 1f / MathF.Max(MathF.Max(size.X, size.Y), MathF.Max(size.Z, size.W));
                }

                return lengthSquared > 0f ? Quaternion.Normalize(rotation) : Quaternion.Identity;
            }
        }

        /// <summary>The angles that <c>FromEuler</c> takes, each in [0, 360). Straight up or down, z is 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = rotation.X, y = rotation.Y, z = rotation.Z, w = rotation.W;
                (double yawSine, double yawCosine) = (2 * (x * z + w * y), w * w - x * x - y * y + z * z);
                var pitchCosine = double.Hypot(yawSine, yawCosine);
                var pitch = WrappedAngle(2 * (w * x - y * z), pitchCosine);
                if (pitchCosine < PoleCosine)
                    return new(pitch, WrappedAngle(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0f);

                var roll = WrappedAngle(2 * (x * y + w * z), w * w - x * x + y * y - z * z);
                return new(pitch, WrappedAngle(yawSine, yawCosine), roll);
            }
        }

        /// <summary>Splits into an angle in 0..360 and a unit axis, which is +x when there is no turn.</summary>
        public void ToAngleAxis(out float degrees, out Vector3 axis)
        {
            Quaternion unit = rotation.Normalized;
            var along = new Vector3(unit.X, unit.Y, unit.Z);
            var halfSine = along.Length();
            degrees = 2f * MathF.Atan2(halfSine, unit.W) * Maths.Rad2Deg;
            axis = halfSine > 0f ? along / halfSine : Vector3.UnitX;
        }

        /// <summary>Whether both turn things the same way, forgiving rounding.</summary>
        public bool IsNear(Quaternion other, float toleranceDegrees = NearDegrees) =>
            Quaternion.Angle(rotation, other) <= toleranceDegrees;

        /// <summary>Turns about z, then about x, then about y.</summary>
        public static Quaternion FromEuler(Vector3 degrees) => Quaternion.FromEuler(degrees.X, degrees.Y, degrees.Z);

        /// <summary>Turns about z, then about x, then about y.</summary>
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

        /// <summary>A turn about an axis of any length; the identity for a zero axis.</summary>
        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.Deg2Rad)
                : Quaternion.Identity;

        /// <summary>Faces a direction, upright in the world.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>
        /// Faces a direction with its top as near to <paramref name="up"/> as can be. A zero direction gives the
        /// identity, and one in line with up the shortest turn that faces it.
        /// </summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn from one direction to another; the identity when either is zero.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), Vector3Extensions.TurnAxis(from, to));

        /// <summary>The size of the shortest turn between two rotations, in 0..180.</summary>
        public static float Angle(Quaternion from, Quaternion to)
        {
            if (from == to)
                return 0f;

            Quaternion turn = Quaternion.Conjugate(from) * to;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.Rad2Deg;
        }

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1, which <c>Slerp</c> does not do.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t)).Normalized;
    }

    private static float WrappedAngle(double sine, double cosine)
    {
        var degrees = double.RadiansToDegrees(Math.Atan2(sine, cosine));
        var wrapped = (float)(degrees <= 0 ? degrees + 360 : degrees);
        return wrapped >= 360f ? 0f : wrapped;
    }
}
