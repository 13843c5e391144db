namespace Quillfen.Foundation;

/// <summary>
/// A value that its owner moves towards a target, step by step: briskly ("follow"), lazily ("inertia") or in between.
/// A smoothing time of 0 jumps to the target and leaves the velocity as it was.
/// </summary>
public abstract class SmoothValue<T> : ISerializationHooks
    where T : struct
{
    private T? current;

    protected SmoothValue()
    {
    }

    protected SmoothValue(
        float followSmoothTime, float inertiaSmoothTime, T defaultValue, float maxSpeed, float snapThreshold = 0f)
    {
        FollowSmoothTime = followSmoothTime;
        InertiaSmoothTime = inertiaSmoothTime;
        DefaultValue = defaultValue;
        MaxSpeed = maxSpeed;
        SnapThreshold = snapThreshold;
        current = defaultValue;
    }

    /// <summary>Seconds.</summary>
    [Authored, Min(0f)] public float FollowSmoothTime { get; set; } = 0.2f;

    /// <summary>Seconds.</summary>
    [Authored, Min(0f)] public float InertiaSmoothTime { get; set; } = 0.5f;

    /// <summary>Units per second. At 0 the value does not set off at all.</summary>
    [Authored, Min(0f)] public float MaxSpeed { get; set; }

    /// <summary>Within this distance a move jumps onto its target; 0 never does.</summary>
    [Authored, Min(0f)] public float SnapThreshold { get; set; }

    [Authored] public T DefaultValue { get; set; }

    /// <summary>The default until something is written. Writing it stops any motion.</summary>
    public T Value
    {
        get => current ??= DefaultValue;
        set
        {
            current = value;
            OnValueSet();
        }
    }

    public void FollowToTargetValue(T targetValue) => FollowToTargetValue(targetValue, Clock.DeltaTime);

    public void FollowToTargetValue(T targetValue, float deltaTime) => Move(targetValue, FollowSmoothTime, deltaTime);

    public void InertiaToValue(T targetValue) => InertiaToValue(targetValue, Clock.DeltaTime);

    public void InertiaToValue(T targetValue, float deltaTime) => Move(targetValue, InertiaSmoothTime, deltaTime);

    public void InertiaToDefaultValue() => InertiaToValue(DefaultValue);

    public void InertiaToDefaultValue(float deltaTime) => InertiaToValue(DefaultValue, deltaTime);

    /// <param name="inertiaOrFollow">Blends the smoothing time: inertia at 0 and below, follow at 1 and above.</param>
    public void InertiaOrFollowToValue(T targetValue, float inertiaOrFollow, float deltaTime) =>
        Move(targetValue, Maths.Lerp(InertiaSmoothTime, FollowSmoothTime, inertiaOrFollow), deltaTime);

    // Data is read into the instance that the owner constructed, whose value would hide the data's default.
    void ISerializationHooks.OnAfterDeserialize() => current = null;

    /// <summary>Runs after every write of <see cref="Value"/>.</summary>
    protected abstract void OnValueSet();

    /// <summary>One damping step. Both times are above 0.</summary>
    protected abstract T SmoothDampTo(T currentValue, T targetValue, float smoothTime, float deltaTime);

    protected abstract float DistanceToTargetValue(T targetValue);

    /// <summary>Runs after a move has jumped onto a target within the snap threshold.</summary>
    protected abstract void OnSnapped();

    private void Move(T targetValue, float smoothTime, float deltaTime)
    {
        if (smoothTime is not > 0f)
            current = targetValue;
        else if (deltaTime > 0f && !TryToSnapTo(targetValue))
            current = SmoothDampTo(Value, targetValue, smoothTime, deltaTime);
    }

    private bool TryToSnapTo(T targetValue)
    {
        if (SnapThreshold is not > 0f || DistanceToTargetValue(targetValue) > SnapThreshold)
            return false;

        current = targetValue;
        OnSnapped();
        return true;
    }
}
