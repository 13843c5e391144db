/*
 * Build gathers one view's geometry into a single index list and describes it as batches. It opens
 * the view in the pool, appends the shadow casters, then makes an item for each material slot of
 * the visible renderers, sorts the items and appends them, joining neighbours of equal style.
 * Baked surfaces stay in the renderer's State between views, so an unchanged object costs little
 * more than a copy of its indices. The next Build overwrites the results.
 */
using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Turns a view into a few draw calls. All geometry is baked into world space in one pool, so that any number of
/// objects, of any meshes and colours, share a call as long as their <see cref="SurfaceStyle"/> is the same.
/// </summary>
public sealed class Batcher
{
    // Up to this queue, nearer objects are drawn first, which spares the pixels behind them.
    private const int LastSolidQueue = 2500;

    private readonly Frustum sunFrustum = new();
    private readonly List<Item> items = [];
    /// <summary>
    /// The distinct styles of this view. A position in this list serves both as Item.Style and as a
    /// sort key.
    /// </summary>
    private readonly List<SurfaceStyle> styles = [];
    private readonly List<int> indices = [];
    private readonly List<SceneBatch> solid = [], blended = [];
    /// <summary>
    /// Summed by Bake and handed to the pool at the next Build. A surface that both casts a shadow
    /// and is drawn counts twice.
    /// </summary>
    private int verticesInView;

    public VertexPool Pool { get; } = new();

    /// <summary>Into the pool: first the shadow casters, then the batches.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>None when the view has no shadows.</summary>
    public ShadowView? Shadows { get; private set; }

    public int CasterIndexCount { get; private set; }

    /// <summary>Drawn before the sky.</summary>
    public ReadOnlySpan<SceneBatch> Solid => CollectionsMarshal.AsSpan(solid);

    /// <summary>Drawn after the sky, the farthest first.</summary>
    public ReadOnlySpan<SceneBatch> Blended => CollectionsMarshal.AsSpan(blended);

    public void Build(RenderView view)
    {
        // Has to come before the first Bake: it may start a new generation, which would void the
        // indices already copied.
        Pool.BeginView(verticesInView);
        verticesInView = 0;
        indices.Clear();
        items.Clear();
        styles.Clear();
        solid.Clear();
        blended.Clear();

        // Set before the items are made, because StyleIndex reads it.
        Shadows = view.Visible.Count > 0 ? ShadowView.For(view, Quality.Current) : null;
        if (Shadows is { } shadows)
            AddCasters(view, shadows);
        CasterIndexCount = indices.Count;

        foreach (var renderer in view.Visible)
        {
            if (renderer.IsActiveAndEnabled && renderer.Geometry is { } mesh)
                AddItems(view, renderer, mesh);
        }

        // Brings items of equal queue and style together, which is what lets Append merge solids.
        items.Sort();
        foreach (var item in items)
            Append(item);
    }

    private static int SlotCount(Renderer renderer, Mesh mesh) =>
        Math.Max(renderer.SharedMaterials.Count, mesh.SubMeshCount);

    private static float LowestReceiver(RenderView view)
    {
        // This value remains if nothing receives shadows. With a sun that shines downwards,
        // MayFallInto then gets a negative length and rejects the casters.
        float lowest = float.MaxValue;
        foreach (var renderer in view.Visible)
        {
            if (renderer is { ReceiveShadows: true, IsActiveAndEnabled: true })
                lowest = Math.Min(lowest, renderer.Bounds.Min.Y);
        }

        return lowest;
    }

    private void AddCasters(RenderView view, ShadowView shadows)
    {
        sunFrustum.Set(shadows.WorldToClip);
        float floor = LowestReceiver(view);
        // Goes through all renderers, not just the visible ones, since an object out of view can
        // still cast a shadow into it.
        foreach (var renderer in RenderWorld.Current.Renderers)
        {
            if (!renderer.CastShadows || !view.Shows(renderer) || !view.IsInside(renderer, sunFrustum)
                || renderer.Geometry is not { } mesh || !shadows.MayFallInto(view, renderer.BoundsOf(mesh), floor))
                continue;

            for (int slot = 0; slot < mesh.SubMeshCount; slot++)
            {
                // Blended materials cast no shadow. When the same slot is drawn later, Update
                // finds its inputs unchanged and keeps this bake.
                if (renderer.MaterialToDraw(slot).Blending == Blending.Opaque)
                    indices.AddRange(Bake(renderer, mesh, slot).Indices);
            }
        }
    }

