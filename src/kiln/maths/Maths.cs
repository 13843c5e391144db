namespace Kiln;

/// <summary>Scalar maths that <see cref="MathF"/> lacks. Angles are in degrees, and nothing here throws.</summary>
public static class Maths
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Lengths and distances up to this count as zero.</summary>
    public const float Tolerance = 1e-5f;

    private const float RelativeTolerance = 1e-6f;
    private const float ShortestSmoothTime = 1e-4f;

    /// <summary>Gives min for a value below min, else max for one above max; reversed bounds are allowed.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Interpolates with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Interpolates the short way round, with <paramref name="t"/> clamped to 0..1.</summary>
    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>Where the value lies between the ends, clamped to 0..1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Steps towards the target without passing it. A negative step moves away.</summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + Sign(target - current) * maxDelta;

    /// <summary>Wraps into 0..length, negative values too; 0 when the length is 0.</summary>
    public static float Repeat(float value, float length) =>
        length == 0f ? 0f : Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest signed turn between two angles, in (-180, 180].</summary>
    public static float DeltaAngle(float current, float target)
    {
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    /// <summary>1 for zero and above, otherwise -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>Whether two numbers differ by no more than rounding does at their size.</summary>
    public static bool Approximately(float a, float b) =>
        a == b || MathF.Abs(b - a) < RelativeTolerance * MathF.Max(MathF.Abs(a), MathF.Abs(b));

    /// <summary>
    /// Advances a critically damped spring by one step. It never passes the target and is stable at any step; a step
    /// of 0 changes nothing.
    /// </summary>
    /// <param name="velocity">The spring's state, kept by the caller between steps.</param>
    /// <param name="smoothTime">Roughly the seconds that it takes to arrive.</param>
    /// <param name="maxSpeed">The limit in units per second; may be infinite.</param>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        var spring = new Vector3(velocity, 0f, 0f);
        Vector3 next = SmoothDamp(
            new(current, 0f, 0f), new(target, 0f, 0f), ref spring, smoothTime, maxSpeed, deltaTime);
        velocity = spring.X;
        return next.X;
    }

    /// <summary>Smooth damping the short way round. The result is not wrapped.</summary>
    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);

    internal static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        if (deltaTime <= 0f)
            return current;

        // The spring's exact solution: offset(t) = (offset + (velocity + rate * offset) * t) * e^(-rate * t).
        smoothTime = MathF.Max(smoothTime, ShortestSmoothTime);
        var rate = 2f / smoothTime;
        var decay = MathF.Exp(-rate * deltaTime);
        Vector3 offset = (current - target).ClampLength(maxSpeed * smoothTime);
        Vector3 drift = (velocity + rate * offset) * deltaTime;
        Vector3 next = current - offset + (offset + drift) * decay;
        velocity = (velocity - rate * drift) * decay;

        if (Vector3.Dot(target - current, next - target) <= 0f)
            return next;

        velocity = Vector3.Zero;
        return target;
    }
}
