/*
 * Supplies the vector arithmetic for the base class's moves and keeps the velocity that one
 * damping step hands to the next. The base decides whether a move jumps, snaps or damps, and calls
 * the overrides here to match.
 */
namespace Quillfen.Foundation;

/// <summary>A smoothed vector. Writing one component stops the motion of all three.</summary>
public sealed class SmoothVector3 : SmoothValue<Vector3>
{
    private Vector3 valueChangeVelocity;

    public SmoothVector3()
    {
    }

    public SmoothVector3(
        float followSmoothTime, float inertiaSmoothTime, Vector3 defaultValue, float maxSpeed, float snapThreshold = 0f)
        : base(followSmoothTime, inertiaSmoothTime, defaultValue, maxSpeed, snapThreshold)
    {
    }

    public float X
    {
        get => Value.X;
        set => Value = Value.WithX(value);
    }

    public float Y
    {
        get => Value.Y;
        set => Value = Value.WithY(value);
    }

    public float Z
    {
        get => Value.Z;
        set => Value = Value.WithZ(value);
    }

    /// <summary>Units per second.</summary>
    public Vector3 ValueChangeVelocity
    {
        get => valueChangeVelocity;
        // A later write of the value or of a component zeroes this, so set it last.
        set => valueChangeVelocity = value;
    }

    public static implicit operator Vector3(SmoothVector3 smooth) => smooth.Value;

    protected override void OnValueSet() => valueChangeVelocity = Vector3.Zero;

    /// <summary>
    /// The base stores the result directly, because the setter of Value would zero the velocity
    /// just updated here.
    /// </summary>
    protected override Vector3 SmoothDampTo(
        Vector3 currentValue, Vector3 targetValue, float smoothTime, float deltaTime) =>
        Vector3.SmoothDamp(currentValue, targetValue, ref valueChangeVelocity, smoothTime, MaxSpeed, deltaTime);

    protected override float DistanceToTargetValue(Vector3 targetValue) => Vector3.Distance(Value, targetValue);

    /// <summary>
    /// A snap bypasses the setter of Value, so without this the next damped step would start with
    /// the old motion.
    /// </summary>
    protected override void OnSnapped() => valueChangeVelocity = Vector3.Zero;
}
