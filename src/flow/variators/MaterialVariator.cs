/*
 * A variation applies itself by finding the variator on the object passed in and calling its Show,
 * which gives every listed renderer the same material. MigrateFromOther also ends in Show, after
 * matching by index.
 */
namespace Quillfen.Flow;

/// <summary>Gives some renderers one of some materials.</summary>
public sealed class MaterialVariator : Variator
{
    [Authored] private Renderer?[] renderers = [];
    [Authored] private MaterialVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    /// <summary>Shows the variation that has the same index as the one another variator of this object shows.</summary>
    [ContextCommand("Migrate From Other")]
    public void MigrateFromOther()
    {
        if (GetComponents<MaterialVariator>().Find(variator => variator != this) is not { } other)
        {
            Log.Warning($"Cannot find other MaterialVariator at same GameObject {Name}", this);
            return;
        }

        // One renderer is enough to tell what is shown, since Show gives them all the same
        // material.
        if (other.renderers.FirstOrDefault().OrNull() is not { } shown)
            return;

        // A match at index 2 shows this variator's third variation. No match gives -1, and then,
        // as with an index past the end, ElementAtOrDefault returns null and nothing changes.
        int index = Array.FindIndex(other.variations, variation => variation?.Material == shown.SharedMaterial);
        if (variations.ElementAtOrDefault(index) is { } match)
            Show(match.Material);
    }

    private void Show(Material? material)
    {
        foreach (Renderer? renderer in renderers)
            renderer.OrNull()?.SharedMaterial = material;
    }

    public sealed class MaterialVariation : Variation
    {
        [Authored] public Material? Material { get; set; }

        public override void Apply(GameObject gameObject) =>
            gameObject.GetComponent<MaterialVariator>()?.Show(Material);

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) =>
            Present(gameObject.GetComponent<MaterialVariator>()?.renderers ?? []);
    }
}
