using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Kiln;

/// <summary>A collider's place in the solver: shapes on its rigid body, or on a static one of its own.</summary>
internal sealed class SimulatedCollider
{
    /// <summary>Scales and offsets that differ by less than this differ by rounding only.</summary>
    private const float Rounding = 1e-5f;

    /// <summary>An object scaled below this along any axis is too flat to collide.</summary>
    private const float SmallestScale = 1e-6f;

    /// <summary>Well short of the size at which the solver throws.</summary>
    private const float FarthestReach = 1e6f;

    private readonly PhysicsWorld world;
    private readonly Collider collider;
    private RigidBody? staticBody;
    private Vector3 scale;
    private bool isNoted;
    private bool isStale = true;
    private bool isSolid;
    private bool isRefused;
    private bool isRemoved;

    public SimulatedCollider(PhysicsWorld world, Collider collider)
    {
        (this.world, this.collider) = (world, collider);
        collider.Transform.Moved += OnMoved;
        collider.Transform.HierarchyChanged += Note;
        collider.GameObject.LayerChanged += Invalidate;
        Note();
    }

    public Collider Collider => collider;

    /// <summary>The world box around the shapes; none without any.</summary>
    public Bounds? Bounds
    {
        get
        {
            var all = JBoundingBox.SmallBox;
            foreach (var shape in Shapes)
            {
                shape.CalculateBoundingBox(shape.RigidBody.Orientation, shape.RigidBody.Position, out var box);
                all = JBoundingBox.CreateMerged(all, box);
            }

            return Shapes.Count > 0 ? Kiln.Bounds.FromMinMax(all.Min, all.Max) : null;
        }
    }

    /// <summary>The shapes that are in the solver now.</summary>
    private List<RigidBodyShape> Shapes { get; } = new(1);

    /// <summary>The rigid body that carries the shapes; none for a static collider.</summary>
    public SimulatedBody? Owner { get; private set; }

    /// <summary>Where the collider's object lies on its owner's.</summary>
    private RigidPose Offset { get; set; } = RigidPose.Identity;

    /// <summary>What the collider adds to its owner, about the owner's origin.</summary>
    public MassProperties Mass =>
        isSolid && !collider.IsTrigger && collider.Fit(scale) is { } shape
            ? shape.Mass.Placed(Offset * shape.PoseInCollider)
            : default;

    /// <summary>The shapes' nearest point, which for a point inside is itself; none without any.</summary>
    public Vector3? ClosestPoint(Vector3 point)
    {
        var probe = new CapsuleProbe(point, point, 0f);
        Proximity? nearest = null;
        foreach (var shape in Shapes)
        {
            var near = probe.Measure(IColliderShape.Of(shape), RigidPose.Of(shape.RigidBody));
            if (nearest is null || near.Gap < nearest.Value.Gap)
                nearest = near;
        }

        return nearest?.Gap <= Maths.Tolerance ? point : nearest?.Point;
    }

    /// <summary>Has the shapes built anew at the next sync.</summary>
    public void Invalidate()
    {
        isStale = true;
        Note();
    }

    public void Remove()
    {
        isRemoved = true;
        collider.Transform.Moved -= OnMoved;
        collider.Transform.HierarchyChanged -= Note;
        collider.GameObject.LayerChanged -= Invalidate;
        Leave();
        RemoveStaticBody();
    }

    /// <summary>Lets go of the owner, and looks for one again at the next sync.</summary>
    public void Leave()
    {
        Detach();
        Owner?.Remove(this);
        Owner = null;
        Invalidate();
    }

