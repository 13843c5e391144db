namespace Quillfen.Flow;

/// <summary>Lists templates that an authoring tool may put under the object. It does nothing in the game.</summary>
public sealed class ChildPrefabVariator : Variator
{
    [Authored] private ChildPrefabVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    /// <summary>Always false: only an authoring tool knows which template an object came from.</summary>
    public bool IsInstanceFromVariations(GameObject gameObject) => false;

    public sealed class ChildPrefabVariation : Variation
    {
        [Authored] public GameObject? ChildPrefab { get; set; }

        [Authored] public bool Exclusive { get; set; } = true;

        [Authored] public bool AutoSelect { get; set; }

        public override void Apply(GameObject gameObject) { }

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) => [];
    }
}
