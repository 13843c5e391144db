namespace Quillfen.World;

/// <summary>Gives the free bodies of each instance the velocity that this object's speedometer shows.</summary>
[Requires<Speedometer>]
public sealed class PrefabSpawnerInheritSpeed : PrefabSpawnerAddOn
{
    [Authored] private float multiplier = 1f;

    protected override void OnSpawned(GameObject instance)
    {
        if (multiplier == 0f || GetComponent<Speedometer>() is not { } speedometer)
            return;

        foreach (Rigidbody body in instance.GetComponentsInChildren<Rigidbody>())
        {
            if (!body.IsKinematic)
                body.AddForce(speedometer.Velocity * multiplier, ForceMode.VelocityChange);
        }
    }
}
