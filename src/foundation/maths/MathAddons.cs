namespace Quillfen.Foundation;

/// <summary>Angles, rotations, springs and drag. Angles are in degrees unless a name says otherwise.</summary>
public static class MathAddons
{
    public const float TwoPI = MathF.Tau;
    public const float HalfPI = MathF.PI / 2f;

    private const float ShortestSmoothTime = 0.0001f;
    private const float ShortestAverageSum = 0.0001f;
    private const float SameRotationDot = 0.999999f;

    /// <summary>
    /// Where the value lies, with a at 0 and b at 1. Equal ends give the largest float for a value above them, and
    /// otherwise the smallest.
    /// </summary>
    public static float InverseLerpUnclamped(float a, float b, float value) =>
        a != b ? (value - a) / (b - a) : value > a ? float.MaxValue : float.MinValue;

    /// <summary>A point of a quadratic Bezier curve. Note that the end comes before the control point.</summary>
    public static Vector3 BezierQuadratic(Vector3 pointFrom, Vector3 pointTo, Vector3 pointControl, float t) =>
        pointFrom + (pointControl - pointFrom) * (2f * t * (1f - t)) + (pointTo - pointFrom) * (t * t);

    /// <summary>The acceleration of a mass m on a spring of stiffness k that is stretched by dx.</summary>
    public static float GetCriticalDampingAcceleration(float k, float dx, float velocity, float m) =>
        GetCriticalDampingAcceleration(k, dx, velocity) / m;

    /// <summary>The acceleration of a unit mass on a spring of stiffness k that is stretched by dx.</summary>
    public static float GetCriticalDampingAcceleration(float k, float dx, float velocity) =>
        GetUnderdampedAcceleration(k, dx, velocity, 0f);

    /// <summary>A spring whose damping goes from critical at an intensity of 0 to none at 1.</summary>
    public static float GetUnderdampedAcceleration(float k, float dx, float velocity, float underdampedIntensity) =>
        -2f * MathF.Sqrt(k) * velocity * (1f - Maths.Clamp01(underdampedIntensity)) - k * dx;

    /// <summary>Smooth damping of a rotation over this frame's scaled time.</summary>
    public static Quaternion SmoothDampQuaternion(
        Quaternion current,
        Quaternion target,
        ref Vector3 currentAngularVelocity,
        float smoothTime,
        float maxSpeed = float.MaxValue) =>
        SmoothDampQuaternion(current, target, ref currentAngularVelocity, smoothTime, maxSpeed, Clock.DeltaTime);

    /// <summary>Advances a critically damped spring on rotations. It never passes the target.</summary>
    /// <param name="currentLocalAngularVelocity">Radians per second, in the rotation's own frame.</param>
    /// <param name="maxSpeed">Degrees per second.</param>
    public static Quaternion SmoothDampQuaternion(
        Quaternion current,
        Quaternion target,
        ref Vector3 currentLocalAngularVelocity,
        float smoothTime,
        float maxSpeed,
        float deltaTime)
    {
        smoothTime = MathF.Max(ShortestSmoothTime, smoothTime);
        float rate = 2f / smoothTime;
        float x = rate * deltaTime;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);

        var change = QuaternionFromToRotation(target, current);
        float remaining = CoarseAngle(Quaternion.Identity, change);
        float limit = smoothTime * maxSpeed;
        if (remaining != 0f && remaining > limit)
            change = Quaternion.SlerpClamped(Quaternion.Identity, change, limit / remaining);

        ref var velocity = ref currentLocalAngularVelocity;
        var drift = (velocity + rate * GetAngularVelocityFromTo(Quaternion.Identity, change, 1f)) * deltaTime;
        velocity = (velocity - rate * drift) * decay;

        var next = current * Quaternion.FromEuler(velocity * deltaTime * Maths.Rad2Deg);
        if (CoarseAngle(current, next) <= remaining)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <summary>Wraps into -180..180; both ends stay as they are.</summary>
    public static void FormatAngleInDegree(ref float angle) => angle = WrapAroundZero(angle, 360f);

    /// <summary>Wraps into -pi..pi; both ends stay as they are.</summary>
    public static void FormatAngleInRadian(ref float angle) => angle = WrapAroundZero(angle, TwoPI);

