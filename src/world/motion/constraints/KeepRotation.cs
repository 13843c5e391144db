/*
 * Angles read in OnCreate or set by hand stay in targetEulerAngles, which OnAfterFrame writes over
 * whatever turned the object earlier in the frame. isLocal picks the space for both the read and
 * the write, so changing it in between gives the stored angles another meaning.
 */
namespace Quillfen.World;

/// <summary>Puts its object back to one rotation after every frame.</summary>
public sealed class KeepRotation : Scriptling
{
    /// <summary>Keeps the rotation that the object has when it is created.</summary>
    [Authored] private bool getRotationOnAwake = true;

    [Authored, InvisibleByBoolProperty(nameof(getRotationOnAwake))] private Vector3 targetEulerAngles;
    [Authored] private bool isLocal;

    /// <summary>
    /// Setting one axis keeps the other two, and shows at the next OnAfterFrame.
    /// </summary>
    public float TargetEulerAnglesX
    {
        get => targetEulerAngles.X;
        set => targetEulerAngles.X = value;
    }

    public float TargetEulerAnglesY
    {
        get => targetEulerAngles.Y;
        set => targetEulerAngles.Y = value;
    }

    public float TargetEulerAnglesZ
    {
        get => targetEulerAngles.Z;
        set => targetEulerAngles.Z = value;
    }

    protected override void OnCreate()
    {
        // Replaces authored angles, and any set before creation.
        if (getRotationOnAwake)
            targetEulerAngles = isLocal ? Transform.LocalEulerAngles : Transform.EulerAngles;
    }

    protected override void OnAfterFrame()
    {
        if (isLocal)
            Transform.LocalEulerAngles = targetEulerAngles;
        else
            Transform.EulerAngles = targetEulerAngles;
    }
}
