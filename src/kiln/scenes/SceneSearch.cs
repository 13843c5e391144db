namespace Kiln;

/// <summary>
/// Searches of all loaded scenes and the kept objects, in hierarchy order. They walk the graph: cache the result.
/// </summary>
public static class SceneSearch
{
    /// <summary>The first <typeparamref name="T"/> on an active object, enabled or not.</summary>
    public static T? First<T>() where T : class =>
        Roots().Where(root => root.GameObject.ActiveSelf)
            .Select(root => root.GetComponentInChildren<T>())
            .FirstOrDefault(found => found is not null);

    public static List<T> All<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Transform root in Roots())
        {
            if (includeInactive || root.GameObject.ActiveSelf)
                root.GameObject.CollectComponentsInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object with the tag. An unknown tag simply finds nothing.</summary>
    public static GameObject? Tagged(string tag) => AllTagged(tag).FirstOrDefault();

    public static List<GameObject> AllTagged(string tag) =>
        [.. All<Transform>().Select(node => node.GameObject).Where(found => found.Tag == tag)];

    /// <summary>How many active objects carry the tag. It allocates nothing, so it may be polled.</summary>
    public static int CountTagged(string tag)
    {
        int count = CountTagged(Scenes.Kept, tag);
        for (int i = 0; i < Scenes.Loaded.Count; i++)
            count += CountTagged(Scenes.Loaded[i], tag);
        return count;
    }

    /// <summary>
    /// The first active object at a path such as "Player Car/input". The path may begin at any depth, unless it
    /// starts with a slash.
    /// </summary>
    public static GameObject? AtPath(string path) =>
        Descend(path.StartsWith('/') ? Roots() : All<Transform>(), path.TrimStart('/'), activeOnly: true)?.GameObject;

    internal static List<Transform> Roots() => [.. Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots)];

    internal static Transform? Descend(List<Transform> candidates, ReadOnlySpan<char> path, bool activeOnly)
    {
        int slash = path.IndexOf('/');
        ReadOnlySpan<char> name = slash < 0 ? path : path[..slash];
        foreach (Transform candidate in candidates)
        {
            if (!name.SequenceEqual(candidate.Name) || (activeOnly && !candidate.GameObject.ActiveInHierarchy))
                continue;
            if ((slash < 0 ? candidate : Descend(candidate.ChildList, path[(slash + 1)..], activeOnly)) is { } found)
                return found;
        }

        return null;
    }

    private static int CountTagged(Scene scene, string tag)
    {
        int count = 0;
        foreach (Transform root in scene.RootList)
            count += CountTagged(root, tag);
        return count;
    }

    private static int CountTagged(Transform node, string tag)
    {
        if (!node.GameObject.ActiveSelf)
            return 0;

        int count = node.GameObject.Tag == tag ? 1 : 0;
        for (int i = 0; i < node.ChildCount; i++)
            count += CountTagged(node.GetChild(i), tag);
        return count;
    }
}
