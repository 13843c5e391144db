namespace Kiln;

/// <summary>
/// Shows a mesh through materials: material i draws sub-mesh i, and materials beyond the last sub-mesh draw that one
/// again. Without materials, and for an empty slot, the kind's default material is used.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public abstract class Renderer : Scriptling
{
    [Authored, FormerName("material")] private List<Material?> materials = [];

    private List<Material>? ownCopies;
    private Bounds worldBounds;
    private (Mesh? Mesh, int Version, int Pose) boundsSource;

    /// <summary>Only opaque materials cast shadows.</summary>
    [Authored] public bool CastShadows { get; set; } = true;

    [Authored] public bool ReceiveShadows { get; set; } = true;

    /// <summary>Whether a camera saw it in the last frame drawn.</summary>
    public bool IsVisible { get; internal set; }

    /// <summary>The first material, which other renderers may be using too.</summary>
    public Material? SharedMaterial
    {
        get => materials.Count > 0 ? materials[0].OrNull() : null;
        set
        {
            if (materials.Count == 0)
                materials.Add(value);
            else
                materials[0] = value;
        }
    }

    /// <summary>Writing copies the list.</summary>
    public IReadOnlyList<Material?> SharedMaterials { get => materials; set => materials = [.. value]; }

    /// <summary>The first material, replaced at the first read by a copy that only this renderer uses.</summary>
    public Material? Material { get => materials.Count > 0 ? OwnCopyAt(0) : null; set => SharedMaterial = value; }

    /// <summary>All materials, each replaced at the first read by a copy that only this renderer uses.</summary>
    public IReadOnlyList<Material?> Materials
    {
        get
        {
            for (int i = 0; i < materials.Count; i++)
                OwnCopyAt(i);
            return materials;
        }
    }

    /// <summary>The box around the mesh, in the mesh's own space.</summary>
    public Bounds LocalBounds => Geometry?.Bounds ?? default;

    /// <summary>The box around what is drawn, in world space.</summary>
    public Bounds Bounds => BoundsOf(Geometry);

    /// <summary>What is drawn; none draws nothing. It may be rebuilt as often as needed.</summary>
    protected internal abstract Mesh? Geometry { get; }

    /// <summary>Whether <see cref="Geometry"/> is in world space, not in the object's own.</summary>
    protected virtual bool IsInWorldSpace => false;

    protected virtual Material DefaultMaterial => Kiln.Material.Default;

    /// <summary>Shown in place of the materials' main texture.</summary>
    protected internal virtual Texture? TextureOverride => null;

    internal Matrix4x4 MeshToWorld => IsInWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;

    internal RenderState State { get; } = new();

    /// <summary>
    /// Runs before each camera tests whether it sees the renderer: the place to rebuild the geometry.
    /// </summary>
    protected internal virtual void PrepareFor(Camera camera)
    {
    }

    internal Bounds BoundsOf(Mesh? mesh)
    {
        var source = (mesh, mesh?.Version ?? 0, IsInWorldSpace ? 0 : Transform.PoseVersion);
        if (source != boundsSource)
            (boundsSource, worldBounds) = (source, (mesh?.Bounds ?? default).Transformed(MeshToWorld));
        return worldBounds;
    }

    internal Material MaterialToDraw(int slot) =>
        (slot < materials.Count ? materials[slot].OrNull() : null) ?? DefaultMaterial;

    protected override void OnActivate() => RenderWorld.Current.Add(this);

    protected override void OnDeactivate() => RenderWorld.Current.Remove(this);

    private Material? OwnCopyAt(int slot)
    {
        if (materials[slot].OrNull() is not { } material)
            return null;

        ownCopies ??= [];
        if (!ownCopies.Contains(material))
        {
            ownCopies.RemoveAll(IsUnused);
            ownCopies.Add(new Material(material));
            materials[slot] = ownCopies[^1];
        }

        return materials[slot];
    }

    private bool IsUnused(Material copy) => !materials.Contains(copy);
}
