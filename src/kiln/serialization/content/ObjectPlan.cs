/*
 * Works out what an object consists of before anything is built. From starts with the plan of the
 * template, if one is named, or an empty one, and Apply lays the object's own data over it.
 * Templates and children go through From in turn, so the innermost template is laid down first.
 * The Expansion passed along is shared by all these calls and stops templates that contain
 * themselves or unfold into too many objects.
 */
namespace Kiln;

/// <summary>An object's description once its template and all overrides are laid over one another.</summary>
internal sealed class ObjectPlan
{
    private const string Known =
        "name, template, active, tag, layer, position, rotation, scale, components, children, overrides";

    public string Name { get; private set; } = "GameObject";

    /// <summary>The object's own settings, such as its tag and position.</summary>
    public Dictionary<string, DataNode> Settings { get; } = [];

    /// <summary>By class name, with "#2" for a second of the same class.</summary>
    public OrderedDictionary<string, DataNode> Components { get; } = [];

    public List<ObjectPlan> Children { get; } = [];

    /// <summary>The template files that this object is the root of: where their "~" paths start.</summary>
    public List<string> RootOf { get; } = [];

    /// <param name="node">The object as written.</param>
    /// <param name="expansion">The scene or template that it is part of.</param>
    public static ObjectPlan From(DataNode node, Expansion expansion)
    {
        ObjectPlan plan = node.Expect(DataKind.Map, "an object of a scene")["template"] is { } template
            ? FromTemplate(template.Expect(DataKind.Text, "template").Text.TrimStart('@'), template, expansion)
            : new ObjectPlan();
        expansion.Count(node);
        plan.Apply(node, expansion);
        return plan;
    }

    public static ObjectPlan FromTemplate(string name, DataNode? mention, Expansion expansion)
    {
        if (mention is not null && !(Resources.IsInsideContent(name) && Resources.Exists(name)))
            throw mention.Error($"template: there is no '{name}' in the content folder");

        DataNode document = Resources.Document(name);
        // Enter and Leave surround the reading of the document, so a template that mentions itself
        // at any depth is found still open.
        expansion.Enter(name, mention ?? document);
        ObjectPlan plan = From(document, expansion);
        expansion.Leave();
        // If the root of template A itself uses template B, the list holds B's file and then A's,
        // and "~" works in both.
        plan.RootOf.Add(document.File);
        // "enemies/orc" without a name is called orc, even if a template beneath it set another.
        // The object that uses it can still rename it, as its own data is applied later.
        if (document["name"] is null)
            plan.Name = Path.GetFileName(name);
        return plan;
    }

    private void Apply(DataNode node, Expansion expansion)
    {
        foreach ((string key, DataNode value) in node.Members)
        {
            switch (key)
            {
                case "name":
                    Name = value.Expect(DataKind.Text, key).Text;
                    break;
                case "active" or "tag" or "layer" or "position" or "rotation" or "scale":
                    Settings[key] = value;
                    break;
                case "components":
                    ApplyComponents(value.Expect(DataKind.Map, key));
                    break;
                case "children":
                    Children.AddRange(value.Expect(DataKind.List, key).Items.Select(child => From(child, expansion)));
                    break;
                case "template" or "overrides":
                    break;
                default:
                    throw value.Error($"'{Name}': an object has no field '{key}' (it has: {Known})");
            }
        }

        // Runs after the loop, so children added by the same node can be overridden wherever the
        // key stands.
        if (node["overrides"] is { } overrides)
            ApplyOverrides(overrides.Expect(DataKind.Map, "overrides"), expansion);
    }

    private void ApplyComponents(DataNode components)
    {
        foreach ((string key, DataNode fields) in components.Members)
        {
            // Data for a key already in the plan is merged with what earlier layers gave it; null
            // takes the component out.
            if (fields.Kind != DataKind.Null)
                Components[key] = Components.GetValueOrDefault(key)?.Merge(fields) ?? fields;
            else if (!Components.Remove(key))
                throw fields.Error($"'{Name}' has no {key} to remove");
        }
    }

    private void ApplyOverrides(DataNode overrides, Expansion expansion)
    {
        // Paths are matched against current names, so a patch that renames or removes a child
        // changes what later paths find.
        foreach ((string path, DataNode patch) in overrides.Members)
        {
            ObjectPlan parent = this, target = this;
            foreach (string name in path.Split('/'))
            {
                // The parent trails one step behind: for "Turret/Barrel" it ends at Turret and the
                // target at Barrel, so null can remove Barrel from Turret's children.
                parent = target;
                target = parent.Children.Find(child => child.Name == name)
                    ?? throw patch.Error($"'{Name}' overrides: there is nothing at '{path}'");
            }

            if (patch.Kind == DataKind.Null)
                parent.Children.Remove(target);
            else if (patch["template"] is not null)
                throw patch.Error($"'{Name}' overrides: '{path}' cannot be given another template");
            else
                target.Apply(patch.Expect(DataKind.Map, path), expansion);
        }
    }
}
