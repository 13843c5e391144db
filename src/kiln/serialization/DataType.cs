using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>The data fields of a class or struct, base classes first and in order of declaration.</summary>
internal sealed class DataType
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A class that holds a value of its own kind would otherwise be filled in without end.
    private const int MostDefaultDepth = 6;

    [SpansRuns("Facts about types, the same in every run, and gathered ahead by Engine.Prepare.")]
    private static readonly ConcurrentDictionary<Type, DataType> Known = [];

    private readonly Type type;
    private readonly ConstructorInfo? constructor;

    private DataType(Type type)
    {
        this.type = type;
        constructor = type.GetConstructor(Declared, []);
        Fields =
        [
            .. type.BaseType is { } baseType ? Of(baseType).Fields : [],
            .. type.GetFields(Declared).OrderBy(field => field.MetadataToken)
                .Select(DataField.From).OfType<DataField>(),
        ];
    }

    public DataField[] Fields { get; }

    /// <summary>Without one that takes no arguments, a new instance has not had its field initializers run.</summary>
    public bool HasConstructor => constructor is not null;

    public static DataType Of(Type type) => Known.GetOrAdd(type, static type => new DataType(type));

    /// <summary>A new instance whose nested values, lists and event lists all exist.</summary>
    public object Create(int depth = 0)
    {
        object instance = constructor?.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null)
            ?? RuntimeHelpers.GetUninitializedObject(type);

        foreach (DataField field in Fields)
        {
            bool isLeftOut = field.Codec.HasDefault && field.Get(instance) is null && !field.IsDeclaredNullable;
            if (isLeftOut && depth < MostDefaultDepth)
                field.Set(instance, field.Codec.CreateDefault(depth + 1));
        }

        return instance;
    }

    /// <summary>Sets the fields that an object names. None changes unless all of them can be read.</summary>
    public void Read(DataNode map, object target, DataReader reader, params ReadOnlySpan<string> skippedMembers)
    {
        reader.Expect(map, DataKind.Map);
        List<(DataField Field, object? Value)> values = new(map.Members.Count);
        foreach ((string name, DataNode node) in map.Members)
        {
            if (skippedMembers.Contains(name))
                continue;

            DataField? field = Named(name) ?? Array.Find(Fields, field => field.FormerNames.Contains(name));
            if (field is null && !reader.IsJson)
                throw reader.Error(node, $"{type.Name} has no field '{name}' (it has: {FieldNames})");
            if (field is null || (reader.IsJson && !field.Codec.IsInJson))
                continue;

            if (field.Name == name)
                values.Add((field, reader.ReadField(field, node, target)));
            else if (map[field.Name] is null)
                values.Add((field, reader.ReadField(field, field.Codec.Modernize(node), target)));
        }

        foreach ((DataField field, object? value) in values)
            field.Set(target, value);
        reader.AfterReading(target, map);
    }

    public void Write(object source, JsonWriter writer)
    {
        (source as ISerializationHooks)?.OnBeforeSerialize();
        writer.Open('{');
        foreach (DataField field in Fields)
        {
            if (!field.Codec.IsInJson)
                continue;

            writer.Name(field.Name);
            field.Codec.Write(field.Get(source), writer);
        }

        writer.Close('}');
    }

    public void Copy(object source, object target, Cloner cloner)
    {
        // A value that contains itself would otherwise end the process.
        RuntimeHelpers.EnsureSufficientExecutionStack();
        (source as ISerializationHooks)?.OnBeforeSerialize();
        foreach (DataField field in Fields)
            field.Set(target, field.Codec.Copy(field.Get(source), field.Get(target), cloner));
        cloner.AfterCopying(target);
    }

    private string FieldNames => string.Join(", ", Fields.Select(each => each.Name));

    private DataField? Named(string name) => Array.FindLast(Fields, field => field.Name == name);
}
