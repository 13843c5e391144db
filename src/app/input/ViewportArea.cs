namespace Quillfen.App;

/// <summary>A part of the screen in fractions of its size, from (0, 0) at the bottom left to (1, 1).</summary>
internal static class ViewportArea
{
    public static readonly Rect LeftHalf = new(0f, 0f, 0.5f, 1f);

    private static readonly Color GizmoColor = Color.Green.WithAlpha(0.1f);

    /// <summary>The left and lower edges belong to the area; the right and upper ones do not.</summary>
    public static bool Contains(Rect area, Vector2 screenPoint) => area.Contains(screenPoint / Screen.Size);

    /// <summary>Draws in pixels, where an overlay canvas lies.</summary>
    public static void DrawGizmo(Rect area)
    {
        Gizmos.Color = GizmoColor;
        Gizmos.DrawCube((area.Center * Screen.Size).WithZ(0f), (area.Size * Screen.Size).WithZ(0f));
    }
}
