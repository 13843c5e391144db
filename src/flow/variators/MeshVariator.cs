/*
 * Puts the chosen variation's mesh on a main filter, extra filters and a collider. A variation
 * holds just the mesh: Apply finds the MeshVariator on the object it is given and writes to that
 * component's targets, skipping missing ones. Adding the component in the editor fills unset
 * targets from the same object and seeds an empty list.
 */
namespace Quillfen.Flow;

/// <summary>Gives some mesh filters, and a mesh collider, one of some meshes.</summary>
public sealed class MeshVariator : Variator
{
    [Authored] private MeshFilter? targetMeshFilter;
    [Authored] private List<MeshFilter?> bonusTargetMeshFilter = [];
    [Authored] private MeshCollider? targetMeshCollider;
    [Authored] private MeshVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    protected override void OnAddedInEditor()
    {
        targetMeshFilter = targetMeshFilter.OrNull() ?? GetComponent<MeshFilter>();
        targetMeshCollider = targetMeshCollider.OrNull() ?? GetComponent<MeshCollider>();
        // Runs after the filter is found, so the mesh already in use becomes the first choice.
        if (variations.Length == 0)
            variations = [new MeshVariation { Mesh = targetMeshFilter?.SharedMesh }];
    }

    public sealed class MeshVariation : Variation
    {
        [Authored] public Mesh? Mesh { get; set; }

        public override void Apply(GameObject gameObject)
        {
            if (gameObject.GetComponent<MeshVariator>() is not { } variator)
                return;

            // A null Mesh is assigned too, which leaves the targets without one.
            variator.targetMeshFilter.OrNull()?.SharedMesh = Mesh;
            foreach (MeshFilter? filter in variator.bonusTargetMeshFilter)
                filter.OrNull()?.SharedMesh = Mesh;
            variator.targetMeshCollider.OrNull()?.SharedMesh = Mesh;
        }

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject)
        {
            MeshVariator? variator = gameObject.GetComponent<MeshVariator>();
            return Present(variator?.targetMeshFilter, variator?.targetMeshCollider);
        }
    }
}
