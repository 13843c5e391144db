/*
 * Places the object between PositionOut and posIn according to progress, and outlines both ends in
 * the editor while it is selected. Both are local or world positions, depending on isLocal.
 */
namespace Quillfen.Flow;

/// <summary>Moves its object between two positions, through its rigid body if it has one.</summary>
public class MoveTransitionManager : ValueTransitionManager
{
    private const float GizmoAlpha = 0.3f;

    [Authored] private Vector3 posIn = Vector3.One;
    [Authored] private Vector3 posOut;
    [Authored] private bool isLocal = true;

    private RigidbodyMover? mover;

    /// <summary>
    /// The movement and the gizmo read the "out" end through this property, so an override changes
    /// both.
    /// </summary>
    public virtual Vector3 PositionOut => posOut;

    protected override void OnProgressValueUpdated(float progress) =>
        Transform.MoveTo(Vector3.Lerp(PositionOut, posIn, progress), isLocal, ref mover);

    /// <summary>
    /// Both ends start at the present place, so a new component moves nothing until one is edited.
    /// </summary>
    protected override void OnAddedInEditor() => posIn = posOut = Transform.LocalPosition;

    protected override void OnDrawGizmosSelected()
    {
        Bounds bounds = GetComponent<Collider>()?.Bounds
            ?? GetComponentInChildren<Renderer>()?.Bounds
            ?? new Bounds(Transform.Position, Vector3.One);
        DrawAt(posIn, Color.Blue);
        DrawAt(PositionOut, Color.Red);

        void DrawAt(Vector3 position, Color color)
        {
            // Boxes are shifted by an offset because the centre of the bounds need not be the
            // object's origin.
            Vector3 way = Transform.ToWorld(position, isLocal) - Transform.Position;
            Gizmos.Color = color.WithAlpha(GizmoAlpha);
            Gizmos.DrawCube(bounds.Center + way, bounds.Size, wire: true);
        }
    }
}
