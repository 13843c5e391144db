/*
 * Holds a list of poses and the transform they go to. A variation does not know its target: it
 * asks the variator on the object passed in, at each call, and does nothing if there is none.
 */
namespace Quillfen.Flow;

/// <summary>Gives a transform one of some local poses.</summary>
public sealed class LocalTransformVariator : Variator
{
    [Header("留空 = 自己的Transform")]
    [Authored] private Transform? target;

    [Authored] private LocalTransformVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    /// <summary>This object's own transform, unless another is set.</summary>
    public Transform Target { get => target.OrNull() ?? Transform; set => target = value; }

    public sealed class LocalTransformVariation : Variation
    {
        [Authored] private Vector3 localPosition;
        [Authored] private Vector3 localEulerAngles;

        public override void Apply(GameObject gameObject)
        {
            Transform? target = gameObject.GetComponent<LocalTransformVariator>()?.Target;
            // Position and angles are both local, so the pose moves with the parent; scale is left
            // alone.
            target?.LocalPosition = localPosition;
            target?.LocalEulerAngles = localEulerAngles;
        }

        /// <summary>
        /// Must name the same transform that Apply writes to.
        /// </summary>
        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) =>
            Present(gameObject.GetComponent<LocalTransformVariator>()?.Target);
    }
}
