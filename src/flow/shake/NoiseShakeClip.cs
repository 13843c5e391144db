using System.Runtime.CompilerServices;

namespace Quillfen.Flow;

/// <summary>A rattle of smooth noise that fades in and out, and differs with every play.</summary>
[AssetMenu("Quillfen/Shake/Noise Clip", "noise_shake")]
public sealed class NoiseShakeClip : ShakeClip
{
    public const float PerlinNoiseStartRandomRange = 10000f;

    // Weak, because a source that is destroyed while playing never reports a stop.
    private readonly ConditionalWeakTable<ShakeSource, StrongBox<Vector4>> seedByShakesources = [];

    [Authored] private Vector3 axisIntensity = new(0.5f);

    /// <summary>How far the noise advances in a second of play.</summary>
    [Authored] private float frequency = 30f;

    [Header("Fade In & Out")]
    [Authored] private float fadeInTime;

    /// <summary>The fraction of the length at which the fade-out starts.</summary>
    [Authored, Range(0f, 1f)] private float fadeStartTimePercent = 0.6f;

    public override void OnPlayBy(ShakeSource source) => seedByShakesources.AddOrUpdate(
        source, new(new Vector4(Rng.Value, Rng.Value, Rng.Value, Rng.Value) * PerlinNoiseStartRandomRange));

    public override void OnStopBy(ShakeSource source) => seedByShakesources.Remove(source);

    public override Vector3 Sample(float time, ShakeSource source)
    {
        Vector4 seed = seedByShakesources.TryGetValue(source, out StrongBox<Vector4>? box) ? box.Value : default;
        return axisIntensity * new Vector3(Swing(seed.X), Swing(seed.Y), Swing(seed.Z)) * GetFadeScaleAtTime(time);

        float Swing(float start) => 2f * Noise.Perlin(frequency * time + start, seed.W) - 1f;
    }

    /// <summary>The share of the full amplitude, 0..1, this many seconds into the clip.</summary>
    public float GetFadeScaleAtTime(float time)
    {
        float fadeIn = fadeInTime > 0f && time < fadeInTime ? time / fadeInTime : 1f;
        return fadeIn * (1f - Maths.InverseLerp(fadeStartTimePercent, 1f, Normalize(time)));
    }
}
