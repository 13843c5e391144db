namespace Quillfen.World;

/// <summary>Moves each instance to a random point in a box around this object.</summary>
public sealed class PrefabSpawnerPlacerCube : PrefabSpawnerAddOn
{
    /// <summary>In this object's space.</summary>
    [Authored] private Vector3 size = Vector3.One;

    protected override void OnSpawned(GameObject instance)
    {
        Vector3 share = new(0.5f - Rng.Value, 0.5f - Rng.Value, 0.5f - Rng.Value);
        instance.Transform.Position = Transform.TransformPoint(share * size);
    }
}
