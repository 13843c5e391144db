/*
 * Reads an event's bindings from scene data and copies them when an object is cloned. Both fill
 * the event at hand, or a new one if there is none, through Bind.
 */
namespace Kiln;

/// <summary>Event lists: a list of bindings, or a single one.</summary>
internal sealed class EventCodec(Type type) : Codec
{
    public override bool HasDefault => true;

    public override bool IsInJson => false;

    public override object CreateDefault(int depth) => Activator.CreateInstance(type, nonPublic: true)!;

    public override object? Read(DataNode node, object? current, DataReader reader)
    {
        var list = (KilnEventBase)(current ?? CreateDefault(0));
        // A single binding written without a list becomes a list of one. Null takes the Items
        // route, so it is not read as a binding.
        List<DataNode> bindings = node.Kind is DataKind.List or DataKind.Null ? node.Items : [node];
        list.Bind([.. bindings.Select(binding => BindingReader.Read(binding, list.ArgumentType, reader))]);
        return list;
    }

    public override object? Copy(object? value, object? current, Cloner cloner)
    {
        if (value is not KilnEventBase source)
            return current;

        var list = (KilnEventBase)(current ?? CreateDefault(0));
        list.Bind([.. source.Bindings.Select(binding => binding.CopyFor(cloner))]);
        return list;
    }
}