    /// <summary>The mean of rotations that lie close together; the identity when there are none.</summary>
    public static Quaternion AverageQuaternions(params ReadOnlySpan<Quaternion> quaternions)
    {
        if (quaternions.IsEmpty)
            return Quaternion.Identity;

        // A quaternion and its negative are one rotation, so each joins with the sign that agrees with the sum.
        var sum = Quaternion.Zero;
        foreach (var quaternion in quaternions)
            sum += Quaternion.Dot(sum, quaternion) > 0f ? quaternion : -quaternion;
        return sum.Length() > ShortestAverageSum ? sum.Normalized : quaternions[0];
    }

    /// <summary>The shortest signed turn between two angles in radians.</summary>
    public static float DeltaRadian(float current, float target) =>
        Maths.DeltaAngle(current * Maths.Rad2Deg, target * Maths.Rad2Deg) * Maths.Deg2Rad;

    public static float GetYawAngleFromRotation(Quaternion rot) =>
        MathF.Atan2(2f * (rot.W * rot.Y - rot.Z * rot.X), 1f - 2f * (rot.Y * rot.Y + rot.Z * rot.Z)) * Maths.Rad2Deg;

    public static float GetPitchAngleFromRotation(Quaternion rot) =>
        MathF.Atan2(2f * (rot.W * rot.X - rot.Z * rot.Y), 1f - 2f * (rot.X * rot.X + rot.Z * rot.Z)) * Maths.Rad2Deg;

    public static float GetRollAngleFromRotation(Quaternion rot) =>
        MathF.Asin(Maths.Clamp(2f * (rot.X * rot.Y + rot.W * rot.Z), -1f, 1f)) * Maths.Rad2Deg;

    /// <summary>Rolls about forward, then pitches about right, then yaws about up.</summary>
    public static Quaternion RotationFromYawPitchRoll(float yaw, float pitch, float roll) =>
        Quaternion.FromEuler(pitch, yaw, roll);

    /// <summary>The world-space radians per second that make the shortest turn in the given time.</summary>
    public static Vector3 GetAngularVelocityFromTo(Quaternion fromRotation, Quaternion toRotation, float deltaTime)
    {
        (toRotation * Quaternion.Conjugate(fromRotation)).ToAngleAxis(out float degrees, out var axis);
        FormatAngleInDegree(ref degrees);
        return axis * (degrees * Maths.Deg2Rad / deltaTime);
    }

    /// <summary>Turns by one step, which should be small: the velocity is applied as Euler angles.</summary>
    public static Quaternion RotateByAngularVelocity(
        Quaternion currentRotation, Vector3 worldAngularVelocityInRadians, float deltaTime) =>
        Quaternion.FromEuler(worldAngularVelocityInRadians * deltaTime * Maths.Rad2Deg) * currentRotation;

    /// <summary>The turn from one rotation to another, in the frame of the first.</summary>
    public static Quaternion QuaternionFromToRotation(Quaternion fromRotation, Quaternion toRotation) =>
        Quaternion.Conjugate(fromRotation) * toRotation;

    /// <summary>The velocity after one step of drag. A negative drag counts as none.</summary>
    public static float DragVelocity(float velocity, float drag, float deltaTime) =>
        velocity / DragDivisor(drag, deltaTime);

    /// <inheritdoc cref="DragVelocity(float, float, float)"/>
    public static Vector2 DragVelocity(Vector2 velocity, float drag, float deltaTime) =>
        velocity / DragDivisor(drag, deltaTime);

    /// <inheritdoc cref="DragVelocity(float, float, float)"/>
    public static Vector3 DragVelocity(Vector3 velocity, float drag, float deltaTime) =>
        velocity / DragDivisor(drag, deltaTime);

    /// <summary>The angle between two rotations, counting less than about a sixth of a degree as none.</summary>
    internal static float CoarseAngle(Quaternion from, Quaternion to)
    {
        float dot = MathF.Abs(Quaternion.Dot(from, to));
        return dot > SameRotationDot ? 0f : 2f * MathF.Acos(dot) * Maths.Rad2Deg;
    }

    private static float DragDivisor(float drag, float deltaTime) => 1f + MathF.Max(drag, 0f) * deltaTime;

    private static float WrapAroundZero(float angle, float fullTurn)
    {
        angle %= fullTurn;
        return MathF.Abs(angle) > fullTurn / 2f ? angle - MathF.CopySign(fullTurn, angle) : angle;
    }
}
