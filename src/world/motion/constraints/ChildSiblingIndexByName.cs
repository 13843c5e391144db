namespace Quillfen.World;

/// <summary>Keeps the direct children in alphabetical order. Those of one name keep the order they have.</summary>
[RunsInEditMode]
public sealed class ChildSiblingIndexByName : Scriptling
{
    /// <summary>The component removes itself in play.</summary>
    [Authored] private bool editorOnly = true;

    [Authored] private bool logInfo;

    private bool IsUnwanted => editorOnly && Application.IsPlaying;

    protected override void OnCreate()
    {
        if (IsUnwanted)
            Destroy();
    }

    protected override void OnFrame()
    {
        if (IsUnwanted)
            return;

        using var lease = ListPool<Transform>.Rent(out List<Transform> sorted);
        sorted.AddRange(Transform.Children);
        sorted.Sort(Compare);
        for (int index = 0; index < sorted.Count; index++)
        {
            Transform child = sorted[index];
            if (Transform.GetChild(index) == child)
                continue;

            child.SiblingIndex = index;
            if (logInfo)
                Log.Info($"Update {child.Name} siblingIndex => {index}", child.GameObject);
        }
    }

    // As in a dictionary: case only decides between names that are otherwise the same, small letters first.
    private static int Compare(Transform first, Transform second)
    {
        int order = string.Compare(first.Name, second.Name, StringComparison.OrdinalIgnoreCase);
        if (order == 0)
            order = string.CompareOrdinal(second.Name, first.Name);
        return order != 0 ? order : first.SiblingIndex - second.SiblingIndex;
    }
}
