namespace Quillfen.World;

/// <summary>Holds one run-time copy of each material that it is asked for.</summary>
public sealed class RuntimeSharedMaterialsStorage : Scriptling
{
    private static readonly PerRun<RuntimeSharedMaterialsStorage?> globalInstance = new();

    private readonly Dictionary<Material, Material> runtimeMaterialByOriginMaterials = [];

    /// <summary>Made at its first use, and kept across scene loads.</summary>
    public static RuntimeSharedMaterialsStorage GlobalInstance =>
        globalInstance.Value = globalInstance.Value.OrNull() ?? CreateGlobal();

    /// <summary>One of this storage's own copies is returned as it is, and none gives none.</summary>
    public Material? GetRuntimeMaterial(Material? material)
    {
        if (material.IsMissing())
            return null;
        if (runtimeMaterialByOriginMaterials.TryGetValue(material, out Material? copy))
            return copy;
        if (runtimeMaterialByOriginMaterials.ContainsValue(material))
            return material;

        copy = new Material(material) { Name = $"RUNTIME {material.Name}" };
        runtimeMaterialByOriginMaterials.Add(material, copy);
        return copy;
    }

    private static RuntimeSharedMaterialsStorage CreateGlobal()
    {
        var holder = new GameObject("Global Runtime Shared Materials Storage");
        holder.KeepAcrossScenes();
        return holder.AddComponent<RuntimeSharedMaterialsStorage>();
    }
}
