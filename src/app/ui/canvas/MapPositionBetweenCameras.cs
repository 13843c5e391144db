namespace Quillfen.App;

/// <summary>
/// Holds its object, as one camera sees it, over a point that another camera sees. It keeps the depth that it had in
/// its first frame.
/// </summary>
public sealed class MapPositionBetweenCameras : Scriptling
{
    [Header("Auto set to MainCamera if NULL")]
    [Authored] private Camera? sourceCamera;

    [Header("Auto set to parent Camera if NULL")]
    [Authored] private Camera? destCamera;

    [Authored] private Transform? waypoint;

    private float zDepth;

    protected override void OnFirstFrame()
    {
        sourceCamera = sourceCamera.OrNull() ?? Camera.Main;
        destCamera = destCamera.OrNull() ?? GetComponentInParent<Camera>();
        zDepth = destCamera?.Transform.InverseTransformPoint(Transform.Position).Z ?? 0f;
    }

    protected override void OnAfterFrame()
    {
        if (sourceCamera.IsMissing() || destCamera.IsMissing() || waypoint.IsMissing())
            return;

        // A point behind the one camera stays behind the other, out of sight.
        Vector3 point = sourceCamera.WorldToScreenPoint(waypoint.Position);
        Transform.Position = destCamera.ScreenToWorldPoint(point.Z > 0f ? point.WithZ(zDepth) : point);
    }
}
