/*
 * Reads, writes and copies values made of fields, by way of the DataType layout of their class. In
 * scene data, Read first tries a shorthand and then turns a list into an object with NameItems for
 * the layout to read; JSON skips both steps. Read and Copy fill an existing instance where they
 * can.
 */
namespace Kiln;

/// <summary>
/// Structs and plain classes, stored inside their holder. Scene data writes one as an object, through one of its
/// <see cref="ShorthandAttribute"/> factories, or as a list of its fields in order.
/// </summary>
internal sealed class ValueCodec(Type type) : Codec
{
    public override bool HasDefault => !type.IsValueType;

    private DataType Layout => field ??= DataType.Of(type);

    private Shorthands Shorthands => field ??= new Shorthands(type);

    public override object CreateDefault(int depth) => Layout.Create(depth);

    public override object? Read(DataNode node, object? current, DataReader reader)
    {
        if (node.Kind == DataKind.Null && HasDefault)
            return Layout.Create();

        if (node.Kind != DataKind.Map && !reader.IsJson)
        {
            if (ReadShorthand(node, reader) is { } shorthand)
                return shorthand;
            if (node.Kind == DataKind.List)
                node = NameItems(node, reader);
        }

        object value = current ?? Layout.Create();
        // The instance's own class decides the layout, which may be that of a class derived from
        // the declared type.
        DataType.Of(value.GetType()).Read(node, value, reader);
        return value;
    }

    public override void Write(object? value, JsonWriter writer)
    {
        if (value is null)
            base.Write(value, writer);
        else
            Layout.Write(value, writer);
    }

    public override object? Copy(object? value, object? current, Cloner cloner)
    {
        if (value is null || ReferenceEquals(value, current))
            return value;

        // A struct starts as a whole copy; a class reuses the instance that its holder's constructor made.
        DataType layout = DataType.Of(value.GetType());
        // Only an instance of exactly the same class is reused, because the layout used to fill it
        // is that of value's class.
        object copy = type.IsValueType ? value : current?.GetType() == value.GetType() ? current : layout.Create();
        layout.Copy(value, copy, cloner);
        return copy;
    }

    private object? ReadShorthand(DataNode node, DataReader reader)
    {
        // Three items are Euler angles, so [0, 90, 0] is read as a vector first. Four fall through
        // to the type's factories and then to its plain fields.
        if (type == typeof(Quaternion) && node.Items.Count == 3)
            return Quaternion.FromEuler((Vector3)For(typeof(Vector3)).Read(node, null, reader)!);
        bool isVector = type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4);
        if (isVector && node.Kind == DataKind.Number)
            return Activator.CreateInstance(type, For(typeof(float)).Read(node, null, reader));

        return Shorthands.Read(node, reader);
    }

    private DataNode NameItems(DataNode list, DataReader reader)
    {
        DataField[] fields = Layout.Fields;
        // Types that share Vector3's namespace need every value, so [1, 2] is an error for a
        // Vector3. Others may stop early: with fields a, b and c, [1, 2] names a and b only.
        bool needsAll = type.Namespace == typeof(Vector3).Namespace;
        if (list.Items.Count > fields.Length || (needsAll && list.Items.Count < fields.Length))
            throw reader.Error(list, $"a {type.Name} has {fields.Length} values, not {list.Items.Count}");

        var map = new DataNode(DataKind.Map, list.File, list.Line) { Members = [] };
        for (int i = 0; i < list.Items.Count; i++)
            map.Members[fields[i].Name] = list.Items[i];
        return map;
    }
}
