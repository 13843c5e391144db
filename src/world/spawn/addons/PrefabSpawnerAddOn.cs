namespace Quillfen.World;

/// <summary>Does something to each instance that a spawner makes while this component is active.</summary>
public abstract class PrefabSpawnerAddOn : Scriptling
{
    [Authored] private PrefabSpawner? prefabSpawner;

    protected abstract void OnSpawned(GameObject instance);

    protected override void OnActivate() => prefabSpawner?.Spawned += HandleSpawned;

    protected override void OnDeactivate() => prefabSpawner?.Spawned -= HandleSpawned;

    protected override void OnAddedInEditor() =>
        prefabSpawner = prefabSpawner.OrNull() ?? GetComponentInParent<PrefabSpawner>();

    private void HandleSpawned(PrefabSpawner spawner, GameObject instance)
    {
        if (instance.IsPresent())
            OnSpawned(instance);
    }
}
