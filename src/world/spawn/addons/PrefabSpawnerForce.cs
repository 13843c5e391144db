namespace Quillfen.World;

/// <summary>Pushes the first rigid body of each instance along this object's forward axis.</summary>
public class PrefabSpawnerForce : PrefabSpawnerAddOn
{
    [Authored] private ForceMode forceMode = ForceMode.VelocityChange;
    [Authored] private RandomRangeFloat forceRange = new(5f, 5f);

    /// <summary>A unit vector in world space.</summary>
    protected virtual Vector3 GetForceDirection(Rigidbody body) => Transform.Forward;

    protected sealed override void OnSpawned(GameObject instance)
    {
        if (instance.GetComponentInChildren<Rigidbody>() is { } body)
            body.AddForce(GetForceDirection(body) * forceRange.RandomValue, forceMode);
    }
}
