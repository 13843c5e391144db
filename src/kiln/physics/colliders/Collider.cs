using Jitter2.Collision.Shapes;

namespace Kiln;

/// <summary>
/// A solid shape on an object, which follows its transform's pose and scale. It belongs to the nearest rigid body on
/// its object or above it, and is static without one. A collider of no size, or of hundreds of kilometres, is
/// refused with a logged error; one whose object is scaled to nothing just takes no part.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine)]
[RunsInEditMode]
public abstract class Collider : Scriptling
{
    private SimulatedCollider? simulated;
    private HashSet<Collider>? ignored;

    private protected Collider()
    {
    }

    /// <summary>A trigger stops nothing and reports no contacts, but queries find it.</summary>
    [Authored] public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>Without one the surface has the friction and bounce of a new material.</summary>
    [Authored] public PhysicMaterial? Material { get; set => Change(ref field, value); }

    /// <summary>The nearest active body on the collider's object or above it.</summary>
    public virtual Rigidbody? AttachedRigidbody
    {
        get
        {
            for (var node = IsDestroyed ? null : Transform; node is not null; node = node.Parent)
            {
                if (node.GameObject.GetComponent<Rigidbody>() is { Simulated: not null } body)
                    return body;
            }

            return null;
        }
    }

    /// <summary>The world box around the collider; of no size, at its object, while it takes no part.</summary>
    public Bounds Bounds => Synced?.Bounds ?? new(Transform.Position, Vector3.Zero);

    /// <summary>Where the collider's frame lies in the world.</summary>
    internal virtual RigidPose WorldPose => RigidPose.Of(Transform);

    /// <summary>Whether the collider's own measures, before scale, are finite and enclose something.</summary>
    internal abstract bool HasValidSize { get; }

    /// <summary>A distance from its object, before scale, that the collider does not extend beyond.</summary>
    internal abstract float Reach { get; }

    private SimulatedCollider? Synced
    {
        get
        {
            if (simulated is not null)
                PhysicsWorld.Current.Sync();
            return simulated;
        }
    }

    /// <summary>
    /// The collider's nearest point, in world space. A point inside gives itself, and so does any point while the
    /// collider takes no part. A triangle mesh has no inside.
    /// </summary>
    public Vector3 ClosestPoint(Vector3 point) => Synced?.ClosestPoint(point) ?? point;

    /// <summary>Sizes the collider's convex shape for a scale; none when the collider is not a single solid.</summary>
    internal abstract ConvexShape? Fit(Vector3 scale);

    /// <summary>Adds the collider's shapes, laid at a pose in the solver's frame of their body.</summary>
    internal virtual void Build(Vector3 scale, in RigidPose pose, List<RigidBodyShape> shapes)
    {
        if (Fit(scale) is not { } shape)
            return;

        shape.Place(pose);
        shapes.Add(shape);
    }

    internal void Invalidate() => simulated?.Invalidate();

    internal bool Ignores(Collider other) => ignored is not null && ignored.Contains(other);

    internal bool IgnoresSome => ignored is { Count: > 0 };

    internal void SetIgnored(Collider other, bool ignore)
    {
        ignored ??= [];
        if (ignore ? ignored.Add(other) : ignored.Remove(other))
            Invalidate();
    }

    protected override void OnActivate() => simulated = new(PhysicsWorld.Current, this);

    protected override void OnDeactivate()
    {
        simulated?.Remove();
        simulated = null;
    }

    protected override void OnEdited() => Invalidate();

    protected override void OnDestroy()
    {
        if (ignored is null)
            return;

        foreach (var other in ignored)
            other.ignored?.Remove(this);
    }

    private protected static bool IsLength(float value) => value != 0f && float.IsFinite(value);

    /// <summary>Stores a value that the collider's shapes or contacts depend on.</summary>
    private protected void Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
            return;

        storage = value;
        Invalidate();
    }
}
