namespace Quillfen.World;

/// <summary>Marks an object whose children only group other objects. It removes itself in play.</summary>
[RunsInEditMode]
public sealed class PrefabInstancesCategorizer : Scriptling
{
    /// <summary>Moves each category to the origin, and hands its offset on to its children.</summary>
    [ContextCommand("分类节点坐标归零")]
    public void ResetCategoryTransform()
    {
        foreach (Transform category in Transform.Children)
        {
            foreach (Transform child in category.Children)
                child.LocalPosition += category.LocalPosition;
            category.LocalPosition = Vector3.Zero;
        }
    }

    protected override void OnCreate()
    {
        if (Application.IsPlaying)
            Destroy();
    }
}
