namespace Kiln;

/// <summary>What <see cref="Vector3"/> lacks. X is right, y up and z forward; angles are in degrees.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized =>
            vector.Length() is var length and > Maths.Tolerance ? vector / length : Vector3.Zero;

        /// <summary>Some unit vector at right angles to this one; right for a vector along y.</summary>
        public Vector3 AnyPerpendicular =>
            Vector3.Cross(Vector3.UnitY, vector.Normalized).Normalized is var side && side != Vector3.Zero
                ? side
                : Vector3.UnitX;

        /// <summary>
        /// Whether every part is a number other than infinity. Its length may still be too large for a float.
        /// </summary>
        public bool HasFiniteParts => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>The vector, shortened if it is longer than the limit.</summary>
        public Vector3 ClampLength(float maxLength) =>
            vector.Length() is var length and > 0f && length > maxLength ? vector / length * maxLength : vector;

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector3 other, float tolerance = Maths.Tolerance) =>
            Vector3.DistanceSquared(vector, other) <= tolerance * tolerance;

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1, which <c>Lerp</c> does not do.</summary>
        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>The angle between two directions, in 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            (float sine, float cosine) = (Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));
            return sine == 0f && cosine == 0f ? 0f : MathF.Atan2(sine, cosine) * Maths.Rad2Deg;
        }

        /// <summary>The share of a vector along a direction of any length; zero for a zero direction.</summary>
        public static Vector3 Project(Vector3 value, Vector3 direction) =>
            direction.LengthSquared() is var square and > 0f
                ? direction * (Vector3.Dot(value, direction) / square)
                : Vector3.Zero;

        /// <summary>The vector without its share along a normal of any length.</summary>
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Vector3.Project(value, normal);

        /// <summary>Steps towards the target without passing it. A negative step moves away.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            var distance = Vector3.Distance(current, target);
            return distance == 0f || distance <= maxDistance
                ? target
                : current + (target - current) / distance * maxDistance;
        }

        /// <inheritdoc cref="Maths.SmoothDamp(float, float, ref float, float, float, float)"/>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime) =>
            Maths.SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, deltaTime);
    }

    /// <summary>The axis of the shortest turn between two directions; any that will do when they are in line.</summary>
    internal static Vector3 TurnAxis(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        return axis == Vector3.Zero ? Vector3.Cross(from.Normalized, from.AnyPerpendicular) : axis;
    }
}
