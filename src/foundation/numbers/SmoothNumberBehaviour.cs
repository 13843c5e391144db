namespace Quillfen.Foundation;

/// <summary>
/// A number whose written value is only a target: the value that is read follows it by smooth damping.
/// </summary>
public class SmoothNumberBehaviour : NumberBehaviour
{
    [Authored] private float minValue;
    [Authored] private float maxValue = 1f;
    [Authored] private float currentValue;

    /// <summary>Seconds.</summary>
    public float smoothTime = 0.1f;

    /// <summary>Units per second.</summary>
    public float maxSpeed = 1f;

    /// <summary>Nearer to the target than this, the value jumps onto it. 0 never snaps.</summary>
    public float snapThreshold = 0.01f;

    private float? targetValue;
    private float currentVelocity;

    /// <summary>Bounds only later targets: a write moves nothing.</summary>
    public override float MaxValueAsFloat
    {
        get => maxValue;
        set => maxValue = value;
    }

    /// <inheritdoc cref="MaxValueAsFloat"/>
    public override float MinValueAsFloat
    {
        get => minValue;
        set => minValue = value;
    }

    /// <summary>Reads the shown value and writes the target. The change event follows the shown value.</summary>
    public override float ValueAsFloat
    {
        get => currentValue;
        set => targetValue = Maths.Clamp(value, minValue, maxValue);
    }

    private float TargetValue => targetValue ?? currentValue;

    private float CurrentValue
    {
        set
        {
            if (value.Equals(currentValue))
                return;

            float amount = value - currentValue;
            currentValue = value;
            OnValueAsFloatChanged(amount);
        }
    }

    public void SetValueInstantly(float value)
    {
        ValueAsFloat = value;
        FollowInstantly();
    }

    public void FollowInstantly()
    {
        CurrentValue = TargetValue;
        currentVelocity = 0f;
    }

    protected override void OnActivate() => FollowInstantly();

    protected override void OnFrame()
    {
        float next = Maths.SmoothDamp(
            currentValue, TargetValue, ref currentVelocity, smoothTime, maxSpeed, Clock.DeltaTime);
        if (MathF.Abs(next - TargetValue) < MathF.Abs(snapThreshold))
            FollowInstantly();
        else
            CurrentValue = next;
    }
}
