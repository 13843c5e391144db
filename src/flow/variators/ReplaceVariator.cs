namespace Quillfen.Flow;

/// <summary>Lists templates that an authoring tool may replace the object with. It does nothing in the game.</summary>
public sealed class ReplaceVariator : Variator
{
    [Authored] private ReplaceVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    public sealed class ReplaceVariation : Variation
    {
        [Authored] public GameObject? Prefab { get; set; }

        public override void Apply(GameObject gameObject) { }

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) => [];
    }
}
