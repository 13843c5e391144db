namespace Quillfen.World;

/// <summary>Sets its rigid body's centre of mass at the first frame, and removes itself.</summary>
[Requires<Rigidbody>]
public sealed class ResetCenterOfMass : Scriptling
{
    /// <summary>In the body's space.</summary>
    [Authored, Header("Obsoleted: Please use the body's automatic center of mass")] private Vector3 centerOfMass;

    protected override void OnFirstFrame()
    {
        GetComponent<Rigidbody>()?.CenterOfMass = centerOfMass;
        Destroy();
    }

    protected override void OnDrawGizmosSelected()
    {
        Gizmos.DrawIcon(Transform.Position + Transform.TransformDirection(centerOfMass), "ChosenCenterOfMass");
        if (GetComponent<Rigidbody>() is { } body)
            Gizmos.DrawIcon(body.WorldCenterOfMass, "CenterOfMass");
    }
}
