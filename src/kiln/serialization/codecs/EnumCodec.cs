/*
 * Converts enumeration values through Enum.TryParse on the node's text, so letter case must match
 * and names joined by commas combine.
 */
namespace Kiln;

/// <summary>Enumerations: read by name or as any number, written as numbers.</summary>
internal sealed class EnumCodec(Type type) : Codec
{
    private string Names => string.Join(", ", Enum.GetNames(type));

    public override object? Read(DataNode node, object? current, DataReader reader) =>
        node.Kind is DataKind.Text or DataKind.Number && Enum.TryParse(type, node.Text, out object? value)
            ? value
            : throw reader.Error(node, $"'{node.Text}' is not a {type.Name} (it has: {Names})");

    /// <summary>
    /// Format "D" gives the decimal value, so written JSON survives renaming a member but not
    /// renumbering it.
    /// </summary>
    public override void Write(object? value, JsonWriter writer) => writer.Raw(Enum.Format(type, value!, "D"));

    public override DataNode Modernize(DataNode node) => node.Kind == DataKind.Flag
        ? new DataNode(DataKind.Number, node.File, node.Line) { Text = node.IsTrue ? "1" : "0" }
        : node;
}