    private void AddItems(RenderView view, Renderer renderer, Mesh mesh)
    {
        var bounds = renderer.BoundsOf(mesh);
        float distance = Vector3.Distance(bounds.Center, view.Eye);
        for (int slot = 0; slot < SlotCount(renderer, mesh); slot++)
        {
            var material = renderer.MaterialToDraw(slot);
            int style = StyleIndex(renderer, material);
            // An opaque material with queue 3000 is therefore also drawn after the sky. Blended
            // items put 0 in place of the style, so within a queue distance alone comes first:
            // distances 5 and 20 sort as -20, -5. A solid at distance 10 whose extents have length
            // 3 sorts as 13, but only among its own style.
            bool isBlended = material.RenderQueue > LastSolidQueue || material.Blending != Blending.Opaque;

            // A solid counts by its far end, so that the ground comes after what stands on it.
            var order = isBlended
                ? (material.RenderQueue, 0, -distance, renderer.State.Sequence, slot)
                : (material.RenderQueue, style, distance + bounds.Extents.Length(), renderer.State.Sequence, slot);
            items.Add(new Item(order, Bake(renderer, mesh, slot), style, isBlended));
        }
    }

    private int StyleIndex(Renderer renderer, Material material)
    {
        // Shadows count only where they can show, so unlit surfaces that differ just in
        // ReceiveShadows still share a style.
        var style = new SurfaceStyle(
            material.Shading,
            material.Blending,
            material.DoubleSided,
            material.DepthTest,
            Shadows is not null && renderer.ReceiveShadows && material.Shading == Shading.Lit,
            renderer.TextureOverride.OrNull() ?? material.MainTexture,
            material.EmissionMap);
        int index = styles.IndexOf(style);
        if (index >= 0)
            return index;

        styles.Add(style);
        return styles.Count - 1;
    }

    private BakedSurface Bake(Renderer renderer, Mesh mesh, int slot)
    {
        var surfaces = renderer.State.Surfaces;
        // Surfaces are indexed by slot and outlive the view, which lets Update skip unchanged
        // ones.
        while (surfaces.Count <= slot)
            surfaces.Add(new BakedSurface());

        var surface = surfaces[slot];
        // Materials beyond the last submesh draw that submesh again: three materials on two
        // submeshes give submeshes 0, 1, 1.
        int subMesh = Math.Min(slot, mesh.SubMeshCount - 1);
        surface.Update(Pool, mesh, subMesh, renderer.MeshToWorld, renderer.MaterialToDraw(slot));
        verticesInView += surface.VertexCount;
        return surface;
    }

    private void Append(Item item)
    {
        var (batches, style) = (item.IsBlended ? blended : solid, styles[item.Style]);
        int count = item.Surface.Indices.Length;
        // Solid and blended batches share one index list, so an item of the other kind may lie
        // between two of equal style; the position test keeps those apart. A batch with start 300
        // and count 60 grows to 96 when 36 indices follow at 360. Empty surfaces never open a
        // batch.
        if (batches is [.., var last] && last.Style == style && last.Start + last.Count == indices.Count)
            batches[^1] = last with { Count = last.Count + count };
        else if (count > 0)
            batches.Add(new SceneBatch(style, indices.Count, count));
        // Must follow the batch code, which takes the count before this as the item's start.
        indices.AddRange(item.Surface.Indices);
    }

    /// <summary>
    /// Sequence and slot settle ties, as List.Sort does not keep the order of equal items.
    /// </summary>
    private readonly record struct Item(
        (int, int, float, int, int) Order, BakedSurface Surface, int Style, bool IsBlended) : IComparable<Item>
    {
        public int CompareTo(Item other) => Order.CompareTo(other.Order);
    }
}
