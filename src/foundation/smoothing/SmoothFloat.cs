namespace Quillfen.Foundation;

/// <summary>A smoothed number or angle.</summary>
public sealed class SmoothFloat : SmoothValue<float>
{
    [Authored] private ValueType valueType;

    private float valueChangeVelocity;

    public SmoothFloat()
    {
    }

    public SmoothFloat(
        float followSmoothTime,
        float inertiaSmoothTime,
        float defaultValue,
        float maxSpeed,
        float snapThreshold = 0f,
        ValueType valueType = ValueType.Number)
        : base(followSmoothTime, inertiaSmoothTime, defaultValue, maxSpeed, snapThreshold) =>
        this.valueType = valueType;

    public enum ValueType
    {
        Number,

        /// <summary>Turns the short way and is never wrapped: from 350 towards 10 it rises to 370.</summary>
        AngleInDegrees,
    }

    public static implicit operator float(SmoothFloat smooth) => smooth.Value;

    protected override void OnValueSet() => valueChangeVelocity = 0f;

    protected override float SmoothDampTo(float currentValue, float targetValue, float smoothTime, float deltaTime) =>
        valueType switch
        {
            ValueType.Number =>
                Maths.SmoothDamp(currentValue, targetValue, ref valueChangeVelocity, smoothTime, MaxSpeed, deltaTime),
            ValueType.AngleInDegrees => Maths.SmoothDampAngle(
                currentValue, targetValue, ref valueChangeVelocity, smoothTime, MaxSpeed, deltaTime),
            _ => targetValue,
        };

    protected override float DistanceToTargetValue(float targetValue) => MathF.Abs(Value - targetValue);

    protected override void OnSnapped() => valueChangeVelocity = 0f;
}
