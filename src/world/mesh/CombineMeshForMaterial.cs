namespace Quillfen.World;

/// <summary>
/// Merges what one material draws under a root into the mesh of its own object. At its first frame it does so if
/// asked, removing the renderers and mesh filters that it merged, and in any case removes itself.
/// </summary>
[Requires<MeshRenderer>, Requires<MeshFilter>]
public class CombineMeshForMaterial : Scriptling
{
    /// <summary>None means this object.</summary>
    [Authored] private Transform? root;

    [Authored] private Material? targetMaterial;

    /// <summary>For authoring tools; play ignores it.</summary>
    [Authored] public bool CenterByCombine { get; set; } = true;

    [Authored, FormerName("reatimeCombine")] public bool RealtimeCombine { get; set; }

    public bool IsBaked => GetComponent<MeshFilter>()?.SharedMesh is not null;

    public bool IsBakedAndVisible => GetComponent<MeshRenderer>() is { Enabled: true } && IsBaked;

    /// <summary>The material of this object's renderer, unless another was given.</summary>
    public Material? TargetMaterial => targetMaterial.OrNull() ?? GetComponent<MeshRenderer>()?.SharedMaterial;

    /// <summary>Those on active objects under the root that use the material, other than this object's own.</summary>
    public List<MeshRenderer> GetMeshRenderersToCombine()
    {
        root = root.OrNull() ?? Transform;
        (Material? material, MeshRenderer? own) = (TargetMaterial, GetComponent<MeshRenderer>());
        return root.GetComponentsInChildren<MeshRenderer>().FindAll(renderer =>
            renderer != own
            && renderer.GameObject.ActiveInHierarchy
            && renderer.SharedMaterials.Contains(material)
            && ShouldCombineMeshRenderer(renderer));
    }

    /// <summary>
    /// Each mesh is placed in this object's space at its own local scale: its parents' scales are lost.
    /// </summary>
    public CombineData GetCombineData()
    {
        var data = new CombineData([], GetMeshRenderersToCombine());
        Material? material = TargetMaterial;
        foreach (MeshRenderer renderer in data.MeshRenderers)
        {
            if (renderer.GetComponent<MeshFilter>()?.SharedMesh is not { } mesh)
                continue;

            Transform source = renderer.Transform;
            Matrix4x4 placement = Matrix4x4.CreateScale(source.LocalScale)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation) * source.Rotation)
                * Matrix4x4.CreateTranslation(Transform.InverseTransformPoint(source.Position));
            data.Combine.Add(new MeshPart(mesh, placement, renderer.SharedMaterials.ToList().IndexOf(material)));
        }

        return data;
    }

    protected virtual bool ShouldCombineMeshRenderer(MeshRenderer meshRenderer) => true;

    protected override void OnFirstFrame()
    {
        if (RealtimeCombine && GetCombineData() is { Combine.Count: > 0 } data)
            Bake(data);
        Destroy();
    }

    private void Bake(CombineData data)
    {
        var mesh = new Mesh();
        mesh.Combine(data.Combine);
        GetComponent<MeshFilter>()?.Mesh = mesh;
        GetComponent<MeshRenderer>()?.Enabled = true;

        // Deferred, so that the combiners of a renderer's other materials still find it in this frame.
        foreach (MeshRenderer renderer in data.MeshRenderers)
        {
            renderer.GetComponent<MeshFilter>()?.Destroy();
            renderer.Destroy();
        }
    }

    /// <summary>The meshes to merge, and their renderers, among which are also those that have no mesh.</summary>
    public readonly record struct CombineData(List<MeshPart> Combine, List<MeshRenderer> MeshRenderers);
}
