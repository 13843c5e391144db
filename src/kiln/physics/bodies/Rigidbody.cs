namespace Kiln;

/// <summary>
/// Hands its object to the physics simulation, with the colliders on it and below it as its shape. A value that is
/// not finite is refused with a logged error.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
[RunsInEditMode]
public sealed partial class Rigidbody : Scriptling
{
    private const float DefaultMass = 1f;

    [Authored] private float mass = DefaultMass;
    [Authored] private bool useGravity = true;
    [Authored] private bool isKinematic;
    [Authored] private RigidbodyConstraints constraints;
    [Authored] private bool automaticCenterOfMass = true;
    [Authored] private Vector3 centerOfMass;

    // The velocities while the solver does not hold them: when the body is kinematic or not active.
    private Vector3 idleVelocity;
    private Vector3 idleAngularVelocity;

    /// <summary>The share of its velocity that the body loses in a second.</summary>
    [Authored] public float Drag { get; set; }

    /// <summary>The share of its angular velocity that the body loses in a second.</summary>
    [Authored] public float AngularDrag { get; set; }

    /// <summary>In radians per second. It does not limit <see cref="MoveRotation"/>.</summary>
    [Authored] public float MaxAngularVelocity { get; set; } = Physics.DefaultMaxAngularSpeed;

    /// <summary>Above 0.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!AcceptsMass(value))
                return;

            mass = value;
            Simulated?.NoteReshaped();
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            Simulated?.Wake();
        }
    }

    /// <summary>
    /// A kinematic body goes only where it is moved or placed, and nothing stops it. Turning kinematic ends the
    /// body's motion and drops its pending forces.
    /// </summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value == isKinematic)
                return;

            if (value)
                Halt();
            isKinematic = value;
            Simulated?.ApplyFreedom();
            HandOverVelocities();
        }
    }

    /// <summary>They do not bind moves and teleports.</summary>
    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            Simulated?.ApplyFreedom();
        }
    }

    /// <summary>Whether the centre of mass is that of the solid colliders.</summary>
    public bool AutomaticCenterOfMass
    {
        get => automaticCenterOfMass;
        set
        {
            automaticCenterOfMass = value;
            Simulated?.NoteReshaped();
        }
    }

    /// <summary>From the object's origin along its axes, not scaled. Writing it ends the automatic centre.</summary>
    public Vector3 CenterOfMass
    {
        get => Synced?.Center ?? centerOfMass;
        set
        {
            if (PhysicsInput.Accepts(value, "centre of mass", this))
                (centerOfMass, AutomaticCenterOfMass) = (value, false);
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    /// <summary>The true position of the object's origin. Writing it teleports and cancels a pending move.</summary>
    public Vector3 Position
    {
        get => Synced?.Pose.Position ?? Transform.Position;
        set
        {
            if (!PhysicsInput.Accepts(value, "position", this))
                return;

            if (Synced is { } body)
                body.Teleport(value, null);
            else
                Transform.Position = value;
        }
    }

    /// <summary>The true rotation. Writing it teleports and cancels a pending turn.</summary>
    public Quaternion Rotation
    {
        get => Synced?.Pose.Rotation ?? Transform.Rotation;
        set
        {
            if (!PhysicsInput.Accepts(value, "rotation", this))
                return;

            if (Synced is { } body)
                body.Teleport(null, value.Normalized);
            else
                Transform.Rotation = value;
        }
    }

    /// <summary>Of the centre of mass, in units per second. A kinematic body keeps it but stays put.</summary>
    public Vector3 Velocity
    {
        get => Dynamic is { } body ? body.Solid.Velocity : idleVelocity;
        set
        {
            if (!PhysicsInput.Accepts(value, "velocity", this))
                return;

            if (Dynamic is { } body)
                body.Solid.Velocity = value;
            else
                idleVelocity = value;
        }
    }

    /// <summary>A world axis times radians per second. A kinematic body keeps it, but is not turned by it.</summary>
    public Vector3 AngularVelocity
    {
        get => Dynamic is { } body ? body.Solid.AngularVelocity : idleAngularVelocity;
        set
        {
            if (!PhysicsInput.Accepts(value, "angular velocity", this))
                return;

            if (Dynamic is { } body)
                body.Solid.AngularVelocity = value;
            else
                idleAngularVelocity = value;
        }
    }

    /// <summary>Present while the body is active and enabled.</summary>
    internal SimulatedBody? Simulated { get; private set; }

    internal Vector3 ChosenCenterOfMass => centerOfMass;

    private SimulatedBody? Dynamic => isKinematic ? null : Simulated;

    private SimulatedBody? Synced
    {
        get
        {
            if (Simulated is not null)
                PhysicsWorld.Current.Sync();
            return Simulated;
        }
    }

    /// <summary>
    /// Takes the body to a position during the next step, and leaves its velocity as it is. A kinematic body arrives
    /// whatever is in its way; a dynamic one stops at obstacles or scrapes along them. Both push dynamic bodies.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Synced is not { } body)
            Position = position;
        else if (PhysicsInput.Accepts(position, "move", this))
            body.TargetPosition = position;
    }

    /// <summary>Turns the body about its object's origin, as <see cref="MovePosition"/> moves it.</summary>
    public void MoveRotation(Quaternion rotation)
    {
        if (Synced is not { } body)
            Rotation = rotation;
        else if (PhysicsInput.Accepts(rotation, "turn", this))
            body.TargetRotation = rotation.Normalized;
    }

    protected override void OnActivate()
    {
        if (!AcceptsMass(mass))
            mass = DefaultMass;
        if (!PhysicsInput.Accepts(centerOfMass, "centre of mass", this))
            centerOfMass = Vector3.Zero;

        Simulated = new(PhysicsWorld.Current, this);
        HandOverVelocities();
        foreach (var collider in GameObject.GetComponentsInChildren<Collider>())
            collider.Invalidate();
    }

    protected override void OnDeactivate()
    {
        Simulated?.Remove();
        Simulated = null;
        Halt();
    }

    private bool AcceptsMass(float value)
    {
        var isValid = value > 0f && float.IsNormal(value);
        if (!isValid)
            PhysicsInput.Refuse("mass", "is not a number above 0", this);
        return isValid;
    }

    private void Halt()
    {
        (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
        (idleVelocity, idleAngularVelocity, Forces) = (Vector3.Zero, Vector3.Zero, default);
    }

    private void HandOverVelocities() => (Velocity, AngularVelocity) = (idleVelocity, idleAngularVelocity);
}
