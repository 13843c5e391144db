using System.Collections.Concurrent;

namespace Kiln;

/// <summary>How values of one type are read from data, written as JSON and copied.</summary>
internal abstract class Codec
{
    [SpansRuns("Facts about types, the same in every run, and gathered ahead by Engine.Prepare.")]
    private static readonly ConcurrentDictionary<Type, Codec> Known = [];

    /// <summary>True for the kinds that are an empty instance, rather than null, when data leaves them out.</summary>
    public virtual bool HasDefault => false;

    public virtual bool IsInJson => true;

    public static Codec For(Type type) => Known.GetOrAdd(type, Choose);

    public virtual object? CreateDefault(int depth) => null;

    /// <param name="node">The data.</param>
    /// <param name="current">
    /// What the field holds now; a nested value keeps the members that the data leaves out.
    /// </param>
    /// <param name="reader">The read that this is part of.</param>
    public abstract object? Read(DataNode node, object? current, DataReader reader);

    public virtual void Write(object? value, JsonWriter writer) => writer.Raw("null");

    public virtual object? Copy(object? value, object? current, Cloner cloner) => value;

    /// <summary>Reshapes data that was written for the field under a former name.</summary>
    public virtual DataNode Modernize(DataNode node) => node;

    private static Codec Choose(Type type)
    {
        if (type.IsEnum)
            return new EnumCodec(type);
        if (ScalarCodec.Handles(type))
            return new ScalarCodec(type);
        if (type.IsSZArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return new ListCodec(type);
        if (type.IsAssignableTo(typeof(KilnEventBase)))
            return new EventCodec(type);
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return new OptionalCodec(For(underlying));

        bool isForeign = type.Namespace is { } space && space.StartsWith("System") && space != "System.Numerics";
        bool isHeldByReference = isForeign || type.IsAbstract || type.IsAssignableTo(typeof(Delegate))
            || type.IsAssignableTo(typeof(KilnObject));
        return isHeldByReference ? new ReferenceCodec(type) : new ValueCodec(type);
    }
}
