namespace Kiln;

/// <summary>
/// The root of a user interface. It shows the graphics on and below its object, parents under their children and
/// earlier siblings under later ones. A canvas inside another only switches its part on and off.
/// </summary>
public sealed class Canvas : UiComponent
{
    private const float SmallestScale = 0.01f;

    /// <summary>
    /// A change lays the canvas out at once: a screen's canvas is as large as the screen, one in the scene as large as
    /// its rectangle's data.
    /// </summary>
    [Authored]
    public RenderMode RenderMode
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
            {
                RectTransform.Refit();
                Canvases.NoteChange();
            }
        }
    }

    /// <summary>The camera to cover; in world space, the one that pointers look through (else the main one).</summary>
    [Authored] public Camera? WorldCamera { get => field.OrNull(); set; }

    /// <summary>How far in front of its camera a camera canvas stands.</summary>
    [Authored] public float PlaneDistance { get; set; } = 1f;

    /// <summary>Higher canvases cover lower ones; of equal ones, the one activated last is on top.</summary>
    [Authored]
    public int SortingOrder
    {
        get;
        set
        {
            field = value;
            Canvases.NoteChange();
        }
    }

    /// <summary>The part of the screen that the canvas covers.</summary>
    public Rect PixelRect => EventCamera?.PixelRect ?? new Rect(0f, 0f, Screen.Width, Screen.Height);

    /// <summary>Pixels to a unit of a screen-space canvas.</summary>
    public float ScaleFactor => (Scaler ?? (IsCreated ? null : GetComponent<CanvasScaler>()))
        is { IsDestroyed: false, Enabled: true } scaler
        ? MathF.Max(scaler.ScaleFor(Vector2.Max(PixelRect.Size, Vector2.One)), SmallestScale)
        : 1f;

    /// <summary>The camera that converts between the screen and this canvas; none for an overlay.</summary>
    public Camera? EventCamera => RenderMode switch
    {
        RenderMode.ScreenSpaceCamera => WorldCamera,
        RenderMode.WorldSpace => WorldCamera ?? Camera.Main,
        _ => null,
    };

    /// <summary>Whether no canvas lies above this one, as of the last change to where canvases are.</summary>
    internal bool IsRoot => root.Shape == Canvases.Shape ? root.IsRoot : RootOf(Transform) == this;

    internal bool FillsScreen => RenderMode != RenderMode.WorldSpace && IsRoot;

    internal bool IsOverlay => RenderMode != RenderMode.WorldSpace && EventCamera is null;

    internal Vector2 Size => PixelRect.Size / ScaleFactor;

    /// <summary>The graphics that the last layout found, from the back to the front.</summary>
    internal List<CanvasItem> Items { get; } = [];

    /// <summary>The triangles of a canvas that stands in the scene, in its own space.</summary>
    internal DrawList SceneList => field ??= new();

    /// <summary>
    /// The scaler on this object, which tells the canvas itself when it comes. Before the canvas has been created, it
    /// is looked for.
    /// </summary>
    internal CanvasScaler? Scaler { get; set; }

    private (int Shape, bool IsRoot) root = (-1, false);

    /// <summary>The outermost canvas on or above a transform.</summary>
    internal static Canvas? RootOf(Transform? transform)
    {
        Canvas? root = null;
        for (; transform is not null; transform = transform.Parent)
            root = transform.GetComponent<Canvas>() ?? root;
        return root;
    }

    protected override void OnCreate()
    {
        Scaler ??= GetComponent<CanvasScaler>();
        Transform.HierarchyChanged += Canvases.NoteShape;
        Canvases.NoteShape();
        RectTransform.Canvas = this;
        RectTransform.Refit();
    }

    protected override void OnActivate()
    {
        Canvases.Add(this);
        Canvases.NoteChange();
    }

    protected override void OnDeactivate()
    {
        Canvases.Remove(this);
        Canvases.NoteChange();
    }

    protected override void OnDestroy()
    {
        Transform.HierarchyChanged -= Canvases.NoteShape;
        Canvases.NoteShape();
        GetComponent<RectTransform>()?.Unlink(this);
    }

    /// <summary>The world pose of a screen-space canvas whose rectangle covers the view, as it is now.</summary>
    internal Matrix4x4 ScreenToWorld
    {
        get
        {
            var (position, rotation, scale) = ScreenPose;
            Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            pose.Translation = position;
            return pose;
        }
    }

    private (Vector3 Position, Quaternion Rotation, float Scale) ScreenPose
    {
        get
        {
            if (EventCamera is not { } camera)
                return (PixelRect.Center.WithZ(0f), Quaternion.Identity, ScaleFactor);

            return (camera.ViewportToWorldPoint(new(0.5f, 0.5f, PlaneDistance)), camera.Transform.Rotation,
                2f * camera.HalfHeightAt(PlaneDistance) / Size.Y);
        }
    }

    /// <summary>Poses a screen-space canvas so that its rectangle covers the view.</summary>
    internal void Place()
    {
        var (position, rotation, scale) = ScreenPose;
        Vector3 localScale = new Vector3(scale) / (Transform.Parent?.LossyScale ?? Vector3.One);
        if (Transform.Position != position || Transform.Rotation != rotation || Transform.LocalScale != localScale)
            (Transform.Position, Transform.Rotation, Transform.LocalScale) = (position, rotation, localScale);
    }

    internal void LayOut()
    {
        if (root.Shape != Canvases.Shape)
            root = (Canvases.Shape, RootOf(Transform) == this);

        Items.Clear();
        if (IsRoot)
            Collect(Transform, RectTransform.ParentRect, 1f, blocksRaycasts: true);
    }

    /// <summary>
    /// Poses a screen's canvas to cover the view as it is now, and tells whether that moved it or changed its size
    /// since it was laid out: the screen, the camera or the scale may have changed.
    /// </summary>
    internal bool FollowScreen()
    {
        if (!FillsScreen)
            return false;

        int version = Transform.PoseVersion;
        Place();
        return Transform.PoseVersion != version || Size != RectTransform.PlacedRect.Size;
    }

    /// <summary>The front graphic under a screen point among those that take pointers.</summary>
    internal Graphic? Raycast(Vector2 screenPoint)
    {
        Camera? camera = EventCamera;
        if (camera is null && !IsOverlay)
            return null;

        for (int i = Items.Count - 1; i >= 0; i--)
        {
            if (Items[i] is { BlocksRaycasts: true, Graphic: { RaycastTarget: true, IsActiveAndEnabled: true } } item
                && UiSpace.TryScreenToLocal(item.Graphic.Transform, screenPoint, camera, out Vector2 local)
                && item.Rect.Contains(local))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    private void Collect(Transform node, Rect parentRect, float alpha, bool blocksRaycasts)
    {
        Graphic? graphic = null;
        RectTransform? rectTransform = null;
        List<Component> components = node.GameObject.ComponentList;

        // The transform comes first, and is none of these.
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case RectTransform found:
                    rectTransform = found;
                    break;
                case Canvas { Enabled: false }:
                    return;
                case Scriptling { Enabled: false }:
                    break;
                case Graphic found:
                    graphic = found;
                    break;
                case CanvasGroup group:
                    alpha *= group.Alpha;
                    blocksRaycasts &= group.BlocksRaycasts;
                    break;
                case Selectable selectable:
                    alpha *= selectable.Opacity;
                    break;
                case ILayoutRule rule:
                    rule.Apply();
                    break;
            }
        }

        Rect rect = rectTransform?.Place(parentRect) ?? default;
        if (graphic is not null)
            Items.Add(new(graphic, rect, alpha, blocksRaycasts));

        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i).GameObject.ActiveSelf)
                Collect(node.GetChild(i), rect, alpha, blocksRaycasts);
        }
    }
}
