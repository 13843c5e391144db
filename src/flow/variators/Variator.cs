namespace Quillfen.Flow;

/// <summary>Makes objects from one template differ, by applying one of its variations at random.</summary>
public abstract class Variator : Scriptling
{
    [Authored] private bool ignoreRandomAll;
    [Authored, FormerName("applyOnAwake")] private ApplyTiming applyOn;

    /// <summary>The component removes itself at the end of the frame of its creation.</summary>
    [Authored] private bool destroyOnAwake = true;

    public enum ApplyTiming
    {
        None = 0,

        /// <summary>At creation.</summary>
        Awake = 1,

        /// <summary>At every activation.</summary>
        OnEnable = 2,
    }

    public abstract IReadOnlyList<Variation?> Variations { get; }

    [ContextCommand("随机此项变化")]
    public void RandomVariation()
    {
        if (Variations.Count > 0)
            ApplyVariationAt(Rng.Range(0, Variations.Count));
    }

    /// <summary>Does nothing for an index outside the variations.</summary>
    public void ApplyVariationAt(int index)
    {
        if (index >= 0 && index < Variations.Count)
            Variations[index]?.Apply(GameObject);
    }

    /// <summary>For number events. The index is truncated, and one that is not finite does nothing.</summary>
    public void ApplyVariationAt(float indexAsFloat)
    {
        if (float.IsFinite(indexAsFloat))
            ApplyVariationAt((int)indexAsFloat);
    }

    /// <summary>Draws again for every variator of this object that has not opted out.</summary>
    [ContextCommand("随机<所有>变化")]
    public void RandomAllVariators()
    {
        foreach (Variator variator in GetComponents<Variator>())
        {
            if (!variator.ignoreRandomAll)
                variator.RandomVariation();
        }
    }

    protected override void OnCreate()
    {
        if (applyOn == ApplyTiming.Awake)
            RandomVariation();
        if (destroyOnAwake)
            Destroy();
    }

    protected override void OnActivate()
    {
        if (applyOn == ApplyTiming.OnEnable)
            RandomVariation();
    }

    /// <summary>
    /// One choice. It does not know its variator: it takes the settings of the first one of its kind on the object.
    /// </summary>
    public abstract class Variation
    {
        public enum DisplayStyles
        {
            None = 0,
            Enabled = 1,
            Disabled = 2,
        }

        [Authored] public string Name { get; set; } = "A";

        public virtual DisplayStyles DisplayStyle => DisplayStyles.None;

        /// <summary>The label that an authoring tool gives the variation's button.</summary>
        public string ButtonName => DisplayStyle switch
        {
            DisplayStyles.Enabled => "☑" + Name,
            DisplayStyles.Disabled => "☒" + Name,
            _ => Name,
        };

        /// <param name="gameObject">The variator's object.</param>
        public abstract void Apply(GameObject gameObject);

        /// <summary>For an authoring tool's undo: what <see cref="Apply"/> changes.</summary>
        public abstract List<KilnObject> GetModifiedObjects(GameObject gameObject);

        protected static List<KilnObject> Present(params IEnumerable<KilnObject?> objects) =>
            [.. objects.Select(item => item.OrNull()).OfType<KilnObject>()];
    }
}
