namespace Quillfen.Foundation;

/// <summary>Euler angles, smoothed as a rotation. The speed limit and the snap threshold are in degrees.</summary>
public sealed class SmoothRotation : SmoothValue<Vector3>
{
    private Vector3 localAngularVelocity;

    public SmoothRotation()
    {
    }

    public SmoothRotation(
        float followSmoothTime,
        float inertiaSmoothTime,
        Vector3 defaultEulerAngles,
        float maxSpeed,
        float snapThreshold = 0f)
        : base(followSmoothTime, inertiaSmoothTime, defaultEulerAngles, maxSpeed, snapThreshold)
    {
    }

    public Quaternion ValueAsQuaternion
    {
        get => Quaternion.FromEuler(Value);
        set => Value = value.EulerAngles;
    }

    /// <summary>Radians per second, in the rotation's own frame.</summary>
    public Vector3 LocalAngularVelocity
    {
        get => localAngularVelocity;
        set => localAngularVelocity = value;
    }

    public static implicit operator Vector3(SmoothRotation smooth) => smooth.Value;

    public static implicit operator Quaternion(SmoothRotation smooth) => smooth.ValueAsQuaternion;

    public void FollowToTargetValue(Quaternion targetValue) => FollowToTargetValue(targetValue.EulerAngles);

    public void FollowToTargetValue(Quaternion targetValue, float deltaTime) =>
        FollowToTargetValue(targetValue.EulerAngles, deltaTime);

    protected override void OnValueSet() => localAngularVelocity = Vector3.Zero;

    protected override Vector3 SmoothDampTo(
        Vector3 currentValue, Vector3 targetValue, float smoothTime, float deltaTime)
    {
        var (from, to) = (Quaternion.FromEuler(currentValue), Quaternion.FromEuler(targetValue));
        var next = MathAddons.SmoothDampQuaternion(from, to, ref localAngularVelocity, smoothTime, MaxSpeed, deltaTime);
        return next.EulerAngles;
    }

    protected override float DistanceToTargetValue(Vector3 targetValue) =>
        MathAddons.CoarseAngle(ValueAsQuaternion, Quaternion.FromEuler(targetValue));

    protected override void OnSnapped() => localAngularVelocity = Vector3.Zero;
}
