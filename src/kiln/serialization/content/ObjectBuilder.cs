/*
 * Builds game objects in two passes. Make first turns each ObjectPlan into an object with its
 * settings, components and children, and queues every component with its data; ReadFields then
 * works through the queue in the order of attaching. Paths must be complete before the second
 * pass, as references are looked up while fields are read. One builder serves one call, so its
 * paths, template limits and queue cover all objects of that call.
 */
namespace Kiln;

/// <summary>
/// Makes object trees from data, outside every scene, so that a fault leaves the running game untouched. All objects
/// and components exist before any field is read, which lets references point anywhere.
/// </summary>
internal sealed class ObjectBuilder
{
    public const string SceneKey = "objects";

    private readonly ObjectPaths paths = new();
    private readonly Expansion expansion = new();
    private readonly DataReader reader;
    private readonly List<(Scriptling Script, DataNode Fields)> scripts = [];

    private ObjectBuilder() => reader = new DataReader { Paths = paths };

    public static GameObject[] BuildScene(DataNode document)
    {
        if (document.Members.Count != 1 || document[SceneKey] is not { Kind: DataKind.List } objects)
            throw document.Error($"a scene holds a list of \"{SceneKey}\" and nothing else");
        return BuildObjects(objects.Items, []);
    }

    /// <param name="objects">The roots as written.</param>
    /// <param name="neighbours">Other roots that their paths may lead to.</param>
    public static GameObject[] BuildObjects(IEnumerable<DataNode> objects, IEnumerable<Transform> neighbours)
    {
        var builder = new ObjectBuilder();
        GameObject[] roots =
            [.. objects.Select(node => builder.Make(ObjectPlan.From(node, builder.expansion), null))];
        // The new roots come first and paths take the first match, so a new root hides a neighbour
        // of the same name.
        builder.paths.SceneRoots.AddRange(roots.Select(root => root.Transform).Concat(neighbours));
        builder.ReadFields();
        return roots;
    }

    public static GameObject BuildTemplate(string name, Action<GameObject> made)
    {
        var builder = new ObjectBuilder();
        GameObject root = builder.Make(ObjectPlan.FromTemplate(name, null, builder.expansion), null);
        // The callback gets the whole tree before any component field is read, so it must not rely
        // on field values. No scene roots are set here, so paths that start with "/" find nothing.
        made(root);
        builder.ReadFields();
        return root;
    }

    private GameObject Make(ObjectPlan plan, Transform? parent)
    {
        var gameObject = new GameObject(plan.Name, activeSelf: true);
        gameObject.Transform.Reattach(parent);
        plan.RootOf.ForEach(file => paths.AddTemplateRoot(gameObject.Transform, file));

        reader.Subject = gameObject;
        foreach ((string key, DataNode value) in plan.Settings)
            ApplySetting(gameObject, key, value);

        List<(Type Type, DataNode Fields)> listed =
            [.. plan.Components.Select(entry => (ClassOf(entry.Key, entry.Value), entry.Value))];
        // Attach removes the entry it takes, and may take later ones that it requires, so the list
        // shrinks until it is empty.
        while (listed.Count > 0)
            Attach(gameObject, listed[0].Type, listed[0].Fields, listed);

        foreach (ObjectPlan child in plan.Children)
            Make(child, gameObject.Transform);
        return gameObject;
    }

    private void ApplySetting(GameObject gameObject, string key, DataNode value)
    {
        // ObjectPlan lets only these six keys into Settings and refuses unknown ones itself, so no
        // default case is needed.
        switch (key)
        {
            case "active":
                gameObject.SetActive(reader.Read<bool>(value, key));
                break;
            case "tag":
                gameObject.Tag = reader.Read<string>(value, key);
                if (!ProjectSettings.Current.AllowsTag(gameObject.Tag))
                    throw reader.Error(value, $"the project has no tag '{gameObject.Tag}'");
                break;
            case "layer":
                int layer = value.Kind == DataKind.Text ? Layers.IndexOf(value.Text) : reader.Read<int>(value, key);
                gameObject.Layer = layer is >= 0 and < Layers.Count
                    ? layer
                    : throw reader.Error(value, $"the project has no layer '{value.Text}'");
                break;
            case "position":
                gameObject.Transform.LocalPosition = ReadFinite(value, key, Vector3.Zero, v => v.HasFiniteParts);
                break;
            case "rotation":
                gameObject.Transform.LocalRotation = ReadFinite(value, key, Quaternion.Identity, q => q.HasFiniteParts);
                break;
            case "scale":
                gameObject.Transform.LocalScale = ReadFinite(value, key, Vector3.One, v => v.HasFiniteParts);
                break;
        }
    }

    /// <summary>
    /// ScalarCodec accepts the texts "NaN" and "Infinity" for a float, so a transform's values need
    /// this further check.
    /// </summary>
    private T ReadFinite<T>(DataNode node, string key, T start, Func<T, bool> isFinite)
    {
        T value = reader.Read(node, key, start);
        return isFinite(value) ? value : throw reader.Error(node, $"{key}: {value} is out of range");
    }

    /// <summary>
    /// "Body#2" names the class Body; the suffix only keeps the two keys apart in the plan.
    /// </summary>
    private Type ClassOf(string key, DataNode fields) =>
        Engine.Current.Types.Find(key.Split('#')[0], typeof(Scriptling))
        ?? throw reader.Error(fields, $"there is no component class '{key}'");

    /// <summary>
    /// Adds a component after those it requires, taking each from the listed ones where it is among them.
    /// </summary>
    private void Attach(GameObject gameObject, Type wanted, DataNode askedBy, List<(Type Type, DataNode Fields)> listed)
    {
        // A listed component of a derived class also meets the need. If A requires B and both are
        // listed, A is taken out, then B is attached with its own fields, then A. With B unlisted,
        // B gets an empty object that carries A's place in the data.
        int index = listed.FindIndex(entry => entry.Type.IsAssignableTo(wanted));
        (Type type, DataNode fields) = index >= 0
            ? listed[index]
            : (wanted, new DataNode(DataKind.Map, askedBy.File, askedBy.Line));
        if (index >= 0)
            listed.RemoveAt(index);
        else if (type.IsAbstract)
            throw reader.Error(askedBy, $"the object needs a kind of {type.Name}");

        foreach (Type required in ScriptType.Of(type).Required)
        {
            if (gameObject.GetComponent(required) is null)
                Attach(gameObject, required, fields, listed);
        }

        scripts.Add((reader.Guard(fields, () => gameObject.Attach(type)), fields));
    }

    private void ReadFields()
    {
        foreach ((Scriptling script, DataNode fields) in scripts)
        {
            // Relative paths in the fields start at the object of this script.
            reader.Subject = script;
            DataType.Of(script.GetType()).Read(fields, script, reader);
        }

        reader.Finish();
    }
}
