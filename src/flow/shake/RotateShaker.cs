namespace Quillfen.Flow;

/// <summary>
/// Shakes its object's local angles about those it had at creation, through its rigid body if it has one.
/// </summary>
public sealed class RotateShaker : Shaker
{
    /// <summary>Degrees for an intensity of 1.</summary>
    [Authored] private float intensityToRotation = 0.1f;

    [Authored] private Vector3 defaultEulerAngles;

    private Rigidbody? myRigidbody;

    protected override void OnCreate()
    {
        defaultEulerAngles = Transform.LocalEulerAngles;
        myRigidbody = GetComponent<Rigidbody>();
    }

    protected override void Shake(Vector3 intensity)
    {
        Vector3 angles = defaultEulerAngles + intensity * intensityToRotation;
        if (myRigidbody.IsPresent())
            myRigidbody.MoveRotation(Transform.WorldRotationOf(angles));
        else
            Transform.LocalEulerAngles = angles;
    }
}
