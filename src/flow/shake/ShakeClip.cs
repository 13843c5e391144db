namespace Quillfen.Flow;

/// <summary>A shake over time. One clip serves any number of sources at once.</summary>
public abstract class ShakeClip : Assetform
{
    /// <summary>Seconds.</summary>
    [Authored] public float Length { get; set; } = 0.5f;

    public virtual void OnPlayBy(ShakeSource source) { }

    public virtual void OnStopBy(ShakeSource source) { }

    /// <summary>The intensity, without unit, that the source has this many seconds into the clip.</summary>
    public abstract Vector3 Sample(float time, ShakeSource source);

    /// <summary>The time as 0..1 of the length. A clip of no length is always at its end.</summary>
    protected float Normalize(float time) => Length > 0f ? Maths.Clamp01(time / Length) : 1f;
}
