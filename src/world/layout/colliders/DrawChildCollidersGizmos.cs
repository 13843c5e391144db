/*
 * Hands its transform and authored settings to GizmosExtended.DrawColliders on each gizmo pass,
 * unless drawing is turned off.
 */
namespace Quillfen.World;

/// <summary>Shows its object's colliders as gizmos, selected or not.</summary>
public sealed class DrawChildCollidersGizmos : Scriptling
{
    [Authored] private Color color = new(0.2f, 1f, 0.2f);
    [Authored] private bool includeChildren = true;
    [Authored] private DrawMethod drawMethod = DrawMethod.WireFrame;

    public enum DrawMethod
    {
        /// <summary>
        /// The explicit -1 leaves Solid at 0 and WireFrame at 1.
        /// </summary>
        None = -1,
        Solid,
        WireFrame,
    }

    protected override void OnDrawGizmos()
    {
        if (drawMethod != DrawMethod.None)
            GizmosExtended.DrawColliders(Transform, color, includeChildren, drawMethod == DrawMethod.WireFrame);
    }
}
