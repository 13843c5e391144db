/*
 * Settles null itself on reading and writing and leaves all other values to the codec of the
 * struct inside.
 */
namespace Kiln;

/// <summary>A nullable struct.</summary>
internal sealed class OptionalCodec(Codec inner) : Codec
{
    public override object? Read(DataNode node, object? current, DataReader reader) =>
        node.Kind == DataKind.Null ? null : inner.Read(node, current, reader);

    public override void Write(object? value, JsonWriter writer)
    {
        if (value is null)
            base.Write(value, writer);
        else
            inner.Write(value, writer);
    }

    /// <summary>
    /// Null is passed on too, so the inner codec's Copy must accept it.
    /// </summary>
    public override object? Copy(object? value, object? current, Cloner cloner) => inner.Copy(value, current, cloner);
}