    public void FollowComponent()
    {
        isNoted = false;
        if (isRemoved)
            return;

        var owner = collider.AttachedRigidbody?.Simulated;
        var pose = collider.WorldPose;
        var offset = owner is null ? RigidPose.Identity : OffsetWithin(owner.Component.Transform);
        var newScale = collider.Transform.LossyScale;
        var isFinite = pose.IsFinite && newScale.HasFiniteLength;
        if (isStale || !isSolid || !isFinite || owner != Owner || !IsPlacedAt(offset, newScale))
        {
            Detach();
            Owner?.Remove(this);
            (Owner, Offset, scale, isStale) = (owner, offset, newScale, false);
            isSolid = Validate(isFinite) && !Vector3.LessThanAny(Vector3.Abs(scale), new(SmallestScale));
            Enter(pose);
        }
        else if (staticBody is not null && pose != RigidPose.Of(staticBody))
        {
            staticBody.Teleport(pose);
            WakeNeighbours();
        }
    }

    /// <summary>Puts the shapes on a body whose solver's frame lies at a point of the owner's object.</summary>
    public void Attach(RigidBody body, Vector3 center)
    {
        if (!isSolid)
            return;

        collider.Build(scale, Offset with { Position = Offset.Position - center }, Shapes);
        var facts = world.Rules.FactsOf(collider, body);
        foreach (var shape in Shapes)
        {
            IColliderShape.Of(shape).Touch = facts;
            world.Shapes.Add(shape.ShapeId, shape);
            body.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
    }

    public void Detach()
    {
        if (Shapes is [var only])
            only.RigidBody.RemoveShape(only, MassInertiaUpdateMode.Preserve);
        else if (Shapes is [var first, ..])
            first.RigidBody.RemoveShapes(Shapes, MassInertiaUpdateMode.Preserve);

        foreach (var shape in Shapes)
            world.Shapes.Remove(shape.ShapeId);
        Shapes.Clear();
    }

    private void Enter(in RigidPose pose)
    {
        Owner?.Add(this);
        if (Owner is not null || !isSolid)
        {
            RemoveStaticBody();
            return;
        }

        staticBody ??= world.Solver.CreateBody(MotionType.Static);
        staticBody.Teleport(pose);
        Attach(staticBody, Vector3.Zero);
        WakeNeighbours();
    }

    private bool Validate(bool isFinite)
    {
        var wasRefused = isRefused;
        string? fault = !isFinite ? "has a pose that is not finite"
            : !collider.HasValidSize ? "has no size"
            : collider.Reach * scale.Length() > FarthestReach ? "is too large"
            : null;
        isRefused = fault is not null;
        if (fault is not null && !wasRefused && Application.IsPlaying)
            PhysicsInput.Refuse("collider", fault, collider);
        return !isRefused;
    }

    private bool IsPlacedAt(in RigidPose offset, Vector3 newScale) =>
        offset.Rotation == Offset.Rotation
        && offset.Position.IsNear(Offset.Position, Rounding)
        && newScale.IsNear(scale, Rounding * scale.Length());

    // Composed from local values, which stay exactly the same wherever the body goes.
    private RigidPose OffsetWithin(Transform root)
    {
        var offset = RigidPose.Identity;
        for (var node = collider.Transform; node != root && node is not null; node = node.Parent)
        {
            var scaled = offset with { Position = offset.Position * node.LocalScale };
            offset = new RigidPose(node.LocalPosition, node.LocalRotation) * scaled;
        }

        return offset with { Position = offset.Position * root.LossyScale };
    }

    private void WakeNeighbours()
    {
        if (collider.IsTrigger)
            return;

        foreach (var shape in Shapes)
            world.WakeAround(shape);
    }

    private void RemoveStaticBody()
    {
        if (staticBody is not null)
            world.Solver.Remove(staticBody);
        staticBody = null;
    }

    private void OnMoved()
    {
        if (Owner is null || !world.IsShowingPoses)
            Note();
        else if (collider.Transform != Owner.Component.Transform)
            world.NoteDragged(collider.Transform);
    }

    private void Note()
    {
        if (!isNoted && !isRemoved)
            world.NoteChanged(this);
        isNoted = true;
    }
}
