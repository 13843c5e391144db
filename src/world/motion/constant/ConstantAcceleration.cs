namespace Quillfen.World;

/// <summary>Accelerates its rigid body in every physics step, whatever its mass and inertia.</summary>
[Requires<Rigidbody>]
public sealed class ConstantAcceleration : Scriptling
{
    /// <summary>Units per second squared, in world space.</summary>
    [Authored] public Vector3 Acceleration { get; set; }

    /// <summary>Units per second squared, along the body's axes.</summary>
    [Authored] public Vector3 RelativeAcceleration { get; set; }

    /// <summary>Radians per second squared, in world space.</summary>
    [Authored] public Vector3 Torque { get; set; }

    /// <summary>Radians per second squared, about the body's axes.</summary>
    [Authored] public Vector3 RelativeTorque { get; set; }

    /// <summary>Fixes the relative acceleration in the world, as the object is turned and scaled now.</summary>
    public void RelativeToWorldAcceleration()
    {
        Acceleration += Transform.TransformVector(RelativeAcceleration);
        RelativeAcceleration = Vector3.Zero;
    }

    /// <summary>Fixes the relative torque in the world, as the object is turned and scaled now.</summary>
    public void RelativeToWorldTorque()
    {
        Torque += Transform.TransformVector(RelativeTorque);
        RelativeTorque = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (GetComponent<Rigidbody>() is not { } body)
            return;

        if (!Acceleration.IsNear(Vector3.Zero))
            body.AddForce(Acceleration, ForceMode.Acceleration);
        if (!RelativeAcceleration.IsNear(Vector3.Zero))
            body.AddRelativeForce(RelativeAcceleration, ForceMode.Acceleration);
        if (!Torque.IsNear(Vector3.Zero))
            body.AddTorque(Torque, ForceMode.Acceleration);
        if (!RelativeTorque.IsNear(Vector3.Zero))
            body.AddRelativeTorque(RelativeTorque, ForceMode.Acceleration);
    }
}
