namespace Quillfen.World;

/// <summary>
/// At creation, swaps one material of its renderer for the copy that a storage shares among all who ask, so that a
/// level can change that copy and leave the asset alone. Then it removes itself.
/// </summary>
[Requires<Renderer>]
public sealed class RuntimeSharedMaterial : Scriptling
{
    [Authored] private int materialIndex;
    [Authored] private bool findStorageInParent;

    /// <summary>None means the global one.</summary>
    [Authored, InvisibleByBoolProperty(nameof(findStorageInParent))] private RuntimeSharedMaterialsStorage? storage;

    [Authored] private bool logInfo;

    protected override void OnAddedInEditor() => storage = GetComponentInParent<RuntimeSharedMaterialsStorage>();

    protected override void OnCreate()
    {
        if (GetComponent<Renderer>() is { } renderer && (uint)materialIndex < renderer.SharedMaterials.Count)
        {
            Material?[] materials = [.. renderer.SharedMaterials];
            materials[materialIndex] = FindStorage().GetRuntimeMaterial(materials[materialIndex]);
            renderer.SharedMaterials = materials;
        }

        Destroy();
    }

    private RuntimeSharedMaterialsStorage FindStorage()
    {
        if (findStorageInParent)
        {
            storage = GetComponentInParent<RuntimeSharedMaterialsStorage>();
            if (logInfo && storage is not null)
                Log.Info($"{Name} found storage in parent: {storage.Name}", this);
        }

        return storage.OrNull() ?? RuntimeSharedMaterialsStorage.GlobalInstance;
    }
}
