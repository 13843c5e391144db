namespace Quillfen.Foundation;

/// <summary>A choice of one of the six directions along the axes.</summary>
public sealed class Vector3Axis(Vector3Axis.AxisTypes axis)
{
    public Vector3Axis() : this(AxisTypes.X)
    {
    }

    public enum AxisTypes
    {
        X,
        Y,
        Z,
    }

    [Authored] public AxisTypes Axis { get; set; } = axis;

    [Authored] public bool Invert { get; set; }

    public Vector3 AxisVector => Axis switch
    {
        AxisTypes.X => Invert ? Vector3.Left : Vector3.Right,
        AxisTypes.Y => Invert ? Vector3.Down : Vector3.Up,
        _ => Invert ? Vector3.Back : Vector3.Forward,
    };

    /// <summary>One component of the vector; 0 for an unknown axis.</summary>
    public static float GetAxisValue(Vector3 vector, AxisTypes axis, bool invert = false)
    {
        float value = IsKnown(axis) ? vector[(int)axis] : 0f;
        return invert ? -value : value;
    }

    /// <summary>Replaces one component of the vector; an unknown axis changes nothing.</summary>
    public static void SetAxisValue(ref Vector3 vector, AxisTypes axis, float value)
    {
        if (IsKnown(axis))
            vector[(int)axis] = value;
    }

    /// <summary>The transform's own axis as a world direction; the world's axis without a transform.</summary>
    public Vector3 GetAxisVectorFrom(Transform? transform) =>
        transform.IsPresent() ? transform.Rotation * AxisVector : AxisVector;

    public float GetAxisValue(Vector3 vector) => GetAxisValue(vector, Axis, Invert);

    private static bool IsKnown(AxisTypes axis) => axis is >= AxisTypes.X and <= AxisTypes.Z;
}
