/*
 * Stores pairs of colliders with a shared mirror centre and a set of axis flags for each pair, and
 * supplies the arithmetic that reflects a point.
 */
namespace Quillfen.World;

/// <summary>Describes colliders that are mirror images of others.</summary>
public sealed class MirrorColliders : ColliderBuilder
{
    [Authored] public Vector3 MirrorCenter { get; set; }

    [Authored] public List<ColliderMirror> ColliderMirrors { get; set; } = [];

    public sealed class ColliderMirror
    {
        [Authored] public Collider? MirroredCollider { get; set; }

        [Authored, Header("None = Prev Sibling Collider")] public Collider? SourceCollider { get; set; }

        [Authored] public MirrorAxis CenterMirrorAxis { get; set; } = new();
    }

    public sealed class MirrorAxis
    {
        [Authored] public bool X { get; set; }

        [Authored] public bool Y { get; set; }

        [Authored] public bool Z { get; set; }

        public bool HasMirroredAxis => X || Y || Z;

        /// <summary>Reflects a point about the centre, on each axis that is set.</summary>
        public Vector3 Mirror(Vector3 sourceVector, Vector3 mirrorCenter)
        {
            // A reflected coordinate is twice the centre minus the source: centre 1 and source 3
            // give -1. Axes that are not set take the source's value, so with none set the point
            // comes back unchanged.
            Vector3 image = 2f * mirrorCenter - sourceVector;
            return new(X ? image.X : sourceVector.X, Y ? image.Y : sourceVector.Y, Z ? image.Z : sourceVector.Z);
        }
    }
}
