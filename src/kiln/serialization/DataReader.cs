namespace Kiln;

/// <summary>The state of one read: where it is, for errors and relative paths, and the hooks that it owes.</summary>
internal sealed class DataReader
{
    private readonly List<string> fieldPath = [];
    private readonly List<(ISerializationHooks Hooks, DataNode Node, KilnObject? Subject)> owedHooks = [];

    /// <summary>
    /// JSON is read as machines write it: no shorthands and no references, unknown members are ignored, and a nested
    /// value is replaced whole.
    /// </summary>
    public bool IsJson { get; init; }

    /// <summary>The object or component being read. Null in an asset.</summary>
    public KilnObject? Subject { get; set; }

    /// <summary>What paths to objects are looked up in. Null in an asset.</summary>
    public ObjectPaths? Paths { get; init; }

    public DataException Error(DataNode node, string problem)
    {
        string place = Subject is null ? "" : $"'{Instancing.RootOf(Subject)?.Path}'";
        string field = string.Join('.', Subject is Component ? fieldPath.Prepend(Subject.GetType().Name) : fieldPath);
        return node.Error($"{place} {field}".Trim() is { Length: > 0 } where ? $"{where}: {problem}" : problem);
    }

    public void Expect(DataNode node, DataKind kind)
    {
        if (node.Kind != kind)
            throw Error(node, $"expected {DataNode.Describe(kind)}, found {DataNode.Describe(node.Kind)}");
    }

    public T Read<T>(DataNode node, string name) => (T)Read(Codec.For(typeof(T)), node, null, name)!;

    /// <param name="current">Supplies the parts that the node leaves out.</param>
    public T Read<T>(DataNode node, string name, T current) => (T)Read(Codec.For(typeof(T)), node, current, name)!;

    public object? ReadField(DataField field, DataNode node, object owner) =>
        node.Kind == DataKind.Null && field.Codec.HasDefault && field.IsDeclaredNullable
            ? null
            : Read(field.Codec, node, IsJson ? null : field.Get(owner), field.Name);

    /// <summary>Runs a class's own code on behalf of a node, so that what it throws is a fault of that node.</summary>
    public T Guard<T>(DataNode node, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception exception) when (exception is not DataException)
        {
            throw Error(node, exception.Message.TrimEnd('.'));
        }
    }

    /// <summary>
    /// A struct's hook cannot wait, as the struct is about to be copied. Nor does one in JSON, which has no references
    /// to wait for: if it refuses its value, no field of the holder has changed yet.
    /// </summary>
    public void AfterReading(object value, DataNode node)
    {
        if (value is not ISerializationHooks hooks)
            return;

        if (IsJson || value.GetType().IsValueType)
            RunHook(hooks, node);
        else
            owedHooks.Add((hooks, node, Subject));
    }

    /// <summary>Runs the owed hooks, inner values first. Call it once everything is read.</summary>
    public void Finish()
    {
        foreach ((ISerializationHooks hooks, DataNode node, KilnObject? subject) in owedHooks)
        {
            Subject = subject;
            RunHook(hooks, node);
        }
    }

    private void RunHook(ISerializationHooks hooks, DataNode node) => Guard(node, () =>
    {
        hooks.OnAfterDeserialize();
        return hooks;
    });

    private object? Read(Codec codec, DataNode node, object? current, string name)
    {
        fieldPath.Add(name);
        try
        {
            return Guard(node, () => codec.Read(node, current, this));
        }
        finally
        {
            fieldPath.RemoveAt(fieldPath.Count - 1);
        }
    }
}
