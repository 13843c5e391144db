using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Something that a canvas draws in its object's rectangle, and that pointers can hit; an object has at most one. Its
/// triangles are kept until a setting, the rectangle or the size on screen changes.
/// </summary>
public abstract class Graphic : UiComponent
{
    private const float RingGap = 3f;
    private const float RingWidth = 4f;

    // Scales are told apart this finely, so that the rounding errors of a rotation are no change.
    private const float ZoomSteps = 64f;

    private readonly List<UiVertex> vertices = [];
    private (Rect Rect, float Density, UiAtlas? Atlas) built;
    private bool isDirty = true;
    private float lastZoom = 1f;
    private float settledZoom = 1f;

    [Authored] public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether pointers stop here. They hit the whole rectangle, whatever is drawn in it.</summary>
    [Authored] public bool RaycastTarget { get; set; } = true;

    /// <summary>Gives a tint, additive blending and, in the scene, the depth test. Usually none.</summary>
    [Authored] public Material? Material { get => field.OrNull(); set; }

    /// <summary>The own material, or else the shared one that does what none does.</summary>
    public Material MaterialForRendering => Material ?? Material.Translucent;

    /// <summary>The triangles as last drawn, in the space of the rectangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>The multiplier by which a selectable shows its state.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The colour of the ring by which a selectable shows that it is selected; clear for none.</summary>
    public Color Ring { get; internal set => Change(ref field, value); }

    /// <summary>The texture that the triangles show; none for the atlas.</summary>
    internal virtual Texture? OwnTexture => null;

    /// <summary>Whether the triangles are built on the pixel grid, and so look best with the pivot on it too.</summary>
    internal virtual bool SnapsToPixels => false;

    /// <summary>A shadow that is drawn as a copy of the triangles, after any effects have bent them.</summary>
    internal virtual Shadow CopiedShadow => default;

    private protected virtual float RingRadius => 0f;

    /// <summary>The ring's triangles, kept apart because they use the atlas whatever the graphic shows.</summary>
    internal List<UiVertex> RingVertices { get; } = [];

    internal PlacedTriangles Placed => field ??= new();

    // Pointers find a graphic only once a layout has seen it.
    protected override void OnActivate() => Canvases.NoteChange();

    protected override void OnDeactivate() => Canvases.NoteChange();

    /// <summary>Has the triangles built again before the next draw.</summary>
    public void SetVerticesDirty() => isDirty = true;

    /// <param name="zoom">The graphic's scale within its canvas.</param>
    internal void Prepare(Rect rect, float canvasDensity, float zoom)
    {
        // While the scale is animated the triangles are stretched; they are made sharp again when it comes to rest.
        zoom = MathF.Round(zoom * ZoomSteps) / ZoomSteps;
        if (zoom == lastZoom && zoom > 0f)
            settledZoom = zoom;
        lastZoom = zoom;

        var wanted = (rect, canvasDensity * settledZoom, UiAtlas.Current);
        if (!isDirty && wanted == built)
            return;

        (built, isDirty) = (wanted, false);
        Placed.Forget();
        vertices.Clear();
        Build(vertices, rect, built.Density);
        GameObject.Notify(vertices, static (MeshEffect effect, List<UiVertex> list) => effect.ModifyMesh(list));

        RingVertices.Clear();
        if (Ring.A > 0f)
        {
            const float Reach = RingGap + RingWidth;
            var box = new RoundedBox(rect.Grown(Reach), RingRadius + Reach, built.Density);
            box.Add(RingVertices, Color.Clear, RingWidth, Ring);
        }
    }

    /// <param name="density">Screen pixels to a unit of the rectangle.</param>
    private protected abstract void Build(List<UiVertex> triangles, Rect rect, float density);

    private protected void Change<T>(ref T setting, T value)
    {
        isDirty |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
