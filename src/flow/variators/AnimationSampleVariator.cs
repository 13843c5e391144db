/*
 * Each variation samples its clip onto the sampleTarget of the variator found on the object passed
 * in. Without a clip, a variator or a target, Apply does nothing.
 */
namespace Quillfen.Flow;

/// <summary>Poses an object as it is at one moment of an animation clip.</summary>
public sealed class AnimationSampleVariator : Variator
{
    [Authored] private AnimationSampleVariation?[] variations = [];
    [Authored] private GameObject? sampleTarget;

    public override IReadOnlyList<Variation?> Variations => variations;

    /// <summary>
    /// Keeps a target already set, and otherwise takes the object of the first animator found, even
    /// an inactive one.
    /// </summary>
    protected override void OnAddedInEditor() =>
        sampleTarget = sampleTarget.OrNull() ?? GetComponentInChildren<Animator>(includeInactive: true)?.GameObject;

    public sealed class AnimationSampleVariation : Variation
    {
        [Authored] private AnimationClip? clip;
        [Authored, Range(0f, 1f)] private float normalizedTime;

        public override void Apply(GameObject gameObject)
        {
            // The fraction is scaled to clip time: a length of 2 at 0.25 samples at 0.5.
            if (clip.IsPresent() && TargetOf(gameObject) is { } target)
                clip.Sample(target, clip.Length * normalizedTime);
        }

        /// <summary>
        /// A clip may pose any descendant, so the whole hierarchy is listed, inactive objects
        /// included.
        /// </summary>
        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) =>
            [.. TargetOf(gameObject)?.GetComponentsInChildren<Transform>(includeInactive: true) ?? []];

        private static GameObject? TargetOf(GameObject gameObject) =>
            gameObject.GetComponent<AnimationSampleVariator>()?.sampleTarget.OrNull();
    }
}
