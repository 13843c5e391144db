/*
 * Holds the corner points, depth and size settings of a box, and outlines the face in the editor
 * while the object is selected. The base class destroys the component on creation in play, so the
 * settings serve edit time.
 */
namespace Quillfen.World;

/// <summary>Describes a box by the four corners of one face and a depth.</summary>
public sealed class BoxColliderByPoints : ColliderBuilder
{
    private const int Corners = 4;

    [Authored] public Vector3Axis UpAxis { get; set; } = new(Vector3Axis.AxisTypes.Y);

    [Authored] public List<Transform?> PointTransforms { get; set; } = [];

    [Authored] public Transform? DepthTransform { get; set; }

    [Authored, InvisibleByRefPropertyNotNull("depthTransform")] public float Depth { get; set; } = 0.1f;

    [Authored] public Vector3 SizeOffset { get; set; }

    [Authored] public bool DrawGizmos { get; set; }

    protected override void OnDrawGizmosSelected()
    {
        if (!DrawGizmos || PointTransforms.Count < Corners || PointTransforms.Exists(point => point.IsMissing()))
            return;

        Vector3[] corners = [.. PointTransforms.OfType<Transform>().Take(Corners).Select(point => point.Position)];
        Gizmos.Color = Color.Cyan;
        // The modulo closes the outline: at i = 3 the line runs from corner 3 to corner (3 + 1) %
        // 4 = 0. The points must therefore be listed in order around the face.
        for (int i = 0; i < Corners; i++)
            Gizmos.DrawLine(corners[i], corners[(i + 1) % Corners]);

        if (DepthTransform.IsPresent())
        {
            Gizmos.Color = Color.Blue;
            Gizmos.DrawLine(corners.Aggregate(Vector3.Add) / Corners, DepthTransform.Position);
        }
    }
}
