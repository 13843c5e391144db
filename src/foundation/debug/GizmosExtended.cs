namespace Quillfen.Foundation;

/// <summary>Gizmos for colliders, rings and canvas areas.</summary>
public static class GizmosExtended
{
    private const int DefaultRingSegments = 32;
    private const int FewestRingSegments = 4;
    private const float CapsuleSpheresPerRadius = 5f;

    /// <summary>Draws the colliders on the root, and if asked on its active descendants, where they stand.</summary>
    public static void DrawColliders(Transform collidersRoot, Color color, bool includeChildren, bool wire)
    {
        Gizmos.Color = color;
        List<Collider> colliders = includeChildren
            ? collidersRoot.GetComponentsInChildren<Collider>()
            : collidersRoot.GetComponents<Collider>();
        foreach (Collider collider in colliders)
        {
            Gizmos.Matrix = collider.Transform.LocalToWorld;
            if (collider is CapsuleCollider capsule)
                DrawCapsule(capsule, wire);
            else
                DrawSimpleShape(collider, wire);
        }

        Gizmos.Matrix = Matrix4x4.Identity;
    }

    /// <summary>
    /// Outlines the colliders of a hierarchy, inactive ones too, as if each were on the waypoint. It skips capsules.
    /// </summary>
    public static void DrawChildCollidersAt(Transform collidersRoot, Transform targetWaypoint, Color color)
    {
        Gizmos.Color = color;
        Gizmos.Matrix = targetWaypoint.LocalToWorld;
        foreach (Collider collider in collidersRoot.GetComponentsInChildren<Collider>(includeInactive: true))
            DrawSimpleShape(collider, wire: true);
        Gizmos.Matrix = Matrix4x4.Identity;
    }

    /// <summary>Draws a ring in the horizontal plane.</summary>
    public static void DrawWireRing(Vector3 center, float radius) => DrawWireRing(center, radius, Vector3.Up);

    /// <summary>Draws a ring of at least four segments around the direction <paramref name="up"/>.</summary>
    public static void DrawWireRing(Vector3 center, float radius, Vector3 up, int segments = DefaultRingSegments)
    {
        Matrix4x4 previous = Gizmos.Matrix;
        Gizmos.Matrix = Matrix4x4.CreateFromQuaternion(Quaternion.FromToRotation(Vector3.Up, up))
            * Matrix4x4.CreateTranslation(center);

        segments = Math.Max(segments, FewestRingSegments);
        for (int i = 0; i < segments; i++)
            Gizmos.DrawLine(Corner(i), Corner(i + 1));
        Gizmos.Matrix = previous;

        Vector3 Corner(int index) =>
            Quaternion.AngleAxis(360f / segments * index, Vector3.Up) * Vector3.Forward * radius;
    }

    /// <summary>Covers a share of a canvas's pixels, given in 0..1, with a flat box.</summary>
    public static void DrawViewportArea(Canvas? canvas, Rect viewportArea, Color color)
    {
        if (canvas.IsMissing())
            return;

        Rect pixels = canvas.PixelRect;
        Vector2 center = pixels.Position + viewportArea.Center * pixels.Size;
        Gizmos.Color = color;
        Gizmos.DrawCube(center.WithZ(0f), (viewportArea.Size * pixels.Size).WithZ(0f));
    }

    /// <summary>Always true in the game, which does not tell a selected object from those under it.</summary>
    public static bool NotSelectedByParent(Component component) => true;

    private static void DrawSimpleShape(Collider collider, bool wire)
    {
        if (collider is SphereCollider sphere)
            Gizmos.DrawSphere(sphere.Center, sphere.Radius, wire);
        else if (collider is BoxCollider box)
            Gizmos.DrawCube(box.Center, box.Size, wire);
        else if (collider is MeshCollider { SharedMesh: { } mesh })
            Gizmos.DrawMesh(mesh, wire);
    }

    private static void DrawCapsule(CapsuleCollider capsule, bool wire)
    {
        var (axis, side) = capsule.Direction switch
        {
            CapsuleDirection.X => (Vector3.Right, Vector3.Up),
            CapsuleDirection.Y => (Vector3.Up, Vector3.Right),
            _ => (Vector3.Forward, Vector3.Up),
        };
        var (center, radius) = (capsule.Center, capsule.Radius);
        Vector3 half = axis * MathF.Max(capsule.Height / 2f - radius, 0f);

        if (wire)
        {
            Gizmos.DrawSphere(center + half, radius, wire: true);
            Gizmos.DrawSphere(center - half, radius, wire: true);
            for (int degrees = 0; degrees <= 360; degrees += 90)
            {
                Vector3 waist = center + Quaternion.AngleAxis(degrees, axis) * side * radius;
                Gizmos.DrawLine(waist + half, waist - half);
            }
        }
        else if (radius > 0f)
        {
            int last = Maths.RoundToInt(capsule.Height * CapsuleSpheresPerRadius / radius) + 1;
            for (int i = 0; i <= last; i++)
                Gizmos.DrawSphere(center + half * Maths.Lerp(-1f, 1f, Maths.InverseLerp(0f, last, i)), radius);
        }
    }
}
