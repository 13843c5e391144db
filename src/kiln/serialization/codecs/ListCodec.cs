/*
 * Reads, writes and copies arrays and generic lists by handing each item to the codec of the item
 * type. Reading and copying build a new collection in Make, which asks a callback for the items in
 * index order, so the current value is neither reused nor added to.
 */
using System.Collections;

namespace Kiln;

/// <summary>Lists and arrays. Data replaces the whole list.</summary>
internal sealed class ListCodec(Type type) : Codec
{
    /// <summary>
    /// An int array gives int as its element type; a generic list has no element type and gives its
    /// first type argument.
    /// </summary>
    private readonly Type itemType = type.GetElementType() ?? type.GetGenericArguments()[0];

    public override bool HasDefault => true;

    public override bool IsInJson => Item.IsInJson;

    private Codec Item => field ??= For(itemType);

    public override object CreateDefault(int depth) => Make(0, _ => null);

    public override object? Read(DataNode node, object? current, DataReader reader)
    {
        if (node.Kind != DataKind.Null)
            reader.Expect(node, DataKind.List);
        return Make(node.Items.Count, index => Item.Read(node.Items[index], null, reader));
    }

    public override void Write(object? value, JsonWriter writer)
    {
        writer.Open('[');
        foreach (object? item in value as IList ?? Array.Empty<object>())
            Item.Write(item, writer);
        writer.Close(']');
    }

    public override object? Copy(object? value, object? current, Cloner cloner) =>
        value is IList list ? Make(list.Count, index => Item.Copy(list[index], null, cloner)) : null;

    /// <summary>
    /// A lone value becomes a list of one, so 5 turns into [5], and keeps its file and line.
    /// </summary>
    public override DataNode Modernize(DataNode node) => node.Kind is DataKind.List or DataKind.Null
        ? node
        : new DataNode(DataKind.List, node.File, node.Line) { Items = [node] };

    private object Make(int count, Func<int, object?> itemAt)
    {
        if (type.IsArray)
        {
            var items = Array.CreateInstance(itemType, count);
            for (int i = 0; i < count; i++)
                items.SetValue(itemAt(i), i);
            return items;
        }

        var list = (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < count; i++)
            list.Add(itemAt(i));
        return list;
    }
}
