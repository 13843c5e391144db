namespace Kiln;

/// <summary>
/// A rectangle laid out in its parent's rectangle. It owns the x and y of its transform's local position and writes
/// them through whenever it changes; moving the transform instead moves the anchored position by as much. Reading it
/// never changes anything.
/// </summary>
/// <remarks>
/// The rectangle is kept from its last placement, and made again when a setting, the parent or the parent's rectangle
/// has changed. A setting places the rectangle and those below it at once; the canvas walks its tree once a frame and
/// places whatever the screen or a layout rule has changed. See docs/ui.md.
/// </remarks>
[ExecutionOrder(ExecutionOrder.Engine), RunsInEditMode]
public sealed class RectTransform : Scriptling
{
    [Authored] private Anchors? anchor;
    [Authored] private Vector2? pivot;
    [Authored] private Vector2 position;
    [Authored] private Vector2 size;
    [Authored] private Margin margin;

    // What the last placement made, and of what: the parent's rectangle, the own one, and the x and y written.
    private bool isPlaced;
    private Rect placedIn;
    private Rect rect;
    private Vector2 placedAt;
    private Transform? placedUnder;
    private bool isWriting;

    // The parent's rectangle, as found under the parent transform that it belongs to.
    private (Transform? Under, RectTransform? Rect) parent;

    /// <summary>Raised when the rectangle's width or height has changed, for whatever reason.</summary>
    public event Action? Resized;

    /// <summary>Unless set: the parent's centre if data gives a size, and the whole parent if not.</summary>
    public Anchors Anchors
    {
        get => anchor ?? DefaultAnchors;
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
        get => position;
        set => Change(ref position, value);
    }

    /// <summary>The anchored position with the transform's local z.</summary>
    public Vector3 AnchoredPosition3D => position.WithZ(Transform.LocalPosition.Z);

    /// <summary>How much larger than its anchors the rectangle is: simply its size, when they are one point.</summary>
    public Vector2 SizeDelta
    {
        get => size;
        set => Change(ref size, value);
    }

    /// <summary>The rectangle in its own space, where the pivot is (0, 0).</summary>
    public Rect Rect
    {
        get
        {
            Rect parentRect = ParentRect;
            return IsCurrentIn(parentRect) ? rect : RectIn(parentRect);
        }
    }

    /// <summary>The rectangle on the parent object, if it has one.</summary>
    public RectTransform? Parent =>
        parent.Under == Transform.Parent && parent.Rect is not { IsDestroyed: true }
            ? parent.Rect
            : Transform.Parent?.GetComponent<RectTransform>();

    internal Rect ParentRect => Parent?.Rect ?? default;

    /// <summary>The size that <see cref="SizeDelta"/> is added to.</summary>
    internal Vector2 AnchorSize => AnchorBox(ParentRect).Size;

    /// <summary>Where the rectangle puts its transform: the x and y of the local position.</summary>
    internal Vector2 LocalPoint => AnchorBox(ParentRect).At(Pivot) + position;

    /// <summary>The rectangle as last placed, which a screen's canvas compares with the screen.</summary>
    internal Rect PlacedRect => rect;

    /// <summary>The canvas on this object, which poses the transform itself when it fills the screen.</summary>
    internal Canvas? Canvas { get; set; }

    // A canvas tells its rectangle of itself when it is created; before that, it is looked for.
    private Canvas? ScreenCanvas =>
        (Canvas ?? (isPlaced ? null : GetComponent<Canvas>())) is { IsDestroyed: false, FillsScreen: true } canvas
            ? canvas
            : null;

    // The world pose as it is once the rectangle has been placed: the transform's, with the rectangle's x and y.
    private Matrix4x4 LocalToWorld
    {
        get
        {
            if (ScreenCanvas is { } canvas)
                return canvas.ScreenToWorld;

            Matrix4x4 pose = Matrix4x4.CreateScale(Transform.LocalScale)
                * Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
            pose.Translation = LocalPoint.WithZ(Transform.LocalPosition.Z);
            return Parent is { } above ? pose * above.LocalToWorld
                : Transform.Parent is { } parentPose ? pose * parentPose.LocalToWorld
                : pose;
        }
    }

    private Anchors DefaultAnchors => size == Vector2.Zero ? Anchors.Fill : Anchors.At(Alignment.Center);

