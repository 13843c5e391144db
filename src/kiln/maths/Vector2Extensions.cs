namespace Kiln;

/// <summary>What <see cref="Vector2"/> lacks.</summary>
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

        /// <summary>Equality that forgives rounding.</summary>
        public bool IsNear(Vector2 other, float tolerance = Maths.Tolerance) =>
            Vector2.DistanceSquared(vector, other) <= tolerance * tolerance;

        /// <summary>Steps towards the target without passing it.</summary>
        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDistance) =>
            Vector3.MoveTowards(current.WithZ(0f), target.WithZ(0f), maxDistance).XY;
    }
}
