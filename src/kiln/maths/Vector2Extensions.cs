namespace Kiln;

/// <summary>What <see cref="Vector2"/> lacks. Angles are in degrees.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Right => Vector2.UnitX;
        public static Vector2 Left => new(-1f, 0f);
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => new(0f, -1f);

        /// <summary>The direction at length 1, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized =>
            vector.Length() is var length and > Maths.Tolerance ? vector / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        /// <summary>The vector, shortened if it is longer than the limit.</summary>
        public Vector2 ClampLength(float maxLength) => vector.WithZ(0f).ClampLength(maxLength).XY;

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector2 other, float tolerance = Maths.Tolerance) =>
            Vector2.DistanceSquared(vector, other) <= tolerance * tolerance;

        /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1, which <c>Lerp</c> does not do.</summary>
        public static Vector2 LerpClamped(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);

        /// <summary>The angle between two directions, in 0..180; 0 when either is zero.</summary>
        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(0f), to.WithZ(0f));

        /// <summary>The angle in -180..180, positive from +x towards +y.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) =>
            Vector3.SignedAngle(from.WithZ(0f), to.WithZ(0f), Vector3.UnitZ);

        /// <summary>Steps towards the target without passing it.</summary>
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.WithZ(0f), target.WithZ(0f), maxDistance).XY;

        /// <inheritdoc cref="Maths.SmoothDamp(float, float, ref float, float, float, float)"/>
        public static Vector2 SmoothDamp(
            Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            Vector3 spring = velocity.WithZ(0f);
            Vector3 next = Maths.SmoothDamp(
                current.WithZ(0f), target.WithZ(0f), ref spring, smoothTime, maxSpeed, deltaTime);
            velocity = spring.XY;
            return next.XY;
        }
    }
}
