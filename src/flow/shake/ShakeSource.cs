namespace Quillfen.Flow;

/// <summary>
/// Plays a <see cref="ShakeClip"/> for sensors to pick up. Deactivation pauses it rather than stops it.
/// </summary>
public sealed class ShakeSource : Scriptling
{
    private static readonly PerRun<List<ShakeSource>> Globals = new(() => []);
    private static readonly Color GizmoColor = new(1f, 0.5f, 0.5f);

    [Authored] private ShakeClip? shakeClip;

    /// <summary>Plays at every activation.</summary>
    [Authored] private bool playOnAwake = true;

    [Authored] private bool loop;

    [Authored] public float IntensityScale { get; set; } = 1f;

    /// <summary>A play lasts the clip's length times this.</summary>
    [Authored] public float LengthScale { get; set; } = 1f;

    [Authored] private bool ignoreTimeScale;

    /// <summary>Any sensor that lists the channel hears a global source.</summary>
    [Authored] private bool isGlobal = true;

    [Authored, VisibleByBoolProperty(nameof(isGlobal))]
    public ShakeChannel? Channel { get; private set; }

    /// <summary>Weakens with distance, and comes from a side.</summary>
    [Authored] private bool is3D = true;

    [VisibleByBoolProperty(nameof(is3D))]
    [Authored] private Settings3D settings3D = new();

    /// <summary>Seconds into the clip.</summary>
    public float PlayTime { get; private set; }

    /// <summary>This frame's output, before distance.</summary>
    public Vector3 ShakeIntensity { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// The inverse of <see cref="LengthScale"/>, with the largest float standing for the inverse of 0.
    /// </summary>
    public float SpeedScale
    {
        get => Invert(LengthScale);
        set => LengthScale = Invert(value);
    }

    /// <summary>The active global sources, in order of activation.</summary>
    internal static List<ShakeSource> GlobalInstances => Globals.Value;

    internal static Vector2 Centered => new(0.5f);

    /// <summary>Goes on from the current play time. Does nothing without a clip.</summary>
    [ContextCommand("Play")]
    public void Play()
    {
        if (shakeClip.IsMissing())
            return;

        IsPlaying = true;
        shakeClip.OnPlayBy(this);
    }

    /// <summary>Falls silent and rewinds.</summary>
    [ContextCommand("Stop")]
    public void Stop()
    {
        (PlayTime, IsPlaying, ShakeIntensity) = (0f, false, Vector3.Zero);
        shakeClip.OrNull()?.OnStopBy(this);
    }

    [ContextCommand("Stop & Play")]
    public void StopAndPlay()
    {
        Stop();
        Play();
    }

    [ContextCommand("Play Instance")]
    public void PlayInstance() => PlayInstance(shakeClip);

    public void PlayInstance(ShakeClip? shakeClip) => PlayInstance(shakeClip, IntensityScale, SpeedScale);

    /// <summary>
    /// Plays a clip once on a temporary global source beside this one, so that plays overlap. Sensors that list their
    /// targets do not hear it.
    /// </summary>
    public void PlayInstance(ShakeClip? shakeClip, float intensityScale, float speedScale)
    {
        if (shakeClip.IsMissing())
            return;

        ShakeSource instance = GameObject.AddComponent<ShakeSource>();
        instance.shakeClip = shakeClip;
        instance.playOnAwake = false;
        instance.IntensityScale = intensityScale;
        instance.SpeedScale = speedScale;
        instance.Channel = Channel;
        instance.is3D = is3D;
        instance.settings3D = settings3D with { };
        instance.Play();
        instance.Destroy(shakeClip.Length * instance.LengthScale);
    }

    /// <summary>1 up to the near distance, falling linearly to 0 at the far one.</summary>
    public float GetShakeDistanceScaleAtPosition(Vector3 position)
    {
        if (!is3D)
            return 1f;

        float distance = Vector3.Distance(Transform.Position, position);
        if (distance > settings3D.MaxDistance)
            return 0f;

        return distance <= settings3D.MinDistance
            ? 1f
            : Maths.InverseLerp(settings3D.MaxDistance, settings3D.MinDistance, distance);
    }

    public Vector3 GetShakeIntensityAtPosition(Vector3 position) =>
        ShakeIntensity * GetShakeDistanceScaleAtPosition(position);

    /// <summary>
    /// The left and right weights, which add up to 1. The split is full only once the source lies as far to the side
    /// as its far distance.
    /// </summary>
    public Vector2 GetStereoBlendAt(Transform targetTransform)
    {
        if (!is3D || settings3D.MaxDistance == 0f)
            return Centered;

        Vector3 offset = targetTransform.InverseTransformPoint(Transform.Position).WithY(0f);
        float separation = Maths.Clamp01(MathF.Abs(offset.X) / settings3D.MaxDistance);
        float left = 0.5f - 0.5f * offset.Normalized.X * separation;
        return new Vector2(left, 1f - left);
    }

    protected override void OnActivate()
    {
        if (isGlobal)
            GlobalInstances.Add(this);
        if (playOnAwake)
            Play();
    }

    protected override void OnDeactivate() => GlobalInstances.Remove(this);

    protected override void OnFrame()
    {
        if (shakeClip.IsMissing())
            Stop();
        else if (IsPlaying)
            Advance(shakeClip);
    }

    protected override void OnDrawGizmosSelected()
    {
        if (!is3D)
            return;

        Gizmos.Color = GizmoColor;
        Gizmos.DrawSphere(Transform.Position, settings3D.MinDistance, wire: true);
        Gizmos.DrawSphere(Transform.Position, settings3D.MaxDistance, wire: true);
    }

    private static float Invert(float value) => value == 0f ? float.MaxValue : 1f / value;

    private void Advance(ShakeClip clip)
    {
        float length = MathF.Max(clip.Length, 0f);
        if (length == 0f || LengthScale == 0f)
        {
            PlayTime = length;
        }
        else
        {
            float time = PlayTime + Clock.Delta(ignoreTimeScale) / LengthScale;
            PlayTime = loop ? time % length : Maths.Clamp(time, 0f, length);
        }

        ShakeIntensity = clip.Sample(PlayTime, this) * IntensityScale;
        if (!loop && PlayTime == length)
            Stop();
    }

    /// <summary>The distances between which a shake fades away.</summary>
    public sealed record Settings3D
    {
        [Authored] public float MinDistance { get; set; } = 5f;

        [Authored] public float MaxDistance { get; set; } = 20f;
    }
}
