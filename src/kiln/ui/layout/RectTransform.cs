namespace Kiln;

/// <summary>
/// A rectangle laid out in its parent's rectangle. It sets the x and y of its transform's local position; moving the
/// transform instead moves the anchored position by as much.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class RectTransform : Scriptling
{
    [Authored] private Anchors? anchor;
    [Authored] private Vector2? pivot;
    [Authored] private Vector2 position;
    [Authored] private Vector2 size;
    [Authored] private Margin margin;

    private Transform? placedUnder;
    private Vector2? placedAt;
    private Vector2 placedSize;

    /// <summary>Raised when the rectangle's width or height has changed, for whatever reason.</summary>
    public event Action? Resized;

    /// <summary>Unless set: the parent's centre if data gives a size, and the whole parent if not.</summary>
    public Anchors Anchors
    {
        get => anchor ??= size == Vector2.Zero ? Anchors.Fill : Anchors.At(Alignment.Center);
        set => Change(ref anchor, value);
    }

    /// <summary>
    /// The point of the rectangle at which its transform sits, as shares from the bottom left. Unless set, the middle
    /// of the anchors, so that a rectangle anchored to a corner lies inside that corner.
    /// </summary>
    public Vector2 Pivot
    {
        get => pivot ?? (Anchors.Min + Anchors.Max) / 2f;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place in the anchors; y is up.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Place();
            return position;
        }
        set => Change(ref position, value);
    }

    /// <summary>The anchored position with the transform's local z.</summary>
    public Vector3 AnchoredPosition3D => AnchoredPosition.WithZ(Transform.LocalPosition.Z);

    /// <summary>How much larger than its anchors the rectangle is: simply its size, when they are one point.</summary>
    public Vector2 SizeDelta
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is (0, 0).</summary>
    public Rect Rect => RectIn(ParentRect);

    /// <summary>The rectangle on the parent object, if it has one.</summary>
    public RectTransform? Parent => Transform.Parent?.GetComponent<RectTransform>();

    internal Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>The size that <see cref="SizeDelta"/> is added to.</summary>
    internal Vector2 AnchorSize => AnchorBox(ParentRect).Size;

    private Canvas? ScreenCanvas => GetComponent<Canvas>() is { FillsScreen: true } canvas ? canvas : null;

    /// <summary>Gives the bottom left, top left, top right and bottom right corner.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        PlaceFromRoot();
        Rect rect = Rect;
        ReadOnlySpan<Vector2> local = [rect.Min, new(rect.XMin, rect.YMax), rect.Max, new(rect.XMax, rect.YMin)];
        for (int i = 0; i < local.Length; i++)
            corners[i] = Vector3.Transform(local[i].WithZ(0f), Transform.LocalToWorld);
    }

    /// <summary>Finds where a screen point meets the rectangle's plane; false when it does not.</summary>
    /// <param name="camera">The camera that shows the canvas; none for an overlay.</param>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
    {
        PlaceFromRoot();
        return UiSpace.TryScreenToLocal(Transform, screenPoint, camera, out localPoint);
    }

    /// <summary>The smallest box of screen pixels that holds the rectangle, seen as its canvas is.</summary>
    public Rect GetScreenBounds()
    {
        Camera? camera = Canvas.RootOf(Transform)?.EventCamera;
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        Vector2 min = Vector2.PositiveInfinity, max = Vector2.NegativeInfinity;
        foreach (Vector3 corner in corners)
        {
            Vector2 point = UiSpace.WorldToScreen(corner, camera);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>Has the <see cref="LayoutGroup"/> on the parent, if any, arrange its children anew.</summary>
    public void MarkLayoutForRebuild() => Transform.Parent?.GetComponent<LayoutGroup>()?.MarkForRebuild();

    protected override void OnCreate() => Place();

    /// <summary>Brings the transform up to date, and returns <see cref="Rect"/>.</summary>
    internal Rect Place(Rect parentRect)
    {
        if (ScreenCanvas is { } canvas)
            canvas.Place();
        else
            PlaceTransform(parentRect);

        Rect rect = RectIn(parentRect);
        if (rect.Size != placedSize)
        {
            placedSize = rect.Size;
            Resized.InvokeLogged(static handler => handler());
        }

        return rect;
    }

    private void Place() => Place(ParentRect);

    private void PlaceFromRoot()
    {
        Parent?.PlaceFromRoot();
        Place();
    }

    private void PlaceTransform(Rect parentRect)
    {
        Vector3 local = Transform.LocalPosition;
        if (placedAt is { } last && placedUnder == Transform.Parent)
            position += local.XY - last;
        else if (local.XY != Vector2.Zero && Parent is null)
            position = local.XY;

        Vector2 target = AnchorBox(parentRect).At(Pivot) + position;
        (placedUnder, placedAt) = (Transform.Parent, target);
        if (target != local.XY)
            Transform.LocalPosition = target.WithZ(local.Z);
    }

    private Rect AnchorBox(Rect parentRect)
    {
        Rect area = margin.Inset(parentRect);
        return Rect.FromMinMax(area.At(Anchors.Min), area.At(Anchors.Max));
    }

    private Rect RectIn(Rect parentRect)
    {
        if (ScreenCanvas is { } canvas)
            return new(-canvas.Size / 2f, canvas.Size);

        Vector2 fullSize = AnchorBox(parentRect).Size + size;
        return new(-fullSize * Pivot, fullSize);
    }

    private void Change<T>(ref T setting, T value)
    {
        Rect parentRect = ParentRect;
        Place(parentRect);
        setting = value;
        Place(parentRect);
    }
}
