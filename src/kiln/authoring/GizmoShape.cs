/*
 * Tells the receiver of a Gizmo which shape it describes.
 */
namespace Kiln;

public enum GizmoShape
{
    Line,
    Sphere,
    Cube,
    Mesh,
    Icon,
}