    /// <summary>
    /// Gives the bottom left, top left, top right and bottom right corner, where the rectangle lies now: also on an
    /// object that has not been active yet, and so has never been placed.
    /// </summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        Rect own = Rect;
        Matrix4x4 toWorld = LocalToWorld;
        ReadOnlySpan<Vector2> local = [own.Min, new(own.XMin, own.YMax), own.Max, new(own.XMax, own.YMin)];
        for (int i = 0; i < local.Length; i++)
            corners[i] = Vector3.Transform(local[i].WithZ(0f), toWorld);
    }

    /// <summary>Finds where a screen point meets the rectangle's plane; false when it does not.</summary>
    /// <param name="camera">The camera that shows the canvas; none for an overlay.</param>
    public bool TryScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 localPoint) =>
        UiSpace.TryScreenToLocal(LocalToWorld, screenPoint, camera, out localPoint);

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

    protected override void OnCreate()
    {
        anchor ??= DefaultAnchors;

        // A rectangle with nothing to lie in starts where the transform stands.
        if (!isPlaced && Parent is null && Transform.LocalPosition.XY != Vector2.Zero)
            position = Transform.LocalPosition.XY;

        Transform.Slid += OnSlid;
        Transform.HierarchyChanged += OnHierarchyChanged;
        if (Transform.ChildCount > 0)
            ForgetChildrensParent();
        PlaceTree();
    }

    protected override void OnActivate()
    {
        // Whatever happened above while the object was away, such as a resize, is caught up with here.
        Place(ParentRect);
        Canvases.NoteChange();
    }

    protected override void OnDeactivate() => Canvases.NoteChange();

    protected override void OnDestroy()
    {
        Transform.Slid -= OnSlid;
        Transform.HierarchyChanged -= OnHierarchyChanged;
        if (Transform.ChildCount > 0)
            ForgetChildrensParent();
    }

    /// <summary>Places the rectangle in its parent's, unless it lies there already, and returns it.</summary>
    internal Rect Place(Rect parentRect)
    {
        if (!IsCurrentIn(parentRect))
            PlaceIn(parentRect);
        return rect;
    }

    /// <summary>Lets the rectangle lie in its parent's again, once the canvas on its object has gone.</summary>
    internal void Unlink(Canvas canvas)
    {
        if (Canvas != canvas)
            return;

        (Canvas, isPlaced) = (null, false);
        if (GameObject.ActiveInHierarchy)
            PlaceTree();
    }

    /// <summary>Places the rectangle and those below it again, now.</summary>
    internal void Refit()
    {
        isPlaced = false;
        PlaceTree();
    }

    private bool IsCurrentIn(Rect parentRect) =>
        isPlaced && parentRect == placedIn && placedUnder == Transform.Parent && ScreenCanvas is null;

    private void PlaceIn(Rect parentRect)
    {
        parent = (Transform.Parent, Transform.Parent?.GetComponent<RectTransform>());
        Rect before = rect;
        (isPlaced, placedIn, placedUnder) = (true, parentRect, Transform.Parent);
        rect = RectIn(parentRect);
        if (ScreenCanvas is { } canvas)
            canvas.Place();
        else
            WriteThrough(AnchorBox(parentRect).At(Pivot) + position);

        if (rect != before)
            Canvases.NoteChange();
        if (rect.Size != before.Size)
            Resized.InvokeLogged(static handler => handler());
    }

    /// <summary>Places this rectangle and, where that changed their parent's rectangle, those below it.</summary>
    private void PlaceTree()
    {
        Place(ParentRect);
        List<Transform> children = Transform.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].GetComponent<RectTransform>() is { IsCreated: true } child && !child.IsCurrentIn(rect))
                child.PlaceTree();
        }
    }

    private void WriteThrough(Vector2 point)
    {
        placedAt = point;
        Vector3 local = Transform.LocalPosition;
        if (point == local.XY)
            return;

        isWriting = true;
        try
        {
            Transform.LocalPosition = point.WithZ(local.Z);
        }
        finally
        {
            isWriting = false;
        }
    }

    // Someone else moved the transform. While it is being given another parent, the anchored position stays.
    private void OnSlid(Vector2 point)
    {
        if (isWriting || !isPlaced || placedUnder != Transform.Parent || ScreenCanvas is not null)
            return;

        position += point - placedAt;
        placedAt = point;
        Canvases.NoteChange();
    }

    private void OnHierarchyChanged()
    {
        isPlaced = false;
        Place(ParentRect);
        Canvases.NoteChange();
    }

    private void ForgetChildrensParent()
    {
        foreach (Transform child in Transform.ChildList)
        {
            if (child.GetComponent<RectTransform>() is { } below)
                below.parent = default;
        }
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
        anchor ??= DefaultAnchors;
        setting = value;
        Refit();
    }
}
