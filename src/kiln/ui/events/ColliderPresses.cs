/*
 * Turns the left button going down, and each finger that has just landed, into a ray from the main
 * camera, and notifies the press handlers on the object whose collider it hits.
 */
namespace Kiln;

/// <summary>Takes the presses that miss the UI into the scene, to <see cref="IPressHandler"/>s.</summary>
internal static class ColliderPresses
{
    public static void Deliver()
    {
        if (Input.GetKeyDown(KeyCode.Mouse0))
            PressAt(Input.MousePosition);

        foreach (Touch touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began)
                PressAt(touch.Position);
        }
    }

    private static void PressAt(Vector2 point)
    {
        // The tests stop at the first failure, so a ray is cast only for a point inside the
        // camera's view that no UI covers.
        if (Camera.Main is { } camera && camera.PixelRect.Contains(point)
            && !Gui.Covers(point) && Canvases.Raycast(point) is null
            && Physics.Raycast(camera.ScreenPointToRay(point), out RaycastHit hit, camera.FarClip, camera.CullingMask))
        {
            hit.Collider.GameObject.Notify(point, static (IPressHandler handler, Vector2 _) => handler.OnPress());
        }
    }
}
