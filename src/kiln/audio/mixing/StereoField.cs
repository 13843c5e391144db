namespace Kiln;

/// <summary>Works out how loud a source is in each ear.</summary>
internal static class StereoField
{
    // A sound right beside the listener is still heard a little in the far ear.
    private const float WidestPan = 0.8f;

    /// <summary>The (left, right) factors for the source's pan and place, each 0..1.</summary>
    public static Vector2 Gain(AudioSource source, AudioListener? listener)
    {
        var flat = Balance(source.Pan);
        if (listener is null || source.SpatialBlend <= 0f)
            return flat;

        var offset = source.Transform.Position - listener.Transform.Position;
        float side = Vector3.Dot(offset.Normalized, listener.Transform.Rotation * Vector3.Right);
        var spatial = Balance(side * WidestPan) * Rolloff(source, offset.Length());
        return Vector2.Lerp(flat, spatial, source.SpatialBlend);
    }

    private static Vector2 Balance(float pan) => new(Maths.Clamp01(1f - pan), Maths.Clamp01(1f + pan));

    private static float Rolloff(AudioSource source, float distance)
    {
        float near = source.MinDistance;
        float far = source.MaxDistance;
        if (distance <= near)
            return 1f;
        if (source.RolloffMode == AudioRolloffMode.Linear)
            return distance >= far ? 0f : (far - distance) / (far - near);
        return Maths.Clamp01(near / MathF.Min(distance, far));
    }
}
