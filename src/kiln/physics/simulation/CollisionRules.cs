using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Kiln;

/// <summary>Decides which colliders stop each other.</summary>
internal sealed class CollisionRules(List<IgnoredLayers> ignoredLayers)
{
    public bool Collide(Collider first, Collider second)
    {
        if (first == second || first.IsTrigger || second.IsTrigger || first.Ignores(second))
            return false;

        foreach (var ignored in ignoredLayers)
        {
            if (ignored.Covers(first.GameObject.Layer, second.GameObject.Layer))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The solver asks this once, when two shapes first come near, and keeps the answer. A collider whose answers
    /// change therefore has to leave the world and enter it again.
    /// </summary>
    public bool MayTouch(IDynamicTreeProxy first, IDynamicTreeProxy second) =>
        ((RigidBodyShape)first).RigidBody.Tag != ((RigidBodyShape)second).RigidBody.Tag
        && Collide(IColliderShape.Of(first).Collider, IColliderShape.Of(second).Collider);
}
