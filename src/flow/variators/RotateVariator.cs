/*
 * Turns the target by the chosen variation's Euler angles. A variation holds just the angles and
 * reaches the target through the RotateVariator it finds on the object it is given. Adding the
 * component in the editor offers yaws of 90, -90 and 180 degrees, unless variations already exist.
 */
namespace Quillfen.Flow;

/// <summary>Turns a transform, in its own space, by one of some rotations.</summary>
public sealed class RotateVariator : Variator
{
    private static readonly float[] SuggestedYaws = [90f, -90f, 180f];

    [Authored] private Transform? target;
    [Authored] private RotateVariation?[] variations = [];

    public override IReadOnlyList<Variation?> Variations => variations;

    /// <summary>This object's own transform, unless another is set.</summary>
    public Transform Target { get => target.OrNull() ?? Transform; set => target = value; }

    protected override void OnAddedInEditor()
    {
        if (variations.Length > 0)
            return;

        variations = Array.ConvertAll(
            SuggestedYaws, yaw => new RotateVariation { Name = $"{yaw}", Rotation = new Vector3(0f, yaw, 0f) });
    }

    public sealed class RotateVariation : Variation
    {
        /// <summary>Euler angles, in degrees.</summary>
        [Authored] public Vector3 Rotation { get; set; } = new(0f, 90f, 0f);

        /// <summary>
        /// The turn adds to the current rotation, so applying a yaw of 90 twice turns the target by
        /// 180.
        /// </summary>
        public override void Apply(GameObject gameObject) =>
            gameObject.GetComponent<RotateVariator>()?.Target.Rotate(Rotation);

        public override List<KilnObject> GetModifiedObjects(GameObject gameObject) =>
            Present(gameObject.GetComponent<RotateVariator>()?.Target);
    }
}
