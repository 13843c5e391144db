namespace Kiln;

/// <summary>
/// Follows the paths of scene data. They start at the object that holds the field: "" and "." are itself, ".." its
/// parent. "/" starts among the scene's roots, and "~" at the root of the template in which the path is written.
/// </summary>
internal sealed class ObjectPaths
{
    private readonly HashSet<(Transform Root, string File)> templateRoots = [];

    public List<Transform> SceneRoots { get; } = [];

    public void AddTemplateRoot(Transform root, string file) => templateRoots.Add((root, file));

    public GameObject? Find(KilnObject holder, string path, string file)
    {
        // Null stands for the scene itself.
        Transform? node = path.StartsWith('/') ? null : Instancing.RootOf(holder);
        foreach (string step in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step == "~")
            {
                while (node is not null && !templateRoots.Contains((node, file)))
                    node = node.Parent;
            }
            else if (step == "..")
            {
                if (node is null)
                    return null;
                node = node.Parent;
            }
            else if (step != ".")
            {
                node = (node?.ChildList ?? SceneRoots).Find(child => child.Name == step);
                if (node is null)
                    return null;
            }
        }

        return node?.GameObject;
    }
}
