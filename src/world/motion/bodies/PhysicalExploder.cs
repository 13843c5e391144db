namespace Quillfen.World;

/// <summary>Sets a number of rigid bodies free and blows them apart.</summary>
public sealed class PhysicalExploder : Scriptling
{
    private readonly List<Collider> allDebrisColliders = [];

    [Authored, Header("留空 = 自己")] private Transform? explosionWaypoint;

    /// <summary>The centre of the explosion, in the waypoint's space.</summary>
    [Authored] private Vector3 offset;

    /// <summary>The force fades to nothing at this distance.</summary>
    [Authored] private float explosionRadius = 10f;

    [Authored] private Rigidbody?[] allDebris = [];
    [Authored] private bool enableDebrisGravity = true;

    /// <summary>The debris' colliders are off for the delay, so that the pieces can come apart, and then on.</summary>
    [Authored] private bool enableColliders = true;

    /// <summary>Scaled seconds.</summary>
    [Authored, VisibleByBoolProperty(nameof(enableColliders))] private float enableCollidersDelay;

    [Authored] private float explosionForce = 10f;

    /// <summary>Each piece also gets up to this much along each world axis, either way.</summary>
    [Authored] private Vector3 randomForce;

    /// <summary>Each piece also gets up to this much about each world axis, either way.</summary>
    [Authored] private Vector3 randomTorque;

    [Authored] private ForceMode forceMode = ForceMode.Impulse;

    /// <summary>Explodes on every activation.</summary>
    [Authored] private bool explodeOnAwake;

    private Vector3 ExplosionPosition => (explosionWaypoint.OrNull() ?? Transform).TransformPoint(offset);

    public void Explode()
    {
        allDebrisColliders.Clear();
        foreach (Rigidbody? debris in allDebris)
        {
            if (debris.IsPresent())
                Throw(debris);
        }

        if (!enableColliders)
            return;

        SetDebrisCollidersEnabled(false);
        if (enableCollidersDelay > 0f)
            this.CallLater(nameof(EnableDebrisColliders), enableCollidersDelay);
        else
            EnableDebrisColliders();
    }

    [ContextCommand("Get Debris In Children")]
    public void GetDebrisInChildren() => allDebris = [.. GetComponentsInChildren<Rigidbody>(includeInactive: true)];

    protected override void OnActivate()
    {
        if (explodeOnAwake)
            Explode();
    }

    protected override void OnAddedInEditor()
    {
        if (allDebris.Length == 0)
            GetDebrisInChildren();
    }

    protected override void OnDrawGizmosSelected()
    {
        Gizmos.Color = Color.Red;
        Gizmos.DrawSphere(ExplosionPosition, explosionRadius, wire: true);
    }

    private static Vector3 RandomWithin(Vector3 range) =>
        new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * range;

    private void Throw(Rigidbody debris)
    {
        if (enableDebrisGravity)
            debris.UseGravity = true;
        debris.IsKinematic = false;

        debris.AddExplosionForce(explosionForce, ExplosionPosition, explosionRadius, mode: forceMode);
        if (!randomForce.IsNear(Vector3.Zero))
            debris.AddForce(RandomWithin(randomForce), forceMode);
        if (!randomTorque.IsNear(Vector3.Zero))
            debris.AddTorque(RandomWithin(randomTorque), forceMode);

        allDebrisColliders.AddRange(debris.GetComponentsInChildren<Collider>(includeInactive: true));
    }

    private void EnableDebrisColliders() => SetDebrisCollidersEnabled(true);

    private void SetDebrisCollidersEnabled(bool isEnabled)
    {
        foreach (Collider collider in allDebrisColliders)
            collider.OrNull()?.Enabled = isEnabled;
    }
}
