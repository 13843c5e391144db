namespace Kiln;

/// <summary>What a ray or a cast shape hit. After a miss it is empty, and its collider must not be used.</summary>
/// <param name="Collider">The collider that was hit.</param>
/// <param name="Point">On the collider's surface, in world space.</param>
/// <param name="Normal">Of length 1, from the collider towards what was cast.</param>
/// <param name="Distance">How far the ray or shape travelled.</param>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The body that the collider belongs to, if any.</summary>
    public Rigidbody? Rigidbody => Collider?.AttachedRigidbody;
}
