namespace Kiln;

/// <summary>Keeps the templates of one scene or template from unfolding without end.</summary>
internal sealed class Expansion
{
    private const int MostNestedTemplates = 32;

    // Templates that each use the next twice would reach billions of objects well within the depth.
    private const int MostObjects = 100_000;

    private readonly Stack<string> open = [];
    private int objects;

    public void Enter(string template, DataNode mention)
    {
        if (open.Contains(template))
            throw mention.Error($"template: '{template}' contains itself");
        if (open.Count >= MostNestedTemplates)
            throw mention.Error($"template: '{template}' lies more than {MostNestedTemplates} templates deep");
        open.Push(template);
    }

    public void Leave() => open.Pop();

    /// <summary>Counts an object as written. One that starts from a template counts again with that template.</summary>
    public void Count(DataNode node)
    {
        if (++objects > MostObjects)
            throw node.Error($"the templates unfold into more than {MostObjects} objects");
    }
}
