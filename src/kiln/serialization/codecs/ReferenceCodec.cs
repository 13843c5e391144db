/*
 * Turns a reference in scene data into a live object, and redirects it when its holder is cloned.
 * Read tries a shorthand first, then an asset written in place, then a path through Resolve, which
 * calls PickComponent if the text names a class. What comes out must be of the field's type or a
 * game object with such a component; otherwise reading stops with an error at the node.
 */
namespace Kiln;

/// <summary>
/// References, written as "path", "path:Class" or "path:Class#2". A path leads to an object of the scene or, after
/// "@", to a file of the content folder. An asset may also be written in place, as an object or in a shorthand.
/// </summary>
internal sealed class ReferenceCodec(Type type) : Codec
{
    public override bool IsInJson => false;

    private Shorthands Shorthands => field ??= new Shorthands(type);

    public override object? Read(DataNode node, object? current, DataReader reader)
    {
        if (node.Kind == DataKind.Null)
            return null;

        bool namesFile = node.Kind == DataKind.Text && (node.Text.StartsWith('@') || node.Text.Contains('/'));
        if (!namesFile && AssetReader.ReadShorthand(node, Shorthands, reader) is { } shorthand)
            return shorthand;

        object found = node.Kind == DataKind.Map ? AssetReader.ReadInline(node, type, reader) : Resolve(node, reader);
        if (type.IsInstanceOfType(found))
            return found;

        return (found as GameObject)?.GetComponent(type)
            ?? throw reader.Error(node, $"{found} is not a {type.Name} and has none");
    }

    public override object? Copy(object? value, object? current, Cloner cloner) =>
        value is null or KilnObject ? cloner.Counterpart(value) : current;

    private static Component PickComponent(KilnObject owner, string selector, DataNode node, DataReader reader)
    {
        string[] parts = selector.Split('#', 2);
        // "Body#2" asks for the second match. No number means 1; one that does not parse becomes
        // 0, which looks up index -1 and ends in the error below.
        int number = parts.Length == 1 ? 1 : int.TryParse(parts[1], out int parsed) ? parsed : 0;
        IReadOnlyList<Component> components = (owner as GameObject)?.Components ?? [];

        // The class itself goes before those derived from it.
        return components.Where(component => TypeCatalog.IsOrDerivesFrom(component.GetType(), parts[0]))
            .OrderBy(component => TypeCatalog.NameOf(component.GetType()) != parts[0])
            .ElementAtOrDefault(number - 1)
            ?? throw reader.Error(node, $"'{node.Text}' leads to {owner}, which has no {selector}");
    }

    private KilnObject Resolve(DataNode node, DataReader reader)
    {
        reader.Expect(node, DataKind.Text);
        string[] parts = node.Text.Split(':', 2);
        string path = parts[0];

        KilnObject? found;
        if (path.StartsWith('@') || type.IsAssignableTo(typeof(Asset)))
        {
            path = path.TrimStart('@');
            if (!Resources.IsInsideContent(path))
                throw reader.Error(node, $"the path '{path}' leaves the content folder");
            // Asking Exists first turns a missing file into null, which ends in the error below
            // with the text as written.
            found = Resources.Exists(path) ? Resources.Require(path) : null;
        }
        else
        {
            found = reader.Subject is null ? null : reader.Paths?.Find(reader.Subject, path, node.File);
        }

        if (found is null)
            throw reader.Error(node, $"there is nothing at '{node.Text}'");
        return parts.Length == 1 ? found : PickComponent(found, parts[1], node, reader);
    }
}
