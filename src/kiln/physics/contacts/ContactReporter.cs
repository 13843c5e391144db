using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Kiln;

/// <summary>Gathers a step's contacts inside the solver, and reports them once the scene may be changed.</summary>
internal sealed class ContactReporter(PhysicsWorld world)
{
    /// <summary>The solver keeps a contact until its surfaces are this far apart.</summary>
    private const float TouchGap = 0.002f;

    private readonly List<(Rigidbody Body, Contact Contact)> reports = [];
    private readonly List<ContactPoint> points = [];
    private readonly List<ContactPoint> ungrouped = [];

    /// <summary>Whether the last step found contacts to report.</summary>
    public bool HasReports => reports.Count > 0;

    /// <summary>Gathers the contacts of the bodies whose objects hear of them.</summary>
    public void Collect(List<SimulatedBody> listeners)
    {
        reports.Clear();
        points.Clear();
        foreach (var body in listeners)
        {
            if (body.Solid.Contacts.Count == 0)
                continue;

            foreach (var arbiter in body.Solid.Contacts)
                AddPoints(arbiter, isFirst: arbiter.Body1 == body.Solid);
            while (ungrouped.Count > 0)
                reports.Add((body.Component, TakePair()));
        }
    }

    public void Deliver()
    {
        foreach (var (body, contact) in reports)
        {
            // An earlier handler may have removed either side.
            if (body.IsActiveAndEnabled && contact.ThisCollider.IsActiveAndEnabled
                && contact.OtherCollider.IsActiveAndEnabled)
                body.GameObject.Notify<Scriptling, Contact>(contact, static (script, it) => script.RunContact(it));
        }
    }

    // The solver's own points are a cache that it reshuffles from step to step. The corners of the touching patch
    // depend on the poses alone, so they stand still while the bodies do.
    private void AddPoints(Arbiter arbiter, bool isFirst)
    {
        ref var data = ref arbiter.Handle.Data;
        if (FindDeepest(arbiter) is not var (onFirst, onSecond, normal))
            return;

        var (first, second) = (world.Shapes[data.Key.Key1], world.Shapes[data.Key.Key2]);
        var (seedA, seedB) = (onFirst + normal * TouchGap, onSecond - normal * TouchGap);
        var patch = default(CollisionManifold);
        patch.BuildManifold(first, second, seedA, seedB, normal);

        // A patch of few corners is padded with the point that it was grown from, which may lie anywhere in it.
        var count = patch.Count;
        if (count > 1 && IsSeed(patch.ManifoldA[^1], seedA) && IsSeed(patch.ManifoldB[^1], seedB))
            count--;

        var (own, other) = isFirst ? (first, second) : (second, first);
        for (var i = 0; i < count; i++)
        {
            var middle = (Vector3)(patch.ManifoldA[i] + patch.ManifoldB[i]) / 2f;
            ungrouped.Add(new(middle, isFirst ? -normal : normal, ColliderOf(own), ColliderOf(other)));
        }

        static bool IsSeed(Vector3 point, Vector3 seed) => point.IsNear(seed, TouchGap / 4f);

        static Collider ColliderOf(RigidBodyShape shape) => IColliderShape.Of(shape).Collider;
    }

    private static (Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)? FindDeepest(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        ReadOnlySpan<ContactData.Contact> slots = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        (Vector3, Vector3, Vector3)? deepest = null;
        var greatest = -TouchGap;
        for (var i = 0; i < slots.Length; i++)
        {
            Vector3 onFirst = arbiter.Body1.Position + slots[i].RelativePosition1;
            Vector3 onSecond = arbiter.Body2.Position + slots[i].RelativePosition2;
            var depth = Vector3.Dot(onFirst - onSecond, slots[i].Normal);
            if ((data.UsageMask & (1u << i)) != 0 && depth >= greatest)
                (deepest, greatest) = ((onFirst, onSecond, slots[i].Normal), depth);
        }

        return deepest;
    }

    /// <summary>Moves all points of one pair of colliders into a report. A mesh gives several patches.</summary>
    private Contact TakePair()
    {
        var (start, pair, kept) = (points.Count, ungrouped[0], 0);
        for (var i = 0; i < ungrouped.Count; i++)
        {
            var point = ungrouped[i];
            if (point.ThisCollider == pair.ThisCollider && point.OtherCollider == pair.OtherCollider)
                points.Add(point);
            else
                ungrouped[kept++] = point;
        }

        ungrouped.RemoveRange(kept, ungrouped.Count - kept);
        return new(points, start, points.Count - start);
    }
}
