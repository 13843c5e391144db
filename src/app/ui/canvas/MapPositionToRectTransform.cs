namespace Quillfen.App;

/// <summary>Holds a UI marker over a point in the 3D scene.</summary>
[Requires<RectTransform>]
public sealed class MapPositionToRectTransform : Scriptling
{
    [Header("留空将自动设置为主摄像机 MainCamera")]
    [Authored] private Camera? sourceCamera;

    [Authored] private Transform? waypoint;

    /// <summary>Where the marker goes while it cannot be placed: far off the screen.</summary>
    [Authored] private Vector2 defaultAnchoredPosition = new(999999f, 999999f);

    [Authored] private bool limitToScreen;

    /// <summary>Kept free at the screen's edges, in the parent's units.</summary>
    [VisibleByBoolProperty("limitToScreen")]
    [Authored] private float bleed;

    private readonly ComponentGetter<Canvas> canvasGetter = new();

    /// <summary>Whether the point last mapped lay outside the parent's rectangle.</summary>
    public bool OutOfSight { get; private set; }

    private Camera? CanvasCamera =>
        canvasGetter.GetComponentInParent(this) is { RenderMode: RenderMode.ScreenSpaceCamera } canvas
            ? canvas.WorldCamera
            : null;

    protected override void OnAfterFrame()
    {
        if (GetComponent<RectTransform>() is not { } rectangle)
            return;

        if (rectangle.Parent is { } parent && Map(parent) is { } point)
            Transform.LocalPosition = point.WithZ(0f);
        else
            rectangle.AnchoredPosition = defaultAnchoredPosition;
    }

    private Vector2? Map(RectTransform parent)
    {
        if (waypoint.IsMissing() || (sourceCamera.OrNull() ?? Camera.Main) is not { } camera)
            return null;
        if (ToLocal(parent, camera.WorldToScreenPoint(waypoint.Position)) is not { } point)
            return null;

        OutOfSight = !parent.Rect.Contains(point);
        return limitToScreen ? LimitToScreen(parent, point) : point;
    }

    private Vector2 LimitToScreen(RectTransform parent, Vector2 point) =>
        Camera.Main is { } main
        && ToLocal(parent, main.ViewportToScreenPoint(Vector3.Zero)) is { } min
        && ToLocal(parent, main.ViewportToScreenPoint(new(1f, 1f, 0f))) is { } max
            ? Vector2.Max(Vector2.Min(point, max - new Vector2(bleed)), min + new Vector2(bleed))
            : point;

    private Vector2? ToLocal(RectTransform parent, Vector3 screenPoint) =>
        parent.TryScreenToLocal(screenPoint.XY, CanvasCamera, out Vector2 local) ? local : null;
}
