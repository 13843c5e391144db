/*
 * Adds speed times elapsed time to an offset every frame, reading the present offset back from the
 * material or raw image instead of keeping a total. Before that, the first frame settles who
 * drives a shared material: scrollers meet in a per-run table keyed by material, and one that
 * finds a living owner there retires. Both targets pass through the same wrapping step.
 */
namespace Quillfen.Foundation;

/// <summary>Scrolls a material's texture and a raw image's UV rectangle, keeping the offsets within 0..1.</summary>
public class UVScroller : Scriptling
{
    private static readonly PerRun<Dictionary<Material, UVScroller>> SingletonScrollerByMaterial = new(() => []);

    [Authored] private int materialIndex;
    [Authored] private bool scrollSharedMaterial;

    /// <summary>Leaves a shared material to its first scroller, so that many objects do not speed it up.</summary>
    [Authored, VisibleByBoolProperty(nameof(scrollSharedMaterial))] private bool singleton = true;

    [Authored, Header("留空：Main Texture")] private string propertyName = "";

    /// <summary>UV units per second.</summary>
    [Authored] public Vector2 Speed { get; set; } = Vector2.UnitX;

    [Authored] private bool ignoreTimeScale;

    public float SpeedX
    {
        get => Speed.X;
        set => Speed = Speed.WithX(value);
    }

    public float SpeedY
    {
        get => Speed.Y;
        set => Speed = Speed.WithY(value);
    }

    private Material? TargetMaterial
    {
        get
        {
            var renderer = GetComponent<Renderer>();
            var materials = scrollSharedMaterial ? renderer?.SharedMaterials : renderer?.Materials;
            // The index is clamped, so with three materials 5 picks the last and -1 the first; no
            // renderer or an empty list gives null.
            return materials is { Count: > 0 } ? materials[Maths.Clamp(materialIndex, 0, materials.Count - 1)] : null;
        }
    }

    protected override void OnFirstFrame()
    {
        if (!scrollSharedMaterial || !singleton || TargetMaterial is not { } material)
            return;

        var owners = SingletonScrollerByMaterial.Value;
        // An absent entry reads as null, which counts as missing, so the first scroller to arrive
        // claims the material.
        if (owners.GetValueOrDefault(material).IsMissing())
        {
            owners[material] = this;
            return;
        }

        // This stops the whole component, so its raw image no longer scrolls either.
        Enabled = false;
        Destroy();
    }

    protected override void OnFrame()
    {
        ScrollMaterial(TargetMaterial);
        if (GetComponent<RawImage>() is { } image)
            ScrollRawImage(image);
    }

    protected virtual void ScrollMaterial(Material? material) => material.SetTextureOffsetFallbackToMain(
        propertyName, Scrolled(material.GetTextureOffsetFallbackToMain(propertyName)));

    private void ScrollRawImage(RawImage rawImage) =>
        rawImage.UvRect = new(Scrolled(rawImage.UvRect.Position), rawImage.UvRect.Size);

    private Vector2 Scrolled(Vector2 offset)
    {
        offset += Speed * Clock.Delta(ignoreTimeScale);
        // Wrapping works in both directions: 1.1 becomes 0.1, and -0.1 becomes 0.9.
        return new(Maths.Repeat(offset.X, 1f), Maths.Repeat(offset.Y, 1f));
    }
}
