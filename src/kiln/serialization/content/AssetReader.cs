using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>Reads assets: { "asset": "Class", ...fields }, as a file of its own or in place of a reference.</summary>
internal static class AssetReader
{
    public const string ClassKey = "asset";

    private const string NameKey = "name";

    // By the text that describes them, so that all uses of a template share its assets.
    private static readonly PerRun<ConditionalWeakTable<DataNode, Asset>> Inline = new(() => []);

    public static Asset ReadFile(DataNode document, string name, Action<Asset> made)
    {
        Asset asset = Make(document, typeof(Asset), new DataReader());
        asset.Name = name;
        made(asset);
        Fill(asset, document, ClassKey);
        return asset;
    }

    /// <summary>The class may be left out where the field's own is meant. A name may be given.</summary>
    public static Asset ReadInline(DataNode node, Type fieldType, DataReader holder)
    {
        if (Inline.Value.TryGetValue(node, out Asset? known) && known.IsPresent())
            return known;

        Asset asset = Make(node, fieldType, holder);
        asset.Name = node[NameKey]?.Expect(DataKind.Text, NameKey).Text ?? "";
        Fill(asset, node, ClassKey, NameKey);
        Inline.Value.AddOrUpdate(node, asset);
        return asset;
    }

    /// <summary>A list, such as a mesh's shapes, is shared as an asset written in full is. Null if none fits.</summary>
    public static object? ReadShorthand(DataNode node, Shorthands shorthands, DataReader holder)
    {
        if (node.Kind != DataKind.List)
            return shorthands.Read(node, holder);
        if (Inline.Value.TryGetValue(node, out Asset? known) && known.IsPresent())
            return known;

        object? made = shorthands.Read(node, holder);
        if (made is Asset asset)
            Inline.Value.AddOrUpdate(node, asset);
        return made;
    }

    private static Asset Make(DataNode node, Type fieldType, DataReader reader)
    {
        Type type = node[ClassKey] is { } name
            ? Engine.Current.Types.Find(name.Text, typeof(Asset))
                ?? throw reader.Error(name, $"there is no asset class '{name.Text}'")
            : fieldType;
        if (type.IsAbstract || !type.IsAssignableTo(typeof(Asset)))
            throw reader.Error(node, $"expected a path, or an object that names its \"{ClassKey}\" class");

        return DataType.Of(type) is { HasConstructor: true } layout
            ? (Asset)reader.Guard(node, () => layout.Create())
            : throw reader.Error(node, $"a {type.Name} cannot be written as data");
    }

    private static void Fill(Asset asset, DataNode node, params ReadOnlySpan<string> keys)
    {
        var reader = new DataReader();
        DataType.Of(asset.GetType()).Read(node, asset, reader, keys);
        reader.Finish();
        asset.FinishLoading();
    }
}
