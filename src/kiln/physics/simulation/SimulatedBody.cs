using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>
/// An active rigid body's place in the solver. The solver moves centres of mass; <see cref="Pose"/> is the pose of
/// the body's object.
/// </summary>
internal sealed partial class SimulatedBody
{
    private readonly PhysicsWorld world;

    /// <summary>The component's, held here as the poses are written to it in every step and frame.</summary>
    private readonly Transform transform;
    private RigidPose previousPose;
    private RigidPose? kinematicTarget;
    private bool needsReshape;
    private bool isRemoved;
    private bool hasContactHooks;

    /// <summary>The component's flag as last applied, which the walk after every step reads here.</summary>
    private bool isKinematic;
    private int componentsSeen = -1;

    public SimulatedBody(PhysicsWorld world, Rigidbody component)
    {
        (this.world, Component, transform) = (world, component, component.Transform);
        Solid = world.Solver.CreateBody(MotionType.Dynamic);
        Solid.Tag = this;
        ApplyFreedom();
        Watch();
        world.Add(this);
        NoteReshaped();
    }

    public Rigidbody Component { get; }

    public bool IsRemoved => isRemoved;

    public RigidBody Solid { get; }

    public List<SimulatedCollider> Colliders { get; } = new(1);

    /// <summary>The true pose, as of the last step or teleport.</summary>
    public RigidPose Pose { get; private set; } = RigidPose.Identity;

    /// <summary>The centre of mass, from the object's origin along its axes.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>Whether the body is dynamic and was given a move for the present step.</summary>
    public bool IsMoved { get; private set; }

    public Vector3? TargetPosition { get; set; }

    /// <summary>Whether a script of the body's object hears of contacts: asked at every substep, so kept.</summary>
    public bool HasContactHooks
    {
        get
        {
            var gameObject = Component.GameObject;
            if (componentsSeen != gameObject.ComponentChanges)
            {
                (componentsSeen, hasContactHooks) = (gameObject.ComponentChanges, false);
                foreach (var component in gameObject.ComponentList)
                    hasContactHooks |= component is Scriptling script && script.Kind.Has(Hooks.Contact);
            }

            return hasContactHooks;
        }
    }

    public Quaternion? TargetRotation { get; set; }

    public void Add(SimulatedCollider collider)
    {
        Colliders.Add(collider);
        NoteReshaped();
    }

    public void Remove(SimulatedCollider collider)
    {
        Colliders.Remove(collider);
        NoteReshaped();
    }

    public void Remove()
    {
        Unwatch();
        isRemoved = true;
        while (Colliders is [.., var last])
            last.Leave();
        world.Solver.Remove(Solid);
        world.NoteRemoved();
    }

    public void Wake() => Solid.SetActivationState(true);

    /// <summary>Takes over the component's kinematic flag and constraints.</summary>
    public void ApplyFreedom()
    {
        // A kinematic body goes wherever it is moved.
        isKinematic = Component.IsKinematic;
        var frozen = isKinematic ? RigidbodyConstraints.None : Component.Constraints;
        Solid.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Solid.AllowedMotion = Free(RigidbodyConstraints.FreezePositionX, MotionAxes.LinearX)
            | Free(RigidbodyConstraints.FreezePositionY, MotionAxes.LinearY)
            | Free(RigidbodyConstraints.FreezePositionZ, MotionAxes.LinearZ)
            | Free(RigidbodyConstraints.FreezeRotationX, MotionAxes.AngularX)
            | Free(RigidbodyConstraints.FreezeRotationY, MotionAxes.AngularY)
            | Free(RigidbodyConstraints.FreezeRotationZ, MotionAxes.AngularZ);
        NoteReshaped();
        world.NoteHierarchyChange();

        MotionAxes Free(RigidbodyConstraints constraint, MotionAxes axis) =>
            (frozen & constraint) == 0 ? axis : MotionAxes.None;
    }

    public void NoteReshaped()
    {
        if (!needsReshape)
            world.NoteReshaped(this);
        needsReshape = true;
    }

    /// <summary>Works out the centre of mass and the inertia, and lays the colliders' shapes around it.</summary>
    public void Reshape()
    {
        needsReshape = false;
        if (isRemoved)
            return;

        MassProperties total = default;
        foreach (var collider in Colliders)
        {
            collider.Detach();
            total += collider.Mass;
        }

        // A body without solid colliders turns like a ball whose inertia equals its mass.
        var mass = Component.Mass;
        var inertia = total.Volume > 0f ? total.InertiaAboutCenter * (1f / total.Volume) : JSymmetricMatrix.Identity;
        if (!JSymmetricMatrix.Inverse(inertia, out var inverseInertia))
            inverseInertia = JSymmetricMatrix.Identity;

        Center = Component.AutomaticCenterOfMass ? total.Center : Component.ChosenCenterOfMass;
        Solid.SetMassInertia(inverseInertia * (1f / mass), 1f / mass, setAsInverse: true);
        Solid.Teleport(Pose.At(Center));
        foreach (var collider in Colliders)
            collider.Attach(Solid, Center);
    }

    public void BeginStep(float duration)
    {
        (previousPose, IsMoved) = (Pose, false);
        if (TargetPosition is not null || TargetRotation is not null)
            BeginMove(new(TargetPosition ?? Pose.Position, TargetRotation ?? Pose.Rotation), duration);
        if (!Component.IsKinematic)
            Accelerate(duration);
    }

    public void EndStep()
    {
        ref var data = ref Solid.Data;
        if (kinematicTarget is { } target)
        {
            var solved = target.At(Center);
            (data.Position, data.Orientation) = (solved.Position, solved.Rotation);
            (data.Velocity, data.AngularVelocity) = (JVector.Zero, JVector.Zero);
            (Pose, kinematicTarget) = (target, null);
        }
        else if (data.IsActive && !isKinematic)
        {
            Pose = RigidPose.Of(Solid).At(-Center);
        }
    }

    private void BeginMove(in RigidPose target, float duration)
    {
        (TargetPosition, TargetRotation) = (null, null);

        // Also for a move to where it is: the solver finds no new contacts in the step that wakes a body.
        Wake();
        if (Component.IsKinematic)
        {
            // Going there by velocity lets the body push and carry others on its way.
            kinematicTarget = target;
            Solid.Velocity = (target.TransformPoint(Center) - Pose.TransformPoint(Center)) / duration;
            Solid.AngularVelocity = Pose.TurnTo(target.Rotation) / duration;
            return;
        }

        (Pose, IsMoved) = (world.Moves.Resolve(this, target, duration), true);
        if (Pose != previousPose)
            Solid.Shift(Pose.At(Center));
    }

    private void Accelerate(float duration)
    {
        if (!Component.Forces.IsEmpty)
            Component.Forces.ApplyTo(Solid);

        ref var data = ref Solid.Data;
        var spin = (Vector3)data.AngularVelocity * Retained(Component.AngularDrag);
        data.AngularVelocity = spin.ClampLength(MathF.Max(0f, Component.MaxAngularVelocity));
        data.Velocity *= Retained(Component.Drag);

        // A sleeper that has lost its contacts to a teleport would sink for the one step that it takes to wake.
        if (Component.UseGravity && (data.IsActive || Solid.Contacts.Count == 0))
            data.DeltaVelocity = world.Gravity * (Vector3)data.InverseMassVector * (Solid.Mass * duration);

        float Retained(float drag) => drag > 0f ? MathF.Max(0f, 1f - drag * duration) : 1f;
    }
}
