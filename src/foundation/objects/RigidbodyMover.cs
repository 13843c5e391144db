namespace Quillfen.Foundation;

/// <summary>
/// Takes a rigid body to a pose within exactly one physics step. A free body gets the velocity that carries it there,
/// and loses it again after the step.
/// </summary>
[Requires<Rigidbody>]
public sealed class RigidbodyMover : Scriptling
{
    private bool movedLastFrame;

    public Rigidbody MyRigidbody =>
        GetComponent<Rigidbody>() ?? throw new InvalidOperationException($"{this} has lost its rigid body.");

    /// <summary>The body's position. Writing it is a jump, not a move.</summary>
    public Vector3 Position
    {
        get => MyRigidbody.Position;
        set => MyRigidbody.Position = value;
    }

    /// <summary>The body's rotation. Writing it is a jump, not a move.</summary>
    public Quaternion Rotation
    {
        get => MyRigidbody.Rotation;
        set => MyRigidbody.Rotation = value;
    }

    /// <summary>The last move asked for; zero again after a frame without any.</summary>
    public Vector3 LastMoveDeltaPosition { get; private set; }

    /// <summary>The last turn asked for, in the body's frame; the identity again after a frame without any.</summary>
    public Quaternion LastMoveDeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>World-space radians per second of a free body's last turn. It is never cleared.</summary>
    public Vector3 LastMoveAngularVelocity { get; private set; }

    public Vector3 LastMoveVelocity => LastMoveDeltaPosition / Clock.PhysicsStep;

    private bool HasFreeBody => GetComponent<Rigidbody>() is { IsKinematic: false };

    public void MovePosition(Vector3 position)
    {
        var body = MyRigidbody;
        LastMoveDeltaPosition = position - body.Position;
        if (body.IsKinematic)
            body.MovePosition(position);
        else
            body.Velocity = LastMoveVelocity;
        movedLastFrame = true;
    }

    public void MoveRotation(Quaternion rotation)
    {
        var body = MyRigidbody;
        LastMoveDeltaRotation = MathAddons.QuaternionFromToRotation(body.Rotation, rotation);
        if (body.IsKinematic)
        {
            body.MoveRotation(rotation);
        }
        else
        {
            LastMoveAngularVelocity = MathAddons.GetAngularVelocityFromTo(body.Rotation, rotation, Clock.PhysicsStep);
            body.AngularVelocity = LastMoveAngularVelocity;
        }

        movedLastFrame = true;
    }

    /// <summary>The velocity that the last move gave to a point riding on the body.</summary>
    public Vector3 GetLastMovePointVelocity(Vector3 worldPoint) =>
        LastMoveVelocity + Vector3.Cross(LastMoveAngularVelocity, worldPoint - Position);

    protected override void OnActivate()
    {
        if (HasFreeBody)
            StartRoutine(LateFixedUpdates(), nameof(LateFixedUpdates));
    }

    protected override void OnAfterFrame()
    {
        if (!movedLastFrame)
            (LastMoveDeltaPosition, LastMoveDeltaRotation) = (Vector3.Zero, Quaternion.Identity);
        movedLastFrame = false;
    }

    protected override void OnDeactivate()
    {
        if (HasFreeBody)
            StopRoutine(nameof(LateFixedUpdates));
    }

    private IEnumerator<Wait> LateFixedUpdates()
    {
        while (true)
        {
            yield return Wait.PhysicsStep;
            if (GetComponent<Rigidbody>() is { } body)
                (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
    }
}
