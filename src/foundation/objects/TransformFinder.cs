namespace Quillfen.Foundation;

/// <summary>Reports a descendant of some root, found by a path of names, on every activation.</summary>
public sealed class TransformFinder : Scriptling
{
    [Authored] private RootFindMethods rootFindMethod;

    [Authored, VisibleByEnumProperty(nameof(rootFindMethod), (int)RootFindMethods.Tag)]
    private string rootTag = "Player";

    [Authored, VisibleByEnumProperty(nameof(rootFindMethod), (int)RootFindMethods.Specify)]
    private Transform? rootTransform;

    [Authored] private List<string> childPath = ["head"];
    [Authored] private KilnEventTransform onFind = new();

    public enum RootFindMethods
    {
        /// <summary>The first active object with the tag.</summary>
        Tag,

        /// <summary>This object's topmost ancestor.</summary>
        Root,
        Specify,
    }

    /// <summary>Looked up on every read. Writing fixes the root, and searches again if it is another one.</summary>
    public Transform? RootTransform
    {
        get => rootTransform = rootFindMethod switch
        {
            RootFindMethods.Tag => string.IsNullOrEmpty(rootTag) ? null : SceneSearch.Tagged(rootTag)?.Transform,
            RootFindMethods.Root => Transform.Root,
            _ => rootTransform,
        };
        set
        {
            rootFindMethod = RootFindMethods.Specify;
            if (rootTransform == value)
                return;

            rootTransform = value;
            Find();
        }
    }

    /// <summary>Takes the transform of a scene object or a component. Anything else changes nothing.</summary>
    public object? RootTransformObject
    {
        get => RootTransform;
        set
        {
            if (value is Component component)
                RootTransform = component.Transform;
            else if (value is GameObject target)
                RootTransform = target.Transform;
        }
    }

    /// <summary>Finds each name at any depth under the one before. An empty path gives the root itself.</summary>
    public static Transform? FindChildByPath(Transform? root, params IEnumerable<string> childPath) =>
        childPath.Aggregate(root.OrNull(), (current, name) => current?.FindChildDeep(name));

    /// <summary>Searches now. A miss raises nothing.</summary>
    public void Find()
    {
        if (FindChildByPath(RootTransform, childPath) is { } found)
            onFind.Invoke(found);
    }

    protected override void OnActivate() => Find();
}
