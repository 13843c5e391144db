/*
 * Switches collisions off between each pair drawn from the two lists on activation, and back on at
 * deactivation, by one setter that walks both lists.
 */
namespace Quillfen.World;

/// <summary>While it is active, the colliders of one list pass through those of the other.</summary>
public sealed class IgnoreCollision : Scriptling
{
    [Authored] private List<Collider?> colliders = [];
    [Authored] private List<Collider?> otherColliders = [];

    public bool CollisionIgnored
    {
        set
        {
            foreach (Collider? collider in colliders)
            {
                foreach (Collider? other in otherColliders)
                {
                    if (collider.IsPresent() && other.IsPresent())
                        Physics.IgnoreCollision(collider, other, value);
                }
            }
        }
    }

    protected override void OnActivate() => CollisionIgnored = true;

    protected override void OnDeactivate() => CollisionIgnored = false;

    protected override void OnAddedInEditor()
    {
        // Only an empty list is filled, so colliders already chosen stay; the other list is left
        // to be filled by hand.
        if (colliders.Count == 0)
            colliders.AddRange(GetComponents<Collider>());
    }
}
