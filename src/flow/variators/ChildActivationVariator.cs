/*
 * Each variation flips its own child and leaves the others as they are, so several can be active
 * at once.
 */
namespace Quillfen.Flow;

/// <summary>Toggles one of some child objects.</summary>
public sealed class ChildActivationVariator : Variator
{
    [Authored] private ChildActivationVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    public sealed class ChildActivationVariation : Variation
    {
        [Authored] private GameObject? child;

        /// <summary>
        /// Read from the child each time, so it follows changes made elsewhere; a missing child
        /// shows as Disabled.
        /// </summary>
        public override DisplayStyles DisplayStyle =>
            child.IsPresent() && child.ActiveSelf ? DisplayStyles.Enabled : DisplayStyles.Disabled;

        public override void Apply(GameObject gameObject)
        {
            // Applying twice brings the child back to its first state.
            if (child.IsPresent())
                child.SetActive(!child.ActiveSelf);
            else
                Log.Warning("ChildActivationVariation.child is null!", gameObject);
        }

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) => Present(child);
    }
}
