/*
 * Sorts the renderers below a root into a list of parts, through which callers swap materials by
 * index. Creation or the first use of BuiltParts leads to Refresh, which groups by material or by
 * detail level, orders the groups and refills the list. Copying the materials, if asked for,
 * follows the first grouping, because it works part by part. A later Refresh builds new RenderPart
 * objects, so parts and indices kept by a caller may no longer match.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillfen.World;

/// <summary>
/// Groups the mesh renderers under an object into numbered parts whose materials can be swapped and restored. Parts
/// that hold a hand-picked renderer come first, then the larger before the smaller.
/// </summary>
public sealed partial class ObjectRenderPartsInfo : Scriptling
{
    /// <summary>
    /// Sorts parts without a picked renderer last, as long as the picked list has fewer entries
    /// than this.
    /// </summary>
    private const int NotPicked = 999;

    private readonly List<RenderPart> parts = [];

    [Authored, Header("None = self. Can set other transform as root of renderers")] private Transform? rootTransform;
    [Authored] private SeperatePartMethod seperatePartMethod;

    [Authored, Header("Make RenderParts with these renderers sorted at the top")]
    private List<MeshRenderer?> manualSortRenderers = [];

    [Authored, Header("Create dynamic copies for SharedMaterials of each parts")] private bool copySharedMaterialOnInit;

    private bool initialized;

    public enum SeperatePartMethod
    {
        /// <summary>One part for each distinct first material.</summary>
        SharedMaterial,

        /// <summary>
        /// One part for the k-th renderers of a group's levels, and one for each renderer in no group.
        /// </summary>
        LodGroup,
    }

    public IReadOnlyList<RenderPart> Parts => BuiltParts;

    /// <summary>This object, unless another was given. A change regroups.</summary>
    [AllowNull]
    public Transform RootTransform
    {
        get => rootTransform.OrNull() ?? Transform;
        set
        {
            if (value == rootTransform)
                return;

            rootTransform = value;
            Refresh();
        }
    }

    public SeperatePartMethod SeperateMethod
    {
        get => seperatePartMethod;
        set
        {
            if (value == seperatePartMethod)
                return;

            seperatePartMethod = value;
            // Before the first build there is nothing to regroup, and that build will read the new
            // method anyway.
            if (initialized)
                Refresh();
        }
    }

    private List<RenderPart> BuiltParts
    {
        get
        {
            InitializeIfNotYet();
            return parts;
        }
    }

    public void InitializeIfNotYet()
    {
        if (!initialized)
            Refresh();
    }

    /// <summary>Regroups, taking the renderers' present materials as their defaults.</summary>
    public void Refresh()
    {
        // Remembered before the flag is set, so that materials are copied on the first build only
        // and later regroupings don't copy the copies.
        bool isFirst = !initialized;
        initialized = true;

        // An undefined method leaves the existing parts as they are.
        if (Enum.IsDefined(seperatePartMethod))
        {
            List<MeshRenderer> renderers = RootTransform.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            IEnumerable<RenderPart> groups = seperatePartMethod == SeperatePartMethod.LodGroup
                ? GroupByDetailLevel(renderers)
                : renderers.GroupBy(renderer => renderer.SharedMaterial).Select(group => new RenderPart(group));
            parts.Clear();
            // With picks [A, B], the part holding A gets key 0, the one holding B key 1 and the
            // rest 999. Volume then decides among equal keys, so it orders the unpicked parts.
            parts.AddRange(groups.OrderBy(ManualIndexOf).ThenByDescending(part => part.SumLocalBoundsVolume));
        }

        if (isFirst && copySharedMaterialOnInit)
            CopySharedMaterials();
    }

    /// <summary>Does nothing for a part that does not exist.</summary>
    public void SetMaterialForPart(Material? material, int partIndex) =>
        GetPartAt(partIndex)?.SharedMaterial = material;

    public void SetMaterialForPart0(Material? material) => SetMaterialForPart(material, 0);

    public void SetMaterialForPart1(Material? material) => SetMaterialForPart(material, 1);

    public void SetMaterialForPart2(Material? material) => SetMaterialForPart(material, 2);

    public void RevertToDefaultMaterials() => BuiltParts.ForEach(part => part.RevertToDefaultMaterials());

    public void UpdateDefaultMaterials() => BuiltParts.ForEach(part => part.UpdateDefaultMaterials());

    /// <summary>-1 when no part holds it, and before the parts are built.</summary>
    public int GetPartIndexForRenderer(Renderer renderer) => parts.FindIndex(part => part.Renderers.Contains(renderer));

    public RenderPart? GetPartAt(int index) => BuiltParts.ElementAtOrDefault(index);

    public void AddPart(RenderPart part)
    {
        // BuiltParts builds the list first if needed. The new part goes to the end, outside the
        // sort order, and lasts until a Refresh that regroups clears the list.
        if (!BuiltParts.Contains(part))
            parts.Add(part);
    }

    public void RemovePart(RenderPart part) => BuiltParts.Remove(part);

    public void LogInfo()
    {
        Log.Info($"{Parts.Count} parts.", this);
        parts.ForEach(part => part.LogInfo());
    }

    protected override void OnCreate() => InitializeIfNotYet();

    private List<RenderPart> GroupByDetailLevel(List<MeshRenderer> renderers)
    {
        List<RenderPart> found = [];
        foreach (LodGroup group in RootTransform.GetComponentsInChildren<LodGroup>(includeInactive: true))
        {
            // Each group's parts start after those of earlier groups. If 2 parts exist and the
            // levels hold 3 and 2 renderers, the first level creates parts 2, 3 and 4, and the
            // second joins parts 2 and 3.
            int first = found.Count;
            foreach (LodLevel level in group.Levels)
            {
                for (int i = 0; i < level.Renderers.Count; i++)
                {
                    // Since i rises by one, at most one part is lacking here. It is created even
                    // for a missing renderer, which AddRenderer ignores, so that later slots keep
                    // their position across levels.
                    if (first + i == found.Count)
                        found.Add(new RenderPart());
                    found[first + i].AddRenderer(level.Renderers[i]);
                }
            }
        }

        // What no level claimed still needs a part of its own, or it could not be reached by
        // index.
        IEnumerable<Renderer> loose = renderers.Except(found.SelectMany(part => part.Renderers));
        return [.. found, .. loose.Select(renderer => new RenderPart(renderer))];
    }

    private int ManualIndexOf(RenderPart part)
    {
        // The search runs through the picks, not the part, so a part holding several picked
        // renderers takes the position of the earliest.
        int index = manualSortRenderers.FindIndex(picked => picked is not null && part.Renderers.Contains(picked));
        return index < 0 ? NotPicked : index;
    }

    private void CopySharedMaterials()
    {
        bool isSceneValid = GameObject.Scene is not null;
        if (!Application.IsPlaying || !isSceneValid)
        {
            Log.Warning(
                "CopySharedMaterialOnInit cancelled for an invalid game state. "
                + $"Playing: {Application.IsPlaying}, scene valid: {isSceneValid}",
                GameObject);
            return;
        }

        foreach (RenderPart part in parts)
        {
            if (part.SharedMaterial is { } source)
            {
                // One copy of the first renderer's material goes to the whole part, so its
                // renderers keep sharing a material while objects outside the part keep the
                // source.
                part.SharedMaterial = new Material(source) { Name = $"{source.Name}_copy" };
                // The defaults were recorded during grouping and still name the source. Without
                // this, reverting would bring the source back in place of the copy.
                part.UpdateDefaultMaterials();
            }
        }
    }
}
