namespace Kiln;

/// <summary>Converts between screen pixels and a canvas's world. An overlay's world is the screen itself.</summary>
public static class UiSpace
{
    /// <param name="camera">The camera that shows the canvas; none for an overlay.</param>
    public static Vector2 WorldToScreen(Vector3 worldPoint, Camera? camera) =>
        camera.IsPresent() ? camera.WorldToScreenPoint(worldPoint).XY : worldPoint.XY;

    internal static bool TryScreenToLocal(Transform plane, Vector2 screenPoint, Camera? camera, out Vector2 localPoint) =>
        TryScreenToLocal(plane.LocalToWorld, screenPoint, camera, out localPoint);

    /// <param name="planeToWorld">The pose of the plane, whose z is 0.</param>
    internal static bool TryScreenToLocal(
        in Matrix4x4 planeToWorld, Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        localPoint = default;
        if (!Matrix4x4.Invert(planeToWorld, out Matrix4x4 toLocal))
            return false;

        Ray ray = camera.IsPresent()
            ? camera.ScreenPointToRay(screenPoint)
            : new(screenPoint.WithZ(0f), Vector3.Forward);
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        Vector3 direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float distance = -origin.Z / direction.Z;
        if (!float.IsFinite(distance) || (distance < 0f && camera.IsPresent()))
            return false;

        localPoint = (origin + direction * distance).XY;
        return true;
    }

    /// <summary>
    /// Screen pixels to a local unit of something in the scene, rounded up to a power of two so that it seldom changes
    /// as the camera moves. 1 when the camera cannot tell.
    /// </summary>
    internal static float DensityOf(Transform shown, Camera? camera)
    {
        if (camera.IsMissing() || camera.WorldToScreenPoint(shown.Position) is not { Z: > 0f } origin)
            return 1f;

        Vector2 unitUp = WorldToScreen(shown.Position + camera.Transform.Up * shown.LossyScale.Y, camera);
        float density = Maths.Clamp(Vector2.Distance(origin.XY, unitUp), 1f / 1024f, 1024f);
        return MathF.Pow(2f, MathF.Ceiling(MathF.Log2(density) - 0.25f));
    }
}
