namespace Kiln;

/// <summary>Keeps NaN and infinity out of the solver, where one bad number would spread by every touch.</summary>
internal static class PhysicsInput
{
    extension(Vector3 vector)
    {
        public bool HasFiniteLength => float.IsFinite(vector.LengthSquared());
    }

    public static bool Accepts(Vector3 value, string what, Component? context) =>
        Accepts(value.LengthSquared(), what, context);

    public static bool Accepts(Quaternion value, string what, Component? context) =>
        Accepts(value.LengthSquared(), what, context);

    /// <summary>Logs an error for a value that it refuses.</summary>
    public static bool Accepts(float value, string what, Component? context)
    {
        if (!float.IsFinite(value))
            Refuse(what, "is not finite", context);
        return float.IsFinite(value);
    }

    public static void Refuse(string what, string reason, Component? context) =>
        Log.Error($"Refused the {what}{(context is null ? "" : $" of '{context.Name}'")}: it {reason}.", context);
}
